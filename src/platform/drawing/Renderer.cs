using SkiaSharp;

namespace DadidiZudu.Platform;

/// <summary>
/// Draws the stage, letterboxed, frame after frame. It compares each frame with the last and paints only what differs.
/// </summary>
public sealed partial class Renderer : IDisposable
{
    // A breath pauses at its turn, and so does a hand on the window's edge. That is no reason to rasterise the picture anew.
    const int FramesToSettle = 6, FramesToSettleAResize = 20;

    internal static readonly SKColor Backdrop = new(0x3d, 0x26, 0x45);

    readonly Painter painter = new();
    readonly Patches patches = new();
    readonly SKPixmap target = new();
    DrawList list = new(), before = new();
    Rect whole, view;
    long frame = 1, resizeSettlesAt;

    /// <summary>What the renderer remembers of a graphic from the last frame.</summary>
    internal record struct Memory(
        long Frame, int Index, Placed Placed, int Version, Rect Bounds, Rect Area, Motion Motion, long ScalingUntil);

    /// <summary>The pixels of the prepared frame that differ from the last.</summary>
    public ReadOnlySpan<Rect> Changed => patches.All;

    /// <summary>Where the game's screen lies in a target of that many pixels, from its upper left corner.</summary>
    public static Rect Letterbox(int width, int height)
    {
        var size = Screen.Size * Math.Min(width / Screen.Width, height / Screen.Height);
        return new(MathF.Floor((width - size.X) / 2), MathF.Floor((height - size.Y) / 2), size.X, size.Y);
    }

    /// <summary>Makes the next frame count as changed all over.</summary>
    public void Invalidate() => whole = default;

    /// <summary>
    /// Looks at the stage, and gives one rectangle around all of <see cref="Changed"/>: empty when nothing has.
    /// </summary>
    public Rect Prepare(Stage stage, int width, int height)
    {
        var resized = whole != new Rect(0, 0, width, height);
        if (!view.IsEmpty && view.Size != Letterbox(width, height).Size) resizeSettlesAt = frame + FramesToSettleAResize;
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
        // Every raster is now of the wrong size. They are made anew side by side, like those of a new room.
        if (frame == resizeSettlesAt) Sprite.DropAllRasters();
        patches.Clear();
        if (resized || frame == resizeSettlesAt) patches.Add(whole);
        Compare();
        FreePictures(stage.Catalog);
        RasterizeNewPictures();
        Rect around = default;
        foreach (var patch in Changed) around = around.Union(patch);
        return around;
    }

    /// <summary>Paints that part of the prepared frame.</summary>
    public void Paint(SKCanvas canvas, Rect area)
    {
        painter.Target = canvas.Surface?.PeekPixels(target) == true ? target : null;
        var shown = area.Intersect(view);
        var first = FrontmostCover(shown, out var solid);
        var saved = canvas.Save();
        canvas.ClipRect(Painter.ToSkia(area));
        // Opaque pixels over all of it leave nothing of the backdrop to see.
        if (!solid || shown != area) canvas.Clear(Backdrop);
        canvas.ClipRect(Painter.ToSkia(view));
        foreach (ref var item in list.Items[first..])
            if (item.Graphic.Drawn.Area.Overlaps(area)) painter.Paint(canvas, item, item.Graphic.Drawn.Motion);
        canvas.RestoreToCount(saved);
    }

    public void Dispose()
    {
        painter.Dispose();
        target.Dispose();
    }

    int FrontmostCover(Rect area, out bool solid)
    {
        solid = false;
        var items = list.Items;
        for (var i = items.Length - 1; i > 0; i--)
        {
            ref var item = ref items[i];
            if (item.Alpha != 1) continue;
            if (item is { Graphic.IsOpaque: true, Matrix.M12: 0 }
                && item.Graphic.Bounds.Transformed(item.Matrix).Intersect(item.Clip).Grown(0.01f) is var cover
                && Covers(cover, area))
                return i;
            if (solid = IsSolidOver(item, area)) return i;
        }

        return 0;
    }

    static bool Covers(Rect cover, Rect area) => cover.Contains(new(area.X, area.Y)) && cover.Contains(new(area.XMax, area.YMax));

    // A room's backdrop hides the far view behind it wherever its own pixels are opaque, as they are under the pets.
    static bool IsSolidOver(in Placed item, Rect area)
    {
        if (item.Graphic is not SpriteView { Sprite: { } sprite } view || view.Color != Color.White || item.Material is not null
            || !Covers(item.Graphic.Drawn.Area, area) || !Covers(item.Clip, area) || item.Graphic.Drawn.Motion == Motion.Scaling)
            return false;
        var m = Painter.FlipY * item.Matrix;
        if (sprite.ExactRaster(Painter.ScaleOf(m)) is not { } raster || !Painter.IsCrisp(m, raster, item.Graphic.Drawn.Motion))
            return false;
        var (x, y) = Painter.CrispOrigin(m);
        var (left, top) = ((int)x + raster.Left, (int)y + raster.Top);
        return raster.IsSolid(new SKRectI((int)MathF.Floor(area.X) - left, (int)MathF.Floor(area.Y) - top,
            (int)MathF.Ceiling(area.XMax) - left, (int)MathF.Ceiling(area.YMax) - top));
    }

    void Compare()
    {
        var items = list.Items;
        for (int i = 0, frontmost = 0; i < items.Length; i++)
        {
            var (item, graphic) = (items[i], items[i].Graphic);
            var (last, known) = (graphic.Drawn, graphic.Drawn.Frame == frame - 1);
            var bounds = graphic.PaintBounds;
            var area = bounds.IsEmpty ? default : bounds.Transformed(item.Matrix).Grown(2).Intersect(item.Clip);
            var motion = known ? MotionBetween(last.Placed.Matrix, item.Matrix) : Motion.None;
            var scalingUntil = motion == Motion.Scaling ? frame + FramesToSettle : last.ScalingUntil;
            if (known && frame < Math.Max(scalingUntil, resizeSettlesAt)) motion = Motion.Scaling;
            var version = graphic.Version + (item.Material?.Version ?? 0);
            if (!known || last.Index < frontmost
                || (last.Placed, last.Version, last.Bounds, last.Motion) != (item, version, bounds, motion))
            {
                MarkChanged(area);
                if (known) MarkChanged(last.Area);
            }

            if (known) frontmost = Math.Max(frontmost, last.Index);
            graphic.Drawn = new(frame, i, item, version, bounds, area, motion, scalingUntil);

            if (graphic.Shown is not { } sprite) continue;
            if (sprite.LastSeen != frame && !sprite.HasRaster)
                wanted.Add((sprite, Painter.ScaleOf(graphic.Placement * item.Matrix)));
            sprite.LastSeen = frame;
        }

        foreach (ref var gone in before.Items)
            if (gone.Graphic.Drawn.Frame != frame) MarkChanged(gone.Graphic.Drawn.Area);
    }

    void MarkChanged(Rect area) => patches.Add(area.Intersect(view).Intersect(whole));

    static Motion MotionBetween(in Matrix3x2 from, in Matrix3x2 to)
    {
        if (from == to) return Motion.None;
        if (Math.Abs(Painter.ScaleOf(to) / Painter.ScaleOf(from) - 1) > 0.00001f) return Motion.Scaling;
        var shift = to.Translation - from.Translation;
        return (shift - Vector2.Round(shift)).Length() > 0.01f ? Motion.Sliding : Motion.None;
    }
}
