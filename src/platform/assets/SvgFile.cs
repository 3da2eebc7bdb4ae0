/*
 * Turns an SVG file into sprites, either the whole drawing or one element by its id. Whole and the
 * parts are made on first use and kept, and each gets a delegate that records its picture. For a
 * part, Find locates the element, Isolate wraps a copy in its ancestors and pulls in what it
 * refers to, and Record draws that text in the whole drawing's box.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace DadidiZudu.Platform;

/// <summary>One drawing, and the named elements in it that can be drawn alone.</summary>
sealed partial class SvgFile(string path, string file)
{
    readonly Dictionary<string, Sprite?> parts = [];

    XElement Root => field ??= XElement.Load(file);

    /// <summary>
    /// The delegate reads Whole.Box, so it must not run before the constructor has returned and the
    /// field is set.
    /// </summary>
    public Sprite Whole => field ??= new(path, ReadViewBox(), () => Record(File.ReadAllText(file), Whole.Box));

    public Sprite? Part(string id)
    {
        if (parts.TryGetValue(id, out var known)) return known;
        // An unknown id is remembered as null, so the tree is searched for it only once.
        if (Find(id) is not { } element) return parts[id] = null;
        var alone = Isolate(element).ToString(SaveOptions.DisableFormatting);
        // Isolate keeps the root's attributes, view box included, so a part is drawn at its place
        // in the whole drawing.
        var box = Whole.Box;
        return parts[id] = new($"{path}/{id}", null, () => Record(alone, box));
    }

    public Sprite[] Parts() => [.. OutermostIds(Root).Select(id => Part(id)!)];

    /// <summary>
    /// Descent stops at the first id on each branch. A group "a" holding "b" gives only "a", while
    /// a group without an id is looked through.
    /// </summary>
    static IEnumerable<string> OutermostIds(XElement parent) => parent.Elements()
        .Where(element => element.Name.LocalName is not ("defs" or "clipPath" or "linearGradient" or "radialGradient"))
        .SelectMany(element => (string?)element.Attribute("id") is { } id ? [id] : OutermostIds(element));

    XElement? Find(string id) => Root.Descendants().FirstOrDefault(element => (string?)element.Attribute("id") == id);

    // The element inside empty copies of its ancestors, with whatever it refers to.
    XElement Isolate(XElement element)
    {
        // Ancestors run from the parent outwards, so each step wraps the copy in the next level up
        // and keeps inherited transforms and styles.
        var alone = element.Ancestors()
            .Aggregate(new XElement(element), (inner, outer) => new(outer.Name, outer.Attributes(), inner));
        var definitions = new XElement(Root.Name.Namespace + "defs");
        // A definition may itself refer to another, such as a gradient to its base, so the search
        // repeats until nothing is missing. Each pass adds an element with the wanted id, which
        // MissingFrom then excludes, so the loop ends.
        alone.AddFirst(definitions);
        while (MissingFrom(alone) is { } wanted) definitions.Add(new XElement(wanted));
        return alone;
    }

    XElement? MissingFrom(XElement drawing)
    {
        var attributes = drawing.Descendants().Attributes().ToList();
        // Joining name and value lets one regex serve both forms: "fill=url(#a)" and "href=#a"
        // each give "a". LocalName drops the prefix of xlink:href.
        return attributes.Select(attribute => Reference().Match(attribute.Name.LocalName + "=" + attribute.Value))
            .Where(match => match.Success).Select(match => match.Groups[1].Value)
            .Except(attributes.Where(attribute => attribute.Name == "id").Select(attribute => attribute.Value))
            .Select(Find).FirstOrDefault(found => found is not null);
    }

    SKRect ReadViewBox()
    {
        // Without a match the group is empty and no numbers result, which ends in the exception
        // below.
        var numbers = ViewBox().Match(File.ReadAllText(file)).Groups[1].Value
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (numbers.Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray()
            is [var x, var y, var width, var height])
            return SKRect.Create(x, y, width, height);
        throw new InvalidDataException($"{path}.svg has no viewBox.");
    }

    // The reader puts the view box's corner at the origin; this moves it back to the file's own coordinates.
    static SKPicture Record(string text, SKRect box)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(text) ?? throw new InvalidDataException("The picture cannot be read.");
        return Sprite.Record(box, canvas =>
        {
            canvas.Translate(box.Left, box.Top);
            // Scales the reader's picture to the view box: a box 100 wide and a picture 200 wide
            // give 0.5.
            canvas.Scale(box.Width / picture.CullRect.Width, box.Height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
    }

    [GeneratedRegex("viewBox=[\"']([^\"']*)")]
    private static partial Regex ViewBox();

    [GeneratedRegex(@"(?:^href=|url\()#([^)]+)")]
    private static partial Regex Reference();
}
