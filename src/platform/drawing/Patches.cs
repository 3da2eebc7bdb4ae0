namespace DadidiZudu.Platform;

/// <summary>
/// The changed pixels of a frame as a few rectangles, so that motion in two corners does not repaint all between.
/// </summary>
sealed class Patches
{
    const int Most = 12;

    // Painting a patch of its own costs about as much as painting this many pixels more.
    const float Overhead = 4000;

    readonly Rect[] rects = new Rect[Most];
    int count;

    public ReadOnlySpan<Rect> All => rects.AsSpan(0, count);

    public void Clear() => count = 0;

    public void Add(Rect area)
    {
        if (area.IsEmpty) return;
        area =
            Rect.Between(new(MathF.Floor(area.X), MathF.Floor(area.Y)), new(MathF.Ceiling(area.XMax), MathF.Ceiling(area.YMax)));
        while (CheapestToJoin(area) is var (index, waste) && (waste < Overhead || count == Most))
        {
            area = area.Union(rects[index]);
            rects[index] = rects[--count];
        }

        rects[count++] = area;
    }

    (int Index, float Waste) CheapestToJoin(Rect area)
    {
        var best = (Index: -1, Waste: float.MaxValue);
        for (var i = 0; i < count; i++)
        {
            var waste = Pixels(area.Union(rects[i])) - Pixels(area) - Pixels(rects[i]);
            if (waste < best.Waste) best = (i, waste);
        }

        return best;
    }

    static float Pixels(Rect area) => area.Width * area.Height;
}
