namespace DadidiZudu.Desktop;

public static class GameContent
{
    /// <summary>The content folder beside the program or, for a build, above it in the source tree.</summary>
    public static ContentFolder Open()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Directory.Exists(Path.Combine(folder.FullName, "content", "Rooms")))
                return new(Path.Combine(folder.FullName, "content"));
        throw new CannotStartException("The content folder is missing from beside the program.");
    }

    /// <summary>
    /// Draws the window's icon on another thread. That also gets the picture reader compiled while the window opens.
    /// </summary>
    public static void WarmUp(ContentFolder content)
    {
        var icon = content.Picture("UI/AppIcon")!;
        Icon = Task.Run(() => icon.Rasterize(128 / icon.Bounds.Width).EncodePng());
    }

    internal static Task<byte[]>? Icon { get; private set; }
}
