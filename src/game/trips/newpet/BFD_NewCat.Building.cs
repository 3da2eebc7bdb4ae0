/*
 * Builds the gift box screen with two faces: an offer with a price and a refusal, and a welcome
 * with the pet's name plate. CallCatPurchase fires the trigger of the opening clip, and that clip
 * changes one face for the other around the moment the box bursts. The component's OnEnable puts
 * the faces back and OnDisable returns the animator to its waiting state, so the same window can
 * be shown again.
 */
namespace DadidiZudu;

public sealed partial class BFD_NewCat
{
    /// <summary>
    /// Floor is shared by the pet and the box, so that the pet lands where the box stood. Burst is
    /// the moment in the clip from which the other steps are measured.
    /// </summary>
    const float Floor = -90, Burst = 0.9f;

    // The light behind the box blends through these, round and round.
    static readonly Color[] Rainbow = [Palette.Gold, Palette.Pink, Palette.Lilac, Palette.Teal];

    public static Node Build(PopUpManager popUps, out BFD_NewCat screen)
    {
        // The handlers below capture this variable and read it when tapped, by which time the end
        // of the method has set it.
        BFD_NewCat? self = null;
        Action close = () => self!.DisableBFD();
        var box = new CatBoxView(CatBoxView.Gift);
        var stage = Kit.Picture(Assets.Picture("NewBG/BCKG_4"), 900, 834).At(0, 230);
        var rays = Kit.Art("UI/NewPet/Rays").Scaled(2).Turning(36, 3).At(0, 210);
        rays.Add(new ChangeColorOverTime { img = rays.Require<SpriteView>(), changes = Rainbow, timeLength = 1.2f });
        var pet = ZODAzeva.Build(out var kitty).At(0, Floor).Sized(400, 520).Hidden();

        var ok = Kit.Tappable("OpenCatBox", () => self!.CallCatPurchase(),
            Kit.Card(380, 124, Palette.Green, 37, 14).Holding(Kit.Label(330, 108, 60).Outlined().Its(out Label price)));
        var notNow = Kit.Button("NotNow", Game.rowIds.General_Dismiss, close, Palette.Coral, 380).At(-PricedX, ButtonsY);
        var offer = new Node("Offer", notNow, ok);

        var welcome = new Node("Welcome",
            PetFigures.NamePlate(out var name).At(0, -200),
            Kit.Button("SharePet", Game.rowIds.General_Share, null, Palette.Blue, 380).At(-PricedX, ButtonsY).As(out var share),
            Kit.Button("KeepPet", Game.rowIds.General_Ok, close, width: 380).At(PricedX, ButtonsY)).Hidden();
        kitty.NameLabel = name;

        var window = Kit.Window("NewCatScreen", 1000, 1440, null, close,
            stage, rays, Kit.Confetti(out var confetti).At(0, 250), pet, box.Node.At(0, Floor), offer, welcome,
            Kit.Title(out var title).At(0, 720));
        share.Shares(eTheftTypes.NewDog, window.Add(new Node("Postcard").Sized(920, 1120).At(0, 80)),
            hiding: window.Find("Close")!);

        // With Burst at 0.9, the offer goes at 0, the pet appears at 0.9, and the welcome is
        // switched on at 1.4, just where its alpha starts from 0, so it does not flash. At 1.45
        // the pet reaches full size and the floor, and the squash marks its landing.
        // CallCatPurchase fills in the pet's data right after the trigger, well before 0.9.
        var opening = box.Bursting(new(Burst + 1), 0, Burst)
            .Scale(pet, (Burst, 0.4f), (Burst + 0.3f, 1.08f), (Burst + 0.55f, 1))
            .Y(pet, (Burst, 60), (Burst + 0.28f, 140), (Burst + 0.55f, 0))
            .Alpha(welcome, (Burst + 0.5f, 0), (Burst + 0.8f, 1)).Y(welcome, (Burst + 0.5f, -40), (Burst + 0.8f, 0))
            .At(0, () => offer.SetActive(false))
            .At(Burst, () =>
            {
                pet.SetActive(true);
                kitty.Rig.Expressions.PlayExpression("Happy");
                confetti.Emit(70);
                SoundManager.Play(ActivePet.RandomBark());
            })
            .At(Burst + 0.55f, kitty.Rig.Squash).At(Burst + 0.5f, () => welcome.SetActive(true));

        // The parts in opened are those that the clip reveals and OnEnable hides; a new revealed
        // part belongs there too, or it would still show at the next opening.
        screen = self = new()
        {
            box = box, offer = offer, ShareButton = share, NotNowButton = notNow, OkButton = ok,
            opened = [pet, welcome], kitty = kitty, NewCatLabel = title, PriceLabel = price,
            popMngr = popUps,
            bfdAudioPre = Music(eSoundClips.BFD_NEWCAT_LOOP_A), bfdAudioOn = Music(eSoundClips.BFD_NEWCAT_LOOP_B),
            mAnimator = window.Add(new Animator().State("Waiting", box.Waiting()).State("Open", opening)
                .OnTrigger(OpenTrigger, "Open", fade: 0.1f)),
        };
        return window.At(0, -20).With(screen);

        // Each call makes a separate player, so the waiting loop can be stopped as the other
        // starts. OnDisable closes the one that CatPurchased points to.
        BFD_Audio Music(eSoundClips loop)
        {
            var music = BFD_Audio.CreateIn(window);
            (music.loopClip, music.endClip) = (loop, eSoundClips.BFD_NEWCAT_BUTTON_END);
            return music;
        }
    }
}
