using SkiaSharp;

namespace DadidiZudu.Platform;

/// <summary>
/// A vector picture. It is read when it is first drawn and rasterised at the sizes it is shown in;
/// that memory can be freed at any time, and comes back by itself.
/// </summary>
public sealed partial class Sprite
{
    readonly Func<SKPicture> load;
    readonly Lock gate = new();
    SKPicture? picture;
    SKRect? box;

    internal Sprite(string path, SKRect? box, Func<SKPicture> load) => (Path, this.box, this.load) = (path, box, load);

    public string Path { get; }
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>The extent about the picture's origin, in art units with y up.</summary>
    public Rect Bounds => new(Box.Left, -Box.Bottom, Box.Width, Box.Height);

    /// <summary>The same in the drawing's own coordinates, with y down.</summary>
    internal SKRect Box => box ??= MeasureInk(Picture);

    internal bool IsMeasured => box is not null;

    internal SKPicture Picture
    {
        get
        {
            lock (gate) return picture ??= LoadOrBlank();
        }
    }

    /// <summary>One picture made of several, back to front. Each is tinted, then transformed in art units with y up.</summary>
    public static Sprite Compose(string path, IReadOnlyList<(Sprite Sprite, Matrix3x2 Transform, Color Tint)> layers) =>
        new(path, null, () => RecordLayers(layers));

    static SKPicture RecordLayers(IReadOnlyList<(Sprite Sprite, Matrix3x2 Transform, Color Tint)> layers)
    {
        var extent = layers.Aggregate(default(Rect), (all, layer) => all.Union(layer.Sprite.Bounds.Transformed(layer.Transform)));
        return Record(SKRect.Create(extent.X, -extent.YMax, extent.Width, extent.Height), canvas =>
        {
            foreach (var (sprite, transform, tint) in layers)
            {
                using var filter = Painter.TintFilter(tint);
                using var paint = filter is null && tint.A == 1
                    ? null
                    : new SKPaint { ColorFilter = filter, Color = tint.ToSkia() };
                var matrix = Painter.ToSkia(Painter.FlipY * transform * Painter.FlipY);
                canvas.DrawPicture(sprite.Picture, in matrix, paint);
            }
        });
    }

    /// <summary>The part of the picture within that rectangle, with the same origin.</summary>
    public Sprite Cropped(Rect area)
    {
        var window = SKRect.Create(area.X, -area.YMax, area.Width, area.Height);
        return new(Path, window, () => Record(window, canvas =>
        {
            canvas.ClipRect(window);
            canvas.DrawPicture(Picture);
        }));
    }

    /// <summary>The picture on its own, on nothing.</summary>
    public Snapshot Rasterize(float pixelsPerUnit) => new(Paint(Picture, Box, pixelsPerUnit).Image);

    public override string ToString() => Path;

    internal static SKPicture Record(SKRect box, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(box));
        return recorder.EndRecording();
    }

    SKPicture LoadOrBlank()
    {
        try
        {
            return load();
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or System.Xml.XmlException)
        {
            Log.Error($"The picture {Path} cannot be read: {fault.Message}");
            return Record(SKRect.Create(1, 1), _ => { });
        }
    }

    // Finds what a drawing really covers, strokes included, from a small rendering of it.
    static SKRect MeasureInk(SKPicture drawing)
    {
        var area = drawing.CullRect;
        var scale = Math.Min(1, 200 / Math.Max(1, Math.Max(area.Width, area.Height)));
        var raster = Paint(drawing, area, scale);
        using var image = raster.Image;
        using var pixmap = image.PeekPixels();
        var pixels = pixmap.GetPixelSpan<uint>();
        var (width, ink) = (image.Width, default(Rect));
        for (var y = 0; y < image.Height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                ink = ink.Union(new(first, y, row.LastIndexOfAnyExcept(0u) + 1 - first, 1));
        }

        ink = ink.Grown(1);
        return SKRect.Create((raster.Left + ink.X) / scale, (raster.Top + ink.Y) / scale, ink.Width / scale, ink.Height / scale);
    }
}
