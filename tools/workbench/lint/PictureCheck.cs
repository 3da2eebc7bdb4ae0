/*
 * Walks the SVG files of the game's content, looks for refused elements in the XML, then draws
 * each picture small to see whether any pixel has some opacity.
 */
using System.Xml.Linq;

namespace DadidiZudu.Workbench;

/// <summary>Every picture can be read, shows something, and keeps to the elements that are drawn rightly.</summary>
sealed class PictureCheck : ILintCheck
{
    static readonly string[] Refused = ["filter", "mask", "pattern", "text", "image", "style", "script"];

    public IEnumerable<string> Problems()
    {
        var content = GameDriver.Content;
        foreach (var path in content.PathsIn("", ".svg"))
        {
            var elements = XElement.Parse(content.ReadText(path + ".svg")!).Descendants()
                .Select(element => element.Name.LocalName);
            foreach (var name in elements.Intersect(Refused)) yield return $"{path} uses <{name}>";

            var picture = content.Picture(path)!;
            // The diagonal becomes 24 pixels, which keeps the scan short: a 300 by 400 picture is
            // scaled by 24 / 500 = 0.048.
            var small = picture.Rasterize(24 / picture.Bounds.Size.Length());
            if (Enumerable.Range(0, small.Width * small.Height).All(i => small.PixelAt(i % small.Width, i / small.Width).A == 0))
                yield return $"{path} shows nothing";
        }
    }
}
