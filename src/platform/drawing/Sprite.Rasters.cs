using SkiaSharp;

namespace DadidiZudu.Platform;

/// <summary>A sprite's pixels at one scale. Left and Top say where they begin, in pixels from its origin.</summary>
sealed class Raster(SKImage image, float scale, int left, int top) : IDisposable
{
    const int SolidBlock = 16;

    SKPixmap? pixels;
    bool[]? solid;

    public SKImage Image => image;

    /// <summary>The pixels themselves, for painting them by hand.</summary>
    public SKPixmap? Map => pixels ??= image.PeekPixels();
    public float Scale => scale;
    public int Left => left;
    public int Top => top;
    public long Pixels { get; } = (long)image.Width * image.Height;

    public bool IsAt(float wanted) => Math.Abs(wanted / scale - 1) < 0.0005f;

    /// <summary>Whether every pixel of that part, in the raster's own pixels, is opaque.</summary>
    public bool IsSolid(SKRectI part)
    {
        if (part.IsEmpty || part.Left < 0 || part.Top < 0 || part.Right > image.Width || part.Bottom > image.Height) return false;
        var blocks = solid ??= SolidBlocks();
        var across = (image.Width + SolidBlock - 1) / SolidBlock;
        for (var y = part.Top / SolidBlock; y <= (part.Bottom - 1) / SolidBlock; y++)
        for (var x = part.Left / SolidBlock; x <= (part.Right - 1) / SolidBlock; x++)
            if (!blocks[y * across + x]) return false;
        return true;
    }

    public void Dispose()
    {
        pixels?.Dispose();
        image.Dispose();
    }

    // Which squares of the raster hold no pixel that lets anything through.
    bool[] SolidBlocks()
    {
        var (width, height) = (image.Width, image.Height);
        var across = (width + SolidBlock - 1) / SolidBlock;
        var blocks = new bool[across * ((height + SolidBlock - 1) / SolidBlock)];
        if (Map is not { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888 } map) return blocks;
        Array.Fill(blocks, true);
        var all = map.GetPixelSpan<uint>();
        for (var y = 0; y < height; y++)
        {
            var row = all.Slice(y * map.RowBytes / 4, width);
            for (var x = 0; x < width; x += SolidBlock)
            {
                ref var block = ref blocks[y / SolidBlock * across + x / SolidBlock];
                if (block && row.Slice(x, Math.Min(SolidBlock, width - x)).IndexOfAnyInRange(0u, 0xFEFFFFFFu) >= 0) block = false;
            }
        }

        return blocks;
    }
}

public sealed partial class Sprite
{
    const int MostRasters = 4;
    const float MostPixels = 12_000_000;

    /// <summary>Above this many pixels a picture is too dear to rasterise, or to filter, in passing.</summary>
    internal const float LargePixels = 400_000;

    static readonly HashSet<Sprite> Resident = [];
    static readonly List<Sprite> Unseen = [];
    static long residentPixels;

    // The one used last stands last.
    readonly List<Raster> rasters = [];

    internal static long ResidentBytes => Interlocked.Read(ref residentPixels) * 4;

    /// <summary>The renderer's frame in which the sprite was last on the stage.</summary>
    internal long LastSeen { get; set; }

    internal bool HasRaster => rasters.Count > 0;

    /// <param name="exact">False while the scale is changing: any raster that is near enough will do.</param>
    internal Raster RasterAt(float scale, bool exact)
    {
        var area = Box.Width * Box.Height;
        scale = Math.Min(scale, MathF.Sqrt(MostPixels / area));
        var large = area * scale * scale > LargePixels;
        lock (gate)
        {
            var raster = Nearest(scale);
            var stretch = scale / raster?.Scale;
            if (exact ? raster?.IsAt(scale) != true : !(stretch > 0.45f && stretch < (large ? 3 : 1.15f)))
                return Keep(Paint(Picture, Box, exact || large ? scale : scale * 1.3f), large ? 2 : MostRasters);
            rasters.Remove(raster!);
            rasters.Add(raster!);
            return raster!;
        }
    }

    /// <summary>The raster that is at that scale, if there is one already.</summary>
    internal Raster? ExactRaster(float scale)
    {
        scale = Math.Min(scale, MathF.Sqrt(MostPixels / (Box.Width * Box.Height)));
        lock (gate) return Nearest(scale) is { } raster && raster.IsAt(scale) ? raster : null;
    }

    /// <summary>Frees the sprites that have not been on the stage since that frame.</summary>
    internal static void ReleaseUnseenSince(long frame)
    {
        // A room that fills the budget by itself is swept every few seconds: the list is kept.
        lock (Resident)
            foreach (var sprite in Resident)
                if (sprite.LastSeen < frame) Unseen.Add(sprite);
        foreach (var sprite in Unseen) sprite.Release();
        Unseen.Clear();
    }

    internal static void DropAllRasters()
    {
        Sprite[] all;
        lock (Resident) all = [.. Resident];
        foreach (var sprite in all)
            lock (sprite.gate)
                while (sprite.HasRaster) sprite.DropOldest();
    }

    internal void Release()
    {
        lock (gate)
        {
            while (rasters.Count > 0) DropOldest();
            picture?.Dispose();
            picture = null;
        }

        lock (Resident) Resident.Remove(this);
    }

    Raster? Nearest(float scale)
    {
        Raster? best = null;
        foreach (var raster in rasters)
            if (best is null || Distance(raster) < Distance(best)) best = raster;
        return best;

        // Stretching blurs more than shrinking does.
        float Distance(Raster raster) => raster.Scale < scale ? 5 * (scale / raster.Scale - 1) : raster.Scale / scale - 1;
    }

    Raster Keep(Raster raster, int most)
    {
        while (rasters.Count >= most) DropOldest();
        rasters.Add(raster);
        Interlocked.Add(ref residentPixels, raster.Pixels);
        lock (Resident) Resident.Add(this);
        return raster;
    }

    void DropOldest()
    {
        Interlocked.Add(ref residentPixels, -rasters[0].Pixels);
        rasters[0].Dispose();
        rasters.RemoveAt(0);
    }

    static Raster Paint(SKPicture drawing, SKRect area, float scale)
    {
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(area), outwards: true);
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, pixels.Width), Math.Max(1, pixels.Height)));
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(drawing);
        return new(surface.Snapshot(), scale, pixels.Left, pixels.Top);
    }
}
