namespace DadidiZudu;

/// <summary>The older way to share a whole room: at once, what its camera last drew, with no flash, logo or reward.</summary>
public sealed class FullRoomScreenshot : Component
{
    public List<Node?> goToHide = [];
    public List<Group?> canvasToHide = [];
    public string toShare = "this is a pc2 share";
    public required ShotCamera cameraForFullRoomStuff;
    public Group? toDisableAtEnd;

    public void TakeFullLevelScreenshot()
    {
        Snapshot picture;
        using (new PhotoSetup(goToHide, [cameraForFullRoomStuff.Node], canvasToHide))
            picture = cameraForFullRoomStuff.targetTexture!.toTexture2D();
        SocialShareState.ShareMedia(toShare, picture, toDisableAtEnd);
    }
}
