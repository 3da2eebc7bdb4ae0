/*
 * Builds the node tree of one travel slot: a card with a scrolling road, a running pet, a puppet
 * with its loot box, and two bells. Build makes the parts first, then the animator, and last the
 * UISlot that receives them, since the view needs them all. Taps on the card and the bells are
 * passed on to the view or its ad bell.
 */
namespace DadidiZudu;

public sealed partial class UISlot
{
    const float Width = 300, Height = 250;

    public static Node Build(int id)
    {
        // The tap handlers below capture these two variables, not their values, so they may be
        // written before the objects exist. Both must be assigned before Build returns.
        UISlot view = null!;
        AdBellUI ad = null!;
        // Half of the picture's width shows at a time, which leaves the scroller room to move.
        var road = new Image { Stretch = true, UvRect = new(0, 0, 0.5f, 1) };
        var runner = Kit.Picture(null, 220, 170).At(0, -24).Its(out Image portrait)
            .With(new ImageSwaper { mRenderer = portrait }, out var frames);
        var puppet = ZODAzeva.Build(out var pet).At(-46, -112).Scaled(0.4f).Hidden()
            .Holding(new Node("LootBox").At(290, 0).Scaled(2).With(new SpriteView(), out var box));
        // The card is larger than the road by the rim's width. Only the landscape and the runner
        // lie under the mask; the puppet, time and badge come after it and may reach past the
        // road's edge.
        var frame = Kit.Card(Width + Kit.RimWidth, Height + Kit.RimWidth, lip: 12).Holding(
            new Node("Road").Sized(Width, Height).With(new Mask(36)).Holding(
                new Node("Landscape").Sized(Width, Height).With(road)
                    .With(new RawImageScroller { source = road }, out var scroll),
                runner),
            puppet,
            Kit.Label(260, 60, 46).Outlined().At(0, 90).Its(out Label time),
            Kit.Badge().At(Width / 2 - 10, Height / 2 - 10).Hidden().As(out var alert));
        var bell = Bell($"SlotBell{id}", () => view.BellCall(), Palette.Teal,
            Kit.Label(140, 60, 40).Outlined().Its(out Label price));
        var adBell = Bell($"SlotAdBell{id}", () => ad.OnTap(), Palette.Lilac, Kit.Icon("Video", 70));
        // The bells are siblings of the tappable card, with taps of their own, yet they scale with
        // it because the clips scale the body.
        var body = new Node("Body", Kit.Tappable($"Slot{id}", () => view.TryOpenSocket(), frame), bell, adBell);

        var moves = new Animator()
            .State("Still", new Clip(0.3f))
            .State("Back", new Clip(1.6f, loop: true).Y(puppet, (0, 0), (0.16f, 26), (0.32f, 0), (0.44f, 12), (0.56f, 0))
                .Scale(body, (0, 1), (0.16f, 1.05f), (0.4f, 1)))
            .State("Exit", new Clip(ExitSeconds).Eased(Ease.InBack).Scale(body, (0, 1), (0.4f, 0)))
            .OnTrigger(BackTrigger, "Back").OnTrigger(ExitTrigger, "Exit");
        view = new()
        {
            ID = id, TimerLabel = time, CatPreview = frames, BgScroll = scroll, Alert = alert, catAnimation = pet,
            UIAnimation = moves, PortraitImage = portrait, BellObject = bell.Add(new BellUI { label = price }), ADBellUI = adBell,
            boxSprite = box, itemBox = LootBox("item"), mementoBox = LootBox("memento"), goldBox = LootBox("gold"),
        };
        ad = adBell.Add(new AdBellUI { slotParent = view });
        return new Node($"SlotView{id}", body).With(moves).With(view);

        static Sprite? LootBox(string kind) => Assets.Picture($"UI/Trip/LootBoxes/{kind}");
    }

    /// <summary>
    /// Both bells get the same place, so showing them together would stack one on the other.
    /// </summary>
    static Node Bell(string name, Action onTap, Color color, Node tag) =>
        Kit.Tappable(name, onTap, Kit.Card(240, 84, color, 42, 10).Holding(Kit.Icon("Bell", 62).At(-72, 0), tag.At(36, 0)))
            .At(0, -142).Hidden();
}
