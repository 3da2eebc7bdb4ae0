/*
 * Presents a new pet with its figure, stamp, name and description on a random background, with
 * buttons to share or keep it. Build lays out the window once; OpenCard fills it for a pet and
 * starts a music loop, but does not activate the node. OnDisable does the closing work however the
 * card gets hidden: it clears the buying flags, restores the reward tag, stops the loop, reloads
 * the room's objects and opens the album.
 */
namespace DadidiZudu;

/// <summary>The postcard of a pet that has just been bought. Closing it leads to the album.</summary>
public sealed class PetCard : Component
{
    /// <summary>
    /// An upper bound that is itself left out, so 7 draws from BCKG_1 to BCKG_6.
    /// </summary>
    const int Backgrounds = 7;

    public required PetAvatarUI uiDOG;
    public required CatFaceUI stamp;
    public required Label dogName, dogText, sharedRewardText;
    public required Image BackGround;
    public required Node shareBTN, shareRewarded, DogLog;

    public static Node Build(Node album, out PetCard card)
    {
        PetCard? self = null;
        var closer = new PopCloser();
        var window = Kit.Window("PetCard", 920, 1440, Game.rowIds.new_cat, closer.Close,
            Kit.Picture(null, 820, 760).At(0, 250).Its(out Image background),
            Kit.Card(130, 150, radius: 14).At(312, 520).Turned(-8).Holding(CatFaceUI.Build(104, out var stamp)),
            PetAvatarUI.Build(out var figure).At(0, -44).Scaled(0.98f),
            PetFigures.NamePlate(out var name).At(0, -150),
            Kit.Label(790, 210, 44).At(0, -335).With(new KoreanJustified()).Its(out Label description),
            Kit.Button("SharePet", Game.rowIds.General_Share, () => self!.ShareButton(), Palette.Blue, 370).At(-205, -590)
                .As(out var share),
            Kit.Card(290, 64, Palette.Glow, 32).At(-205, -504).As(out var reward)
                .Holding(Kit.Label(256, 56, 36).Its(out Label rewardText)),
            Kit.Button("KeepPet", Game.rowIds.General_Ok, closer.Close, width: 370).At(205, -590));
        // Measured about its centre, the Postcard node reaches down to 92 - 548 = -456. That takes
        // in the description, which ends at -440, and leaves out the reward tag and both lower
        // buttons.
        share.Shares(eTheftTypes.NewDog, window.Add(new Node("Postcard").Sized(860, 1096).At(0, 92)),
            hiding: window.Find("Close")!);
        card = self = new()
        {
            uiDOG = figure, stamp = stamp, dogName = name, dogText = description, sharedRewardText = rewardText,
            BackGround = background,
            shareBTN = share, shareRewarded = reward, DogLog = album,
        };
        return window.At(0, -40).With(closer).With(card);
    }

    public void OpenCard(int id)
    {
        var room = RoomController.CurrentRoomID;
        sharedRewardText.UpdateText($"{LanguageWizard.GetGameText(Game.rowIds.share_get)} 50<sprite=5>");
        uiDOG.SetDog(id, room);
        SoundManager.instance.PlayExtraMusicLoop(eSoundClips.NEW_CAT_LOOP);
        // A pet's name can be text the player typed, so it is made literal to keep it from being
        // read as markup like the sprite tag above.
        dogName.UpdateText(Markup.Literal(LanguageWizard.GetCatName(id, room)));
        dogName.UseCurrentFont(7);
        dogText.UpdateText(LanguageWizard.GetCatDescription(id, room));
        shareBTN.SetActive(true);
        SetBackground(Backgrounds);
        BFDTakeScreenshotAndShare.shareRewarded = false;
        stamp.DrawFace(id);
    }

    /// <param name="MaxBgCount">One more than the last picture's number.</param>
    public void SetBackground(int MaxBgCount)
    {
        // Releases the picture of the previous card before the next is loaded; the first card has
        // none.
        if (BackGround.Sprite is { } old) Assets.Unload(old);
        BackGround.Sprite = Assets.Picture($"NewBG/BCKG_{Chance.Range(1, MaxBgCount)}");
    }

    public void ShareButton() => shareRewarded.SetActive(false);

    protected override void OnDisable()
    {
        // Being destroyed also disables the card, and that must not reload the room or open the
        // album.
        if (IsDestroyed) return;
        ActivePet.instance.isBuyingCat = CanvasManager.instance.isNewCat = false;
        shareRewarded.SetActive(true);
        SoundManager.instance.StopExtraMusicLoop();
        CanvasManager.instance.ReloadRoomObjects();
        PopUpManager.instance.CloseAllAndOpen(DogLog);
    }
}
