namespace DadidiZudu;

/// <summary>The older way to share a whole room: at once, with no flash, no logo and no reward.</summary>
public sealed class FullRoomScreenshot : Component
{
    public List<Node?> goToHide = [];
    public List<Group?> canvasToHide = [];
    public string toShare = "this is a pc2 share";
    public Group? toDisableAtEnd;

    public void TakeFullLevelScreenshot()
    {
        if (RoomController.CurrentRoom is not { } room) return;
        Snapshot picture;
        using (new PhotoSetup(goToHide, [], canvasToHide)) picture = new RoomFilm(room.data.Bounds).toTexture2D();
        SocialShareState.ShareMedia(toShare, picture, toDisableAtEnd);
    }
}
