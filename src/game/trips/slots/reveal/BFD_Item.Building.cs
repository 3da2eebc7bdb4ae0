/*
 * Builds the item screen in code: the node tree, the opening clip with its timed cues, and the
 * BFD_Item component that holds references to the parts. CreateIn returns the screen hidden, and
 * TriggerBFD later shows it, which starts the clip. From then on the clip drives the screen,
 * calling GiveGoldReward and FinishOpening at set moments, until the place button runs Close.
 */
namespace DadidiZudu;

public sealed partial class BFD_Item
{
    /// <summary>
    /// Toss, Landed and Burst are seconds into the clip: the box leaves the pet, reaches the floor,
    /// and loses its lid. Most keys are written relative to them, so moving one shifts the steps
    /// tied to it.
    /// </summary>
    const float Floor = -70, Toss = 0.8f, Landed = 1.2f, Burst = 1.9f;

    public static BFD_Item CreateIn(Node parent)
    {
        // The button and the clip's cues capture this variable before it is filled, and read it
        // only when they run.
        BFD_Item screen = null!;
        var carried = new Node("Carried", Part(out var smallBody), Part(out var smallLid)).At(0, 470).Scaled(0.5f);
        var pet = ZODAzeva.Build(out var puppet).Holding(carried).At(-250, Floor).Scaled(0.8f);
        var box = new Node("Box", Part(out var body), Part(out var lid)).At(200, Floor).Scaled(0.8f);
        var prize = new Node("Prize",
            Kit.TurningGlory(1.5f),
            Kit.Picture(null, 350, 350).Its(out Image preview)).At(200, 390);
        // This node is also the area handed to the share button, so whatever should appear in the
        // shared picture belongs inside it. The buttons stay outside.
        var photo = new Node("Photo",
            Kit.Picture(Assets.Picture("NewBG/BCKG_4"), 940, 871).At(0, 100),
            new Node("Stage", pet, prize, box, Kit.Confetti(out var confetti).At(200, 200)).At(0, -130),
            Kit.Panel(940, 200).At(0, -456).Holding(Kit.Label(870, 176, 44).Its(out Label description)).As(out var caption))
            .Sized(980, 1130).At(0, 90);
        // One button carries both words in the same place. EnableBFD shows one and hides the
        // other.
        var place = Kit.Tappable("PlaceItem", Close, Kit.Card(ButtonWidth, 124, Palette.Green, 37, 14).Holding(
            Word(SlotTexts.Place).As(out var placeText), Word(SlotTexts.Cool).As(out var coolText)))
                .At(SideX, ButtonsY);
        var buttons = new Node("Buttons", ShareFor("ShareSlotItem", eTheftTypes.GenericItem, photo, out var share), place)
            .At(0, 40);
        var window = Kit.Window("ItemReveal", 1020, 1400, null, null, photo, buttons);
        var root = new Node("BFD_Item", Kit.Veil().As(out var veil), window).Hidden();
        var rattle = root.Add(new AudioSource { Clip = SoundManager.instance.GetSoundClip(eSoundClips.BFD_caja_de_gato) });

        // Keys are offsets from where each node was built. The box starts exactly over the one the
        // pet carries: 450 to the left, from 200 to -250, and 426 up, which is 470 times the pet's
        // scale of 0.8 plus the 50 of its hop. At Toss the carried box vanishes and this one
        // appears, so a change to either place or scale must be made in both. The coins come at
        // 2.35 seconds, before the buttons start to grow at 2.5.
        var opening = new Clip(Burst + 0.9f)
            .Scale(pet, (0, 0.6f), (0.3f, 1.05f), (0.45f, 1))
            .Y(pet, (Toss - 0.15f, 0), (Toss, 50), (Toss + 0.2f, 0), (Burst + 0.1f, 0), (Burst + 0.3f, 70), (Burst + 0.5f, 0))
            .X(box, (Toss, -450), (Landed, 0)).Y(box, (Toss, 426), (Toss + 0.15f, 480), (Landed, 0))
            .Scale(box, (Toss, 0.5f), (Landed, 1), (Burst - 0.1f, 0.9f), (Burst + 0.05f, 1.1f), (Burst + 0.3f, 0.85f))
            .Turn(box, (Landed, 0), (1.35f, 4), (1.48f, -6), (1.6f, 8), (1.72f, -9), (Burst, 0))
            .Y(lid.Node, (Burst, 0), (Burst + 0.4f, 600)).Turn(lid.Node, (Burst, 0), (Burst + 0.4f, -25))
            .Alpha(lid.Node, (Burst + 0.2f, 1), (Burst + 0.4f, 0)).Alpha(caption, (Burst + 0.3f, 0), (Burst + 0.6f, 1))
            .Eased(Ease.OutBack).Scale(prize, (Burst, 0), (Burst + 0.45f, 1)).Y(prize, (Burst, -300), (Burst + 0.45f, 0))
            .Eased(Ease.Out).Scale(buttons, (Burst + 0.6f, 0), (Burst + 0.8f, 1))
            .Eased(Ease.Hold).Alpha(carried, (0, 1), (Toss, 0)).Alpha(box, (0, 0), (Toss, 1))
            .At(0, () => puppet.Rig.Expressions.PlayExpression("Idle")).At(Landed, rattle.Play)
            .At(Burst, () =>
            {
                puppet.Rig.Expressions.PlayExpression("Happy");
                confetti.Emit(60);
            })
            .At(Burst + 0.45f, () => screen.GiveGoldReward()).At(Burst + 0.8f, () => screen.FinishOpening());
        screen = root.Add(new BFD_Item
        {
            ShareButton = share, zodAzeva = puppet, bfdAudio = BFD_Audio.CreateIn(root), TapBlocker = veil, BFDNode = window,
            PlaceButton = place, placeTxt = placeText, coolTxt = coolText, ItemPreview = preview, DescriptionLabel = description,
            anim = root.Add(Animator.Playing(opening)), Source = rattle,
            BoxCoverRenderer = lid, BoxCoverOnCat = smallLid, BoxBodyRenderer = body, BoxBodyOnCat = smallBody,
            BoxNormalItemCover = Wrapping(CatBoxView.Gift, "lid"), BoxNormalItemBody = Wrapping(CatBoxView.Gift, "body"),
            BoxRepeatedItemCover = Wrapping(CatBoxView.Parcel, "lid"), BoxRepeatedlItemBody = Wrapping(CatBoxView.Parcel, "body"),
        });
        parent.Add(root);
        return screen;

        void Close()
        {
            screen.bfdAudio.CloseBFD();
            screen.Disable();
        }

        static Node Part(out SpriteView view) => new Node("Part").With(new SpriteView(), out view);
        static Node Word(Words words) => Kit.Text(words, ButtonWidth - 44, 108, 50).Outlined();
        static Sprite? Wrapping(string sheet, string part) => Assets.Picture($"UI/NewPet/{sheet}/{part}");
    }
}
