using SkiaSharp;

namespace DadidiZudu.Platform;

/// <summary>A picture made of pixels: a capture, or a decoded PNG or JPEG.</summary>
public sealed class Snapshot
{
    const long MostPixels = 4096 * 4096;

    readonly SKImage image;

    internal Snapshot(SKImage image) => this.image = image;

    public int Width => image.Width;
    public int Height => image.Height;

    /// <summary>The picture about its centre, a pixel to an art unit.</summary>
    public Sprite Sprite => field ??= MakeSprite(SKRect.Create(-Width / 2f, -Height / 2f, Width, Height));

    /// <summary>Null when the bytes are no picture, only part of one, or an unreasonably large one.</summary>
    public static Snapshot? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels) return null;
        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? new(SKImage.FromBitmap(bitmap)) : null;
    }

    /// <summary>The same picture, shrunk if it is wider or taller than that.</summary>
    public Snapshot Within(Vector2 size)
    {
        var scale = Math.Min(size.X / Width, size.Y / Height);
        if (scale >= 1) return this;
        var (width, height) = (Math.Max(1, (int)(Width * scale)), Math.Max(1, (int)(Height * scale)));
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.DrawImage(image, SKRect.Create(width, height),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return new(surface.Snapshot());
    }

    public byte[] EncodePng()
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The pixel at x, y from the upper left corner.</summary>
    public Color PixelAt(int x, int y)
    {
        using var pixels = image.PeekPixels();
        var pixel = pixels.GetPixelColor(x, y);
        return new(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, pixel.Alpha / 255f);
    }

    Sprite MakeSprite(SKRect box) => new("Snapshot", box,
        () => Sprite.Record(box, canvas =>
            canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear))));
}
