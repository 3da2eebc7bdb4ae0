namespace DadidiZudu.Platform;

public enum TextAlign { Left, Center, Right, Justified }

/// <summary>
/// Text in the node's rectangle. It wraps, and shrinks when it would not fit. See <see cref="Markup"/> for its tags.
/// </summary>
public sealed class Label : Graphic
{
    (string Text, Font Font, bool Tags, Vector2 Box, float Size, float Smallest, bool Wrap) setAs;
    (TextBlock? Block, TextAlign Align, bool FromTop, int Visible, Color Color, TextLook Look) drawnAs;
    TextBlock? block;
    Sprite? sprite;

    public string Text { get; set; } = "";
    public Font Font { get; set; } = Font.Default;
    public float FontSize { get; set; } = 44;

    /// <summary>How far the text may shrink, as a share of <see cref="FontSize"/>.</summary>
    public float ShrinkTo { get; set; } = 0.55f;

    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool FromTop { get; set; }
    public bool Wrap { get; set; } = true;
    public bool RichText { get; set; } = true;

    /// <summary>The look that goes with the font.</summary>
    public TextLook Look { get; set; } = TextLook.Plain;

    /// <summary>A look that this label keeps whatever its font.</summary>
    public TextLook? OwnLook { get; set; }

    /// <summary>How many characters of <see cref="Text"/> show; the rest keep their places.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    public bool Fits => Block.Fits;

    /// <summary>The width and height that the text takes.</summary>
    public Vector2 Extent => Block.Extent;

    /// <summary>Whether some character is drawn as an empty box, for want of a face that has it.</summary>
    public bool LacksGlyphs => Block.Place(Align, FromTop).Any(one => one.Glyph is { Face: not null, Id: 0 });

    internal override Rect PaintBounds => Shown?.Bounds ?? default;

    internal override Sprite? Shown
    {
        get
        {
            var wanted =
                (Text.Length == 0 ? null : Block, Align, FromTop, VisibleCharacters, Color.WithAlpha(1), OwnLook ?? Look);
            if (wanted != drawnAs)
            {
                drawnAs = wanted;
                Redraw();
            }

            return sprite;
        }
    }

    /// <summary>The x of the gap before that character, on a label of one line.</summary>
    internal float CaretX(int index)
    {
        var placed = Block.Place(Align, FromTop).ToList();
        if (placed.Count == 0) return Align == TextAlign.Left ? Bounds.X : 0;
        var next = placed.FindIndex(one => one.Glyph.Letter.Source >= index);
        if (next >= 0) return placed[next].Pen.X;
        var (last, pen) = placed[^1];
        return pen.X + (last.Advance + 0.3f * Math.Max(0, index - Text.TrimEnd(' ').Length)) * Block.Size;
    }

    internal override void Paint(Painter painter)
    {
        if (Shown is { } text) painter.Draw(text, Placement, Color.White.WithAlpha(Alpha));
    }

    protected internal override void OnDisable() => sprite?.Release();

    /// <summary>Lays the text out and draws it again at the next paint, even though nothing that it is made of changed.</summary>
    public void MarkForRelayout() => (block, drawnAs) = (null, default);

    TextBlock Block
    {
        get
        {
            var wanted = (Text, Font, RichText, Node.Size, FontSize, FontSize * ShrinkTo, Wrap);
            if (block is null || wanted != setAs)
                block = new(new(Text, Font, RichText, FontSize), Node.Size, FontSize, FontSize * ShrinkTo, Wrap);
            setAs = wanted;
            return block;
        }
    }

    void Redraw()
    {
        sprite?.Release();
        var placed = drawnAs.Block?.Place(Align, FromTop).Where(one => one.Glyph.Letter.Source < VisibleCharacters).ToList();
        sprite = placed is { Count: > 0 } ? Block.ToSprite(placed, drawnAs.Color, drawnAs.Look) : null;
        Version++;
    }
}
