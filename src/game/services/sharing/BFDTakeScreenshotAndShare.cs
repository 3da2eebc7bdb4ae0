/*
 * Takes a picture for sharing in one of two ways. Shoot captures the screen or a part of it
 * through ScreenTaker, then picks a text and a reward by rewardType. ShootRoom has a separate
 * camera draw the whole room on a film, and ShareRoom shares that film without a reward. Both hide
 * and show things through PhotoSetup, which puts them back when disposed, and both end in
 * SocialShareState.ShareMedia.
 */
using static DadidiZudu.Game.rowIds;

namespace DadidiZudu;

/// <summary>A share button's work: it takes a picture, flashes, and opens the share sheet with a text to go with it.</summary>
public sealed class BFDTakeScreenshotAndShare : Component
{
    public const int ItemReward = 21, NewDogReward = 50;

    const string Tail = " #DadidiZudu #DadidiZuduQuorvex @Zephmoor @DadidiZuduWorld ";

    static readonly Game.rowIds[] shareItems = [Share_Item_1, Share_Item_2, Share_Item_3];
    static readonly Game.rowIds[] shareMementos = [new_look_text1, new_look_text2, new_look_text3];
    static readonly Game.rowIds[] shareCats = [Share_Cat_1, Share_Cat_2, Share_Cat_3];
    static readonly Game.rowIds[] shareRoom = [Share_Room_1];

    public eTheftTypes rewardType;
    public List<Node?> goToHide = [], goToShow = [];
    public List<Group?> canvasToHide = [];
    public Node? screeenShotArea, logo;
    public string toShare = "this is a pc2 share";
    public Group? toDisableAtEnd;
    public int coinReward;
    public ShotCamera? screenshotCamera;
    RoomFilm? roomCameraTexture;

    /// <summary>The reward of this run is used up. A new pet's card offers it afresh.</summary>
    public static bool shareRewarded { get; set; }

    public static string RoomText => TextFrom(shareRoom);

    // The flows run on the taker: this button may be among what they hide.
    public void TakeRectScreenshot() =>
        ScreenTaker.instance.Run(Shoot(taken => ScreenTaker.instance.CaptureRect(screeenShotArea!, taken)));

    public void TakeScreenshot() => ScreenTaker.instance.Run(Shoot(ScreenTaker.instance.CaptureScreen));

    public void TakeFullRoomScreenShot() => ScreenTaker.instance.Run(ShootRoom());

    /// <summary>The end of a whole-room picture: what the camera has drawn so far is shared.</summary>
    public void FullRoomImageTaken() => ScreenTaker.instance.Run(ShareRoom());

    /// <summary>
    /// Sets coinReward as well as the text: 21 for a generic item, 50 for a new dog, and 0 for
    /// mementos, moments, selfies and boutique looks. Other types keep the amount already in the
    /// field.
    /// </summary>
    public void GetShareText(out string text)
    {
        (var rows, coinReward) = rewardType switch
        {
            eTheftTypes.GenericItem => (shareItems, ItemReward),
            eTheftTypes.Memento or eTheftTypes.Moment => (shareItems, 0),
            eTheftTypes.Selfie or eTheftTypes.Boutique => (shareMementos, 0),
            eTheftTypes.NewDog => (shareCats, NewDogReward),
            _ => (shareCats, coinReward),
        };
        text = TextFrom(rows);
    }

    public void GiveReward()
    {
        // The flag is also set after a share worth no coins, so a later share pays nothing until
        // it is reset.
        if (shareRewarded) return;
        if (coinReward > 0) Payout.Burst(eCurrencyType.coin, coinReward, Node.Position);
        shareRewarded = true;
    }

    static string TextFrom(Game.rowIds[] rows) =>
        LanguageWizard.GetGameText(Chance.Pick(rows)) + Tail + GameSettings.Current.InstallAddress;

    IEnumerable<Wait> Shoot(Action<Action<Snapshot>> capture)
    {
        // The capture finishes at the end of a frame and fills this through its callback, so the
        // flow waits until it is no longer null.
        Snapshot? picture = null;
        // The block ends after the flash and before the share sheet, so the screen is back to
        // normal by the time the sheet opens.
        using (new PhotoSetup(goToHide, [.. goToShow, logo], canvasToHide))
        {
            capture(taken => picture = taken);
            yield return Wait.Until(() => picture is not null);
            Log.Info("Taken");
            logo?.SetActive(false);
            yield return Wait.For(FlashEffect.instance.MakeFlashCo());
        }

        // Must come before ShareMedia, because GiveReward reads the coinReward set here.
        GetShareText(out toShare);
        SocialShareState.ShareMedia(toShare, picture!, toDisableAtEnd, GiveReward);
    }

    IEnumerable<Wait> ShootRoom()
    {
        var room = RoomController.CurrentRoom!;
        // Lasts to the end of the routine, so the screen stays arranged until ShareRoom has
        // finished.
        using var setup = new PhotoSetup(goToHide, goToShow, canvasToHide);
        screenshotCamera!.Node.SetActive(true);
        room.logo?.SetActive(true);
        var bounds = room.data.Bounds;
        // With bounds of X -5 and Y -8 the film is 1024 wide and 160 * 1024 / 100 = 1638 tall. The
        // camera's size is half of what it sees in height, so here it covers 16 units.
        roomCameraTexture = RoomFilm.ForRoom(bounds);
        (screenshotCamera.targetTexture, screenshotCamera.orthographicSize) = (roomCameraTexture, Math.Abs(bounds.Y));
        yield return Wait.For(FlashEffect.instance.MakeFlashCo());
        foreach (var wait in ShareRoom()) yield return wait;
    }

    IEnumerable<Wait> ShareRoom()
    {
        (toShare, coinReward) = (RoomText, 0);
        yield return Wait.EndOfFrame;
        // The film is read before the next line lets go of it, and it must have been drawn on by
        // now. No reward callback is passed.
        SocialShareState.ShareMedia(toShare, roomCameraTexture!.toTexture2D());
        (roomCameraTexture, screenshotCamera!.targetTexture) = (null, null);
        screenshotCamera.Node.SetActive(false);
        RoomController.CurrentRoom!.logo?.SetActive(false);
    }
}
