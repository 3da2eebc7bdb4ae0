/*
 * Lays the pictures of one content folder out in a grid, each above its name, and writes the grid
 * as a PNG; the result is an exit code, 1 if the folder holds no pictures.
 */
namespace DadidiZudu.Workbench;

static class ContactSheet
{
    const int Columns = 10;
    const float Cell = 300;

    public static int Run(string folder, string output)
    {
        var content = GameDriver.Content;
        // A folder that exists on disk is taken as it is, any other name is looked up under the
        // content root.
        var path = Path.GetRelativePath(content.Root,
            Directory.Exists(folder) ? Path.GetFullPath(folder) : Path.Combine(content.Root, folder));
        // Shorter names come first, which puts Item_2 before Item_10.
        var pictures = content.PicturesIn(path).OrderBy(picture => picture.Name.Length).ThenBy(picture => picture.Name).ToList();
        if (pictures.Count == 0)
        {
            Console.Error.WriteLine($"There are no pictures in {folder}.");
            return 1;
        }

        // 23 pictures fill 10 columns and 3 rows, 4 pictures only 4 columns and 1 row.
        var size = new Vector2(Math.Min(Columns, pictures.Count), (pictures.Count + Columns - 1) / Columns) * Cell;
        new GameDriver().Open(() => new Node("Sheet",
                Layout.Grid("Cells", Math.Min(Columns, pictures.Count), new(Cell), [.. pictures.Select(CellOf)]))
            .Sized(size).With(new Box { Color = Palette.Sand }));
        var sheet = Screen.CaptureWorld(Rect.Around(default, size / Camera.ArtPerWorldUnit), Camera.ArtPerWorldUnit * 2 / 3);
        File.WriteAllBytes(output, sheet.EncodePng());
        return 0;
    }

    static Node CellOf(Sprite picture) => new("Cell",
        new Node("Picture").At(0, 22).Sized(Cell - 40, Cell - 70).With(new Image(picture)),
        new Node("Name").At(0, 26 - Cell / 2).Sized(Cell, 40)
            .With(new Label { Text = picture.Name, FontSize = 26, Color = Palette.Ink }));
}
