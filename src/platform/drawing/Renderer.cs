using SkiaSharp;

namespace DadidiZudu.Platform;

/// <summary>Draws the stage, letterboxed, frame after frame. It compares each frame with the last and paints only what differs.</summary>
public sealed class Renderer : IDisposable
{
    const long PictureBudgetBytes = 80 << 20;
    const int FramesBetweenSweeps = 120;

    // A breath pauses at its turn. That is no reason to rasterise the picture anew.
    const int FramesToSettle = 6;

    internal static readonly SKColor Backdrop = new(0x3d, 0x26, 0x45);

    readonly Painter painter = new();
    readonly List<(Sprite Sprite, float Scale)> wanted = [];
    readonly HashSet<Sprite> unmeasured = [];
    DrawList list = new(), before = new();
    Rect whole, view;
    long frame = 1;

    /// <summary>What the renderer remembers of a graphic from the last frame.</summary>
    internal record struct Memory(long Frame, int Index, Placed Placed, int Version, Rect Area, Motion Motion, long ScalingUntil);

    /// <summary>Where the game's screen lies in a target of that many pixels, from its upper left corner.</summary>
    public static Rect Letterbox(int width, int height)
    {
        var size = Screen.Size * Math.Min(width / Screen.Width, height / Screen.Height);
        return new(MathF.Floor((width - size.X) / 2), MathF.Floor((height - size.Y) / 2), size.X, size.Y);
    }

    /// <summary>Makes the next frame count as changed all over.</summary>
    public void Invalidate() => whole = default;

    /// <summary>Looks at the stage, and gives the pixels that differ from the last frame: empty when nothing does.</summary>
    public Rect Prepare(Stage stage, int width, int height)
    {
        var resized = whole != new Rect(0, 0, width, height);
        (whole, view) = (new(0, 0, width, height), Letterbox(width, height));
        (list, before) = (before, list);
        frame++;

        var scale = view.Height / Screen.Height;
        var toPixels = new Matrix3x2(scale, 0, 0, -scale, view.X, view.YMax);
        var world = Camera.ToScreen * toPixels;
        // The camera moves by whole pixels, so that a room and the things in it stay sharp and move as one.
        world.Translation = Vector2.Round(world.Translation);
        list.Collect(stage.Root, world, Matrix3x2.CreateTranslation(Screen.Size / 2) * toPixels, forTaps: false);

        MeasureNewPictures();
        var changed = Compare();
        FreePictures(stage.Catalog);
        RasterizeNewPictures();
        if (resized) return whole;
        changed = changed.Intersect(view);
        return changed.IsEmpty ? default : Rect.Between(
            new(MathF.Floor(changed.X), MathF.Floor(changed.Y)), new(MathF.Ceiling(changed.XMax), MathF.Ceiling(changed.YMax))).Intersect(whole);
    }

    /// <summary>Paints that part of the prepared frame.</summary>
    public void Paint(SKCanvas canvas, Rect area)
    {
        var saved = canvas.Save();
        canvas.ClipRect(Painter.ToSkia(area));
        canvas.Clear(Backdrop);
        canvas.ClipRect(Painter.ToSkia(view));
        foreach (ref var item in list.Items[FrontmostCover(area.Intersect(view))..])
            if (item.Graphic.Drawn.Area.Overlaps(area)) painter.Paint(canvas, item, item.Graphic.Drawn.Motion);
        canvas.RestoreToCount(saved);
    }

    public void Dispose() => painter.Dispose();

    int FrontmostCover(Rect area)
    {
        var items = list.Items;
        for (var i = items.Length - 1; i > 0; i--)
            if (items[i] is { Graphic.IsOpaque: true, Alpha: 1, Matrix.M12: 0 } item
                && item.Graphic.Bounds.Transformed(item.Matrix).Intersect(item.Clip).Grown(0.01f) is var cover
                && cover.Contains(new(area.X, area.Y)) && cover.Contains(new(area.XMax, area.YMax)))
                return i;
        return 0;
    }

    Rect Compare()
    {
        Rect changed = default;
        var items = list.Items;
        for (int i = 0, frontmost = 0; i < items.Length; i++)
        {
            var (item, graphic) = (items[i], items[i].Graphic);
            var (last, known) = (graphic.Drawn, graphic.Drawn.Frame == frame - 1);
            var area = graphic.PaintBounds is { IsEmpty: false } bounds ? bounds.Transformed(item.Matrix).Grown(2).Intersect(item.Clip) : default;
            var motion = known ? MotionBetween(last.Placed.Matrix, item.Matrix) : Motion.None;
            var scalingUntil = motion == Motion.Scaling ? frame + FramesToSettle : last.ScalingUntil;
            if (known && frame < scalingUntil) motion = Motion.Scaling;
            var version = graphic.Version + (item.Material?.Version ?? 0);
            if (!known || last.Placed != item || last.Version != version || last.Area != area || last.Motion != motion || last.Index < frontmost)
                changed = changed.Union(area.Intersect(view)).Union(known ? last.Area.Intersect(view) : default);
            if (known) frontmost = Math.Max(frontmost, last.Index);
            graphic.Drawn = new(frame, i, item, version, area, motion, scalingUntil);

            if (graphic.Shown is not { } sprite) continue;
            if (sprite.LastSeen != frame && !sprite.HasRaster) wanted.Add((sprite, Painter.ScaleOf(graphic.Placement * item.Matrix)));
            sprite.LastSeen = frame;
        }

        foreach (ref var gone in before.Items)
            if (gone.Graphic.Drawn.Frame != frame) changed = changed.Union(gone.Graphic.Drawn.Area.Intersect(view));
        return changed;
    }

    static Motion MotionBetween(in Matrix3x2 from, in Matrix3x2 to)
    {
        if (from == to) return Motion.None;
        if (Math.Abs(Painter.ScaleOf(to) / Painter.ScaleOf(from) - 1) > 0.00001f) return Motion.Scaling;
        var shift = to.Translation - from.Translation;
        return (shift - Vector2.Round(shift)).Length() > 0.01f ? Motion.Sliding : Motion.None;
    }

    // A new room brings a hundred pictures at once. They are all made ready now, side by side, even those out of view.
    void MeasureNewPictures()
    {
        foreach (ref var item in list.Items)
            if (item.Graphic.Shown is { IsMeasured: false } sprite) unmeasured.Add(sprite);
        if (unmeasured.Count > 1) Parallel.ForEach(unmeasured, static sprite => _ = sprite.Box);
        unmeasured.Clear();
    }

    void RasterizeNewPictures()
    {
        wanted.RemoveAll(static picture => !(picture.Scale > 0.01f));
        if (wanted.Count > 0) Parallel.ForEach(wanted, static picture => picture.Sprite.RasterAt(picture.Scale, exact: true));
        wanted.Clear();
    }

    void FreePictures(AssetCatalog catalog)
    {
        if (!catalog.SweepWanted && (frame % FramesBetweenSweeps != 0 || Sprite.ResidentBytes < PictureBudgetBytes)) return;
        Sprite.ReleaseUnseenSince(catalog.SweepWanted ? frame : frame - FramesBetweenSweeps);

        // The objects of a room that was left hold native memory, of which the collector knows nothing.
        if (catalog.SweepWanted) GC.Collect();
        catalog.SweepWanted = false;
    }
}
