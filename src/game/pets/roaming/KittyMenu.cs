/*
 * Lays out a roaming cat's three menu groups: the portal with its price, the care buttons with the
 * name tag, and the thought bubble that shows a need. Build wires the taps to the cat and its
 * PetUI, and hands out that PetUI and the portal's animator. All groups start hidden and are shown
 * by the cat later.
 */
namespace DadidiZudu;

/// <summary>
/// Builds the options that float with a roaming cat, in units that are screen points once the camera has zoomed in.
/// </summary>
static class KittyMenu
{
    const float Scale = 0.6f;

    /// <summary>In front of the foreground pet and the HUD, and behind the windows.</summary>
    const int DrawOrder = 240;

    public static Node Build(Kitty cat, out PetUI menu, out Animator portal)
    {
        // The order is part of the contract: PetUI gilds the button at index i when the mood
        // equals the enum value i + 1, so index 0 stands for value 1.
        Node[] care =
        [
            CareButton("Treat", Game.rowIds.Dog_Act_Treat, eCatInteraction.Feed).At(-236, 730),
            CareButton("Stroke", Game.rowIds.Dog_Act_Pet, eCatInteraction.Pet).At(0, 730),
            CareButton("Wash", Game.rowIds.Dog_Act_Wash, eCatInteraction.Wash).At(236, 730),
        ];
        // Opens the info of the selected cat, which need not be the one captured here.
        var nameTag = Kit.NameTag("NameTag", () => CanvasManager.instance.catInteraction.CallCatInfo(), Palette.Teal,
            out var name).At(0, 540);
        var options = new Node("KittyOptions",
            [.. care, nameTag, Kit.CloseButton(cat.UnselectCat).Named("LetGo").At(276, 542).Scaled(0.8f)])
            .Hidden().With(Kit.PopIn([nameTag, .. care]));

        // Starts without a picture, and is handed to the menu as its mood image.
        var bubble = Kit.Art("PetCare/Roaming/thought").Sized(190, 170).Holding(Kit.Picture(null, 104, 104).Its(out Image need));
        var mood =
            new Node("Thought", Kit.Tappable("Need", () => cat.CatOptionCanvas.CallCurrentNeed(), bubble).As(out var bobbing))
            .At(296, 380).Hidden().With(ScaleTweener.Pop())
            .With(Animator.Playing(new Clip(2, loop: true).Y(bobbing, (0, 0), (1, 14), (2, 0))));

        // Stays hidden until PetUI finds a price above zero, and then appears after a delay.
        var price = Kit.Card(190, 72, radius: 36).Named("PortalPrice").At(0, 170).Hidden().With(ScaleTweener.Pop())
            .Holding(Kit.Icon("Coin", 84).At(-78, 0), Kit.Label(116, 60).Its(out Label cost).At(24, 0));
        var swirl = KittyPortal.Build(Kit.Text(Game.rowIds.Dog_Act_Go, 270, 60, 46).Outlined().At(0, -150), out portal);

        // Just behind the cat that jumps in.
        var send = new Node("PortalGroup", Kit.Tappable("Portal", () => cat.CatOptionCanvas.PortalCall(), swirl), price)
            .At(-352, 218).Sorted(Layer.UI).Hidden();

        // A lambda can't capture an out parameter, so the taps above reach the menu through the
        // cat's field, which must be filled before the first tap.
        menu = new()
        {
            CanvasComponents = [send, options, mood], InteractionButtons = care, NameLabel = name.FitsPetName(), NameTag = nameTag,
            MoodImage = need, PortalPrice = price, PriceLabel = cost, LinkedKitty = cat, raycaster = new(),
        };
        return new Node("KittyMenu", send, mood, options).Scaled(Scale).Sorted(Layer.UI, DrawOrder).With(menu.raycaster)
            .With(menu);

        Node CareButton(string icon, Game.rowIds text, eCatInteraction kind) => Kit.TileButton(icon, icon, text, () =>
        {
            // Only stroking raises the menu's StartCatPet event, and does so before the menus are
            // hidden.
            if (kind == eCatInteraction.Pet) cat.CatOptionCanvas.InteractionCall();
            cat.CallMoodAction((int)kind);
        });
    }
}
