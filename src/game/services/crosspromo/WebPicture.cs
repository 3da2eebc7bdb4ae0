namespace DadidiZudu;

/// <summary>Fills the image on its node from the web. Until a picture arrives, and if none does, the old one stays.</summary>
public class WebPicture : Component
{
    /// <summary>What is seen while there is no picture.</summary>
    public Node? standIn;

    Job<Snapshot>? download;
    string? address;

    Image? _image;

    public Image image { get => _image ??= Node.Require<Image>(); set { _image = value; Refresh(); } }

    public virtual void Refresh() { }

    /// <param name="isExternal">False when the path is a picture of our own.</param>
    public void SetPicture(string path, bool isExternal = true)
    {
        if (!isExternal) (image.Sprite, address, download) = (Assets.Picture(path), null, null);
        else if (path != address) (address, download) = (path, Web.GetPicture(path, Node.Size * 2));
    }

    public void Clear() => (image.Sprite, address, download) = (null, null, null);

    protected override void OnCreate() => Refresh();

    // Not a routine: a download goes on while its window is closed, and is picked up when that opens again.
    protected override void OnFrame()
    {
        standIn?.SetActive(image.Sprite is null);
        if (download is not { IsDone: true } done) return;
        download = null;
        if (done.Result is { } picture) (image.Sprite, image.Enabled) = (picture.Sprite, true);
        else address = null;
    }
}
