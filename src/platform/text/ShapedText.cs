using System.Globalization;
using System.Text;

namespace DadidiZudu.Platform;

/// <summary>A glyph or an inline picture. Lengths are in font sizes.</summary>
readonly record struct Glyph(Letter Letter, Face? Face, ushort Id, Vector2 Offset, float Advance, bool MayStartLine);

/// <summary>The glyphs from Start up to End, without the spaces at the line's end.</summary>
readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A text as glyphs, ready to be wrapped at any size.</summary>
sealed class ShapedText
{
    public const float SpriteAdvance = 1.25f;

    public ShapedText(string text, Font font, bool tags, float fontSize)
    {
        var letters = Markup.Parse(text, tags, fontSize);
        LineBreaks.DropBreakingSpaces(letters);
        var plain = string.Concat(letters.Select(letter => letter.Value));
        var lineStarts = LineBreaks.Find(plain);
        for (var start = 0; start < plain.Length;)
        {
            var (face, end) = RunAt(plain, start, font);
            if (face is null)
                Glyphs.Add(new(letters[start], null, 0, default, plain[start] == '\n' ? 0 : SpriteAdvance * letters[start].Scale, false));
            else
                foreach (var (id, index, offset, advance) in face.Shape(plain[start..end]))
                {
                    var letter = letters[start + index];
                    var mayStartLine = lineStarts[start + index] && Glyphs.LastOrDefault().Letter != letter;
                    Glyphs.Add(new(letter, face, id, offset * letter.Scale, advance * letter.Scale, mayStartLine));
                }

            start = end;
        }

        LineHeight = font.Script == Script.Thai ? 1.42f : 1.28f;
    }

    public List<Glyph> Glyphs { get; } = [];
    public float LineHeight { get; }

    /// <summary>Fills lines up to the width. A word that is wider than that sticks out, unless it may be cut.</summary>
    public List<TextLine> Wrap(float width, bool cutWords)
    {
        var lines = new List<TextLine>();
        var (start, lastBreak, x) = (0, 0, 0f);
        for (var i = 0; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            if (glyph.MayStartLine || (cutWords && lastBreak <= start && glyph.Advance > 0 && x + glyph.Advance > width))
                lastBreak = i;
            x += glyph.Advance;
            var newline = glyph.Letter.Value == '\n';
            if (!newline && (x <= width || glyph.Letter.Value == ' ' || lastBreak <= start)) continue;
            lines.Add(Line(start, newline ? i : lastBreak));
            start = newline ? i + 1 : lastBreak;
            (i, x) = (start - 1, 0);
        }

        lines.Add(Line(start, Glyphs.Count));
        return lines;
    }

    TextLine Line(int start, int end)
    {
        while (end > start && Glyphs[end - 1].Letter.Value == ' ') end--;
        return new(start, end, Glyphs[start..end].Sum(glyph => glyph.Advance));
    }

    // The longest stretch that one face draws. Marks stay with their letter; a line feed or a picture is a stretch with no face.
    static (Face? Face, int End) RunAt(string text, int start, Font font)
    {
        Face? face = null;
        var end = start;
        while (end < text.Length && text[end] is not ('\n' or Markup.SpriteStandIn))
        {
            Rune.DecodeFromUtf16(text.AsSpan(end), out var rune, out _);
            var next = font.FaceFor(rune);
            if (face is not null && next != face) break;
            face = next;
            end += StringInfo.GetNextTextElementLength(text, end);
        }

        return (face, Math.Max(end, start + 1));
    }
}
