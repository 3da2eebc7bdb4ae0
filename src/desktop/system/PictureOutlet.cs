/*
 * Saves a snapshot as a PNG in a folder, the user's pictures folder by default, or offers it with
 * a text to the clipboard.
 */
namespace DadidiZudu.Desktop;

public sealed class PictureOutlet(string folder) : IPictureOutlet
{
    public PictureOutlet()
        : this(Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify)) { }

    public Job<string> Save(Snapshot picture, string name) => Job.Start(() =>
    {
        var png = picture.EncodePng();
        Directory.CreateDirectory(folder);
        // Takes the first free name: beside "cat.png" and "cat (2).png" the picture becomes "cat
        // (3).png". CreateNew throws rather than overwrite a file that appears in between.
        var path = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, number == 1 ? $"{name}.png" : $"{name} ({number}).png"))
            .First(free => !Path.Exists(free));
        using var file = new FileStream(path, FileMode.CreateNew);
        file.Write(png);
        return path;
    });

    public bool Copy(Snapshot picture, string text) => PictureClipboard.Offer(Task.Run(picture.EncodePng), text);
}
