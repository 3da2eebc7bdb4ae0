/*
 * Finds typefaces for a script or a single character and turns text into positioned glyphs.
 * Lookups go through two static caches, by script and by family name, so scripts served by one
 * family share a Face. Each Face keeps one font at a fixed size and makes its shaper at first use;
 * Shape scales the results so that callers can multiply by their own font size.
 */
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace DadidiZudu.Platform;

/// <summary>One installed typeface, and its shaper.</summary>
sealed class Face
{
    const float ShapingSize = 100;

    // Asked for by name, since automatic fallback gives Japanese a Chinese face. Debian's come first, then Windows' and macOS'.
    static readonly Dictionary<Script, string[]> Families = new()
    {
        [Script.Latin] = ["M PLUS 1", "Segoe UI", "Avenir Next", "Noto Sans", "DejaVu Sans"],
        [Script.ChineseSimplified] = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"],
        [Script.ChineseTraditional] = ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"],
        [Script.Japanese] = ["Noto Sans CJK JP", "Yu Gothic", "Hiragino Sans"],
        [Script.Korean] = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
        [Script.Thai] = ["Noto Sans Thai", "Leelawadee UI", "Thonburi"],
    };

    static readonly SKFontStyle Heavy = new(SKFontStyleWeight.ExtraBold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
    /// <summary>
    /// Null is stored as well, so a script with no installed family is searched for only once.
    /// </summary>
    static readonly Dictionary<Script, Face?> ByScript = [];
    static readonly Dictionary<string, Face> ByFamily = [];

    readonly SKFont font;

    Face(SKTypeface typeface)
    {
        Typeface = typeface;
        font = new(typeface, ShapingSize);
    }

    /// <summary>
    /// The default typeface stands in when no Latin family is installed, so this is never null.
    /// </summary>
    public static Face Main => field ??= Of(Script.Latin) ?? new(SKTypeface.Default);

    public SKTypeface Typeface { get; }

    SKShaper Shaper => field ??= new(Typeface);

    public static Face? Of(Script script)
    {
        if (ByScript.TryGetValue(script, out var known)) return known;
        // Select is lazy, so the search ends at the first installed family in the listed order.
        return ByScript[script] = Shared(Families[script].Select(Installed).FirstOrDefault(typeface => typeface is not null));
    }

    public static Face? OfSystem(Rune character) => Shared(SKFontManager.Default.MatchCharacter(character.Value));

    public bool Has(Rune character) => font.ContainsGlyph(character.Value);

    /// <summary>
    /// The glyphs of a run in one face, measured in font sizes. Each tells the index of its first character in the run.
    /// </summary>
    public IEnumerable<(ushort Id, int Index, Vector2 Offset, float Advance)> Shape(string run)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(run);
        buffer.GuessSegmentProperties();
        var shaped = Shaper.Shape(buffer, font);
        // The font is made at ShapingSize, so this comes to 1/512: an advance of 256 becomes 0.5
        // font sizes.
        var unit = font.Size / ShapingSize / 512;
        // Built in full before returning, because the buffer is disposed on the way out. YOffset
        // changes sign because HarfBuzz counts upwards as positive.
        return [.. buffer.GlyphPositions.Select((glyph, i) =>
            ((ushort)shaped.Codepoints[i], (int)shaped.Clusters[i],
                new Vector2(glyph.XOffset, -glyph.YOffset) * unit, glyph.XAdvance * unit))];
    }

    static SKTypeface? Installed(string family)
    {
        using var styles = SKFontManager.Default.GetFontStyles(family);
        return styles.Count > 0 ? styles.CreateTypeface(Heavy) : null;
    }

    /// <summary>
    /// The first typeface met for a family is kept, and later ones with that family name get the
    /// same Face.
    /// </summary>
    static Face? Shared(SKTypeface? typeface) =>
        typeface is null ? null
        : ByFamily.GetValueOrDefault(typeface.FamilyName) ?? (ByFamily[typeface.FamilyName] = new(typeface));
}
