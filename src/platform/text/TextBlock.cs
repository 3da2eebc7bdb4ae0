/*
 * Finds the size and line breaks at which shaped text fits its box, then turns them into glyph
 * positions and a sprite. The constructor settles size and lines for good, and the other methods
 * only read them. A caller passes what Place yields, whole or filtered, to ToSprite, which paints
 * outlines, then letters, then inline pictures. Glyph and line lengths are in font sizes, so they
 * need multiplying by Size to become box units.
 */
using SkiaSharp;

namespace DadidiZudu.Platform;

/// <summary>
/// Shaped text set in a box, at the largest size that fits. Its coordinates are about the box's centre, with y down.
/// </summary>
sealed class TextBlock
{
    // From the middle of a line down to its baseline, in font sizes.
    const float Baseline = 0.37f;

    readonly ShapedText text;
    readonly List<TextLine> lines;
    readonly Vector2 box;

    public TextBlock(ShapedText text, Vector2 box, float size, float smallest, bool wrap)
    {
        (this.text, this.box) = (text, box);
        // Each try is 4% smaller, with the last one exactly at smallest: from 44 down to 24.2 it
        // goes 44, 42.24, 40.55 and so on. Lines are wrapped anew each time, because a smaller
        // size lets more font sizes into the width.
        for (Size = size; ; Size = Math.Max(smallest, Size * 0.96f))
        {
            lines = text.Wrap(wrap ? box.X / Size : float.MaxValue, cutWords: false);
            // A single line may be judged by its bare size instead of its line height: at size 44
            // it is 56.3 high with a line height of 1.28, yet it fits a box 50 high.
            Fits = Extent.X <= box.X + 0.5f && (Extent.Y <= box.Y + 0.5f || (lines.Count == 1 && Size <= box.Y));
            if (Fits || Size <= smallest) break;
        }

        // Words are cut only when even the smallest size failed. Fits stays false then, even if
        // the cut lines would go in.
        if (!Fits && wrap) lines = text.Wrap(box.X / Size, cutWords: true);
        else if (lines.Count > 1 && wrap) lines = Balanced();
    }

    public float Size { get; }
    public bool Fits { get; }
    public Vector2 Extent => new Vector2(lines.Max(line => line.Width), lines.Count * text.LineHeight) * Size;

    /// <summary>Each glyph, and the point on its baseline where it begins.</summary>
    public IEnumerable<(Glyph Glyph, Vector2 Pen)> Place(TextAlign align, bool fromTop)
    {
        // With one centred line at size 100 and line height 1.28, top is -64 and the baseline
        // lands at -64 + 64 + 37 = 37.
        var top = -(fromTop ? box.Y : Extent.Y) / 2;
        for (var row = 0; row < lines.Count; row++)
        {
            var glyphs = text.Glyphs[lines[row].Start..lines[row].End];
            var slack = box.X - lines[row].Width * Size;
            var spaces = glyphs.Count(glyph => glyph.Letter.Value == ' ');
            // The last line and lines without a space are not stretched; under Justified they fall
            // through to the centred indent.
            var justify = align == TextAlign.Justified && row < lines.Count - 1 && spaces > 0;
            var indent = justify || align == TextAlign.Left ? 0 : align == TextAlign.Right ? slack : slack / 2;
            var pen = new Vector2(indent - box.X / 2, top + ((row + 0.5f) * text.LineHeight + Baseline) * Size);
            foreach (var glyph in glyphs)
            {
                yield return (glyph, pen);
                pen.X += glyph.Advance * Size + (justify && glyph.Letter.Value == ' ' ? slack / spaces : 0);
            }
        }
    }

    public Sprite ToSprite(IReadOnlyList<(Glyph Glyph, Vector2 Pen)> placed, Color color, TextLook look)
    {
        var area = placed.Aggregate(default(Rect), (all, one) =>
            all.Union(new(one.Pen.X, one.Pen.Y - Size, one.Glyph.Advance * Size, 1.3f * Size)));
        // The margin leaves room for the outline and the drop, which reach beyond the glyphs' own
        // boxes.
        var bounds = Painter.ToSkia(area.Grown(Size * (0.25f + look.OutlineWidth + look.Drop)));
        return new("Text", bounds, () => Sprite.Record(bounds, canvas =>
        {
            // A stroke lies half inside the letter's edge, so it is twice as wide as the outline
            // that should show.
            using var paint =
                new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * look.OutlineWidth * Size };
            // All outlines go down before any fill, or one letter's outline would cover its
            // neighbour. The drop is a lowered copy of the outline, so it needs a visible outline
            // colour.
            if (look.Outline.A > 0)
            {
                (paint.Color, paint.Style) = (look.Outline.ToSkia(), SKPaintStyle.StrokeAndFill);
                if (look.Drop > 0) Draw(canvas, placed, paint, look.Drop * Size);
                Draw(canvas, placed, paint, 0);
            }

            paint.Style = SKPaintStyle.Fill;
            foreach (var run in placed.GroupBy(one => one.Glyph.Letter.Color ?? color))
            {
                paint.Color = run.Key.ToSkia();
                Draw(canvas, run, paint, 0);
            }

            foreach (var (glyph, pen) in placed)
                if (glyph.Letter.Sprite is { } picture) DrawInline(canvas, picture, pen, glyph.Letter.Scale);
        }));
    }

    // The narrowest wrap that takes no more lines, so that no word is left alone on the last.
    List<TextLine> Balanced()
    {
        // Tries widths half a font size apart until the line count changes. Unbreakable pieces 4,
        // 4 and 2 wide, first set as 8 and 2, end as 4 and 6, since a width of 5.5 would need a
        // third line.
        var best = lines;
        for (var width = Extent.X / Size - 0.5f;
            text.Wrap(width, false) is var narrower && narrower.Count == lines.Count && width > 1; width -= 0.5f)
            best = narrower;
        return best;
    }

    void Draw(SKCanvas canvas, IEnumerable<(Glyph Glyph, Vector2 Pen)> glyphs, SKPaint paint, float drop)
    {
        // One font serves one face and scale, so glyphs are grouped by both. Positions are
        // absolute, so a group need not be contiguous.
        foreach (var run in glyphs.Where(one => one.Glyph.Face is not null).GroupBy(one => (one.Glyph.Face!, one.Glyph.Letter.Scale)))
        {
            using var font =
                new SKFont(run.Key.Item1.Typeface, Size * run.Key.Scale) { Subpixel = true, Hinting = SKFontHinting.None };
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(
                [.. run.Select(one => one.Glyph.Id)], font,
                [.. run.Select(one =>
                    new SKPoint(one.Pen.X + one.Glyph.Offset.X * Size, one.Pen.Y + one.Glyph.Offset.Y * Size))]);
            using var blob = builder.Build();
            canvas.DrawText(blob, 0, drop, paint);
        }
    }

    void DrawInline(SKCanvas canvas, Sprite picture, Vector2 pen, float share)
    {
        // The longer side becomes 1.15 font sizes, centred in an advance of 1.25: at size 40, 46
        // units within 50. Taking Baseline off again brings the picture to the middle of the line.
        var scale = 1.15f * Size * share / Math.Max(picture.Box.Width, picture.Box.Height);
        var matrix = SKMatrix.CreateScaleTranslation(scale, scale,
            pen.X + ShapedText.SpriteAdvance * share * Size / 2 - picture.Box.MidX * scale,
            pen.Y - Baseline * Size - picture.Box.MidY * scale);
        canvas.DrawPicture(picture.Picture, in matrix);
    }
}
