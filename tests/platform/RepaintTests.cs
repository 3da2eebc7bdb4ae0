/*
 * Compares the pixels that the renderer produces in different ways. The first test replaces the
 * driver's frame step, so that waiting and dragging run its checks: it paints the changed patches
 * onto one lasting surface, paints the whole frame onto another, and compares the two. The second
 * paints a still scene of turned, faded and masked pictures through a surface's canvas and a
 * bitmap's canvas, and allows small differences between them.
 */
using SkiaSharp;

namespace DadidiZudu.Tests;

/// <summary>The frames that the window shows, painted patch by patch, against the same frames painted whole.</summary>
public sealed class RepaintTests : GameTest
{
    const int Width = 270, Height = 480;

    [Fact]
    public void EveryChangeInTheFullestRoomAtRestAndDraggedIsRepaintedAsTheWholeFrameWouldBe()
    {
        game.Launch(Saves.Everything.InRoom(4));
        using var renderer = new Renderer();
        using SKSurface patched = Target(), one = Target(), other = Target();
        // The two whole-frame surfaces swap roles after each frame, so the last frame stays at
        // hand without a copy.
        var (now, before, frame) = (one, other, 0);
        game.RunFrame = () =>
        {
            game.Stage.Frame(game.FrameSeconds);
            renderer.Prepare(game.Stage, Width, Height);
            // This surface is not cleared between frames, so a change that no patch covers leaves
            // old pixels behind and shows up in the comparison below.
            foreach (var patch in renderer.Changed) renderer.Paint(patched.Canvas, patch);
            renderer.Paint(now.Canvas, new(0, 0, Width, Height));

            // The first frame has nothing before it to compare with. The pattern matches whatever
            // comes back, so it is x >= 0 that tells a found pixel from (-1, -1).
            if (frame++ > 0 && Unchanged(now, before, renderer.Changed) is var (x, y) && x >= 0)
                Assert.Fail($"Frame {frame} changed at ({x}, {y}), outside what it repainted.");
            // Smoothed edges may differ a little along a patch's edge.
            Assert.InRange(MostDifferent(patched, now), 0, 16);
            (now, before) = (before, now);
        };

        game.Wait(2);
        game.Press(new(540, 1300)).MoveTo(new(1100, 1300), seconds: 0.5f).MoveTo(new(200, 1250), seconds: 0.5f).Release().Wait(1);
    }

    [Fact]
    public void ATurnedPictureIsPaintedByHandAsTheDrawingLibraryPaintsIt()
    {
        game.Open(() => Node.Canvas("Canvas", 0,
            Kit.Backdrop(Palette.Sand),
            Kit.Icon("Coin", 400).At(-200, 300).Turned(17),
            Kit.Icon("Coin", 300).At(200, 300).Turned(-1.5f).Faded(0.6f),
            new Node("Window", Kit.Icon("Coin", 500).Turned(200)).Sized(500, 300).At(0, -400).With(new Mask())));
        using var renderer = new Renderer();
        using var byHand = Target();
        using var library = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(library);

        renderer.Prepare(game.Stage, Width, Height);
        // The second area is painted over the finished frame, so a partial repaint is compared
        // too.
        foreach (var area in new Rect[] { new(0, 0, Width, Height), new(40, 60, 70, 50) })
        {
            renderer.Paint(byHand.Canvas, area);
            renderer.Paint(canvas, area);
        }

        using var pixels = byHand.PeekPixels();
        var (most, off) = (0, 0);
        ReadOnlySpan<byte> mine = pixels.GetPixelSpan(), theirs = library.GetPixelSpan();
        for (var i = 0; i < mine.Length; i++)
        {
            var difference = Math.Abs(mine[i] - theirs[i]);
            most = Math.Max(most, difference);
            // This counts colour channels, not pixels: one pixel can add up to four.
            if (difference > 3) off++;
        }

        Assert.True(most <= 48 && off < 40, $"{off} channels differ by more than 3, one by {most}.");
    }

    static SKSurface Target() => SKSurface.Create(new SKImageInfo(Width, Height));

    static int MostDifferent(SKSurface a, SKSurface b)
    {
        using SKPixmap first = a.PeekPixels(), second = b.PeekPixels();
        ReadOnlySpan<byte> these = first.GetPixelSpan(), those = second.GetPixelSpan();
        var most = 0;
        for (var i = 0; i < these.Length; i++) most = Math.Max(most, Math.Abs(these[i] - those[i]));
        return most;
    }

    // The first pixel that differs outside the patches, or (-1, -1).
    static (int X, int Y) Unchanged(SKSurface a, SKSurface b, ReadOnlySpan<Rect> patches)
    {
        using SKPixmap first = a.PeekPixels(), second = b.PeekPixels();
        // Reading a pixel as one uint compares its four channels at once, without the tolerance
        // that MostDifferent leaves to its caller.
        ReadOnlySpan<uint> these = first.GetPixelSpan<uint>(), those = second.GetPixelSpan<uint>();
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            if (these[y * Width + x] == those[y * Width + x]) continue;
            var inside = false;
            // The pixel's centre is tested, so pixel 10 belongs to a patch from 10 to 11 and not
            // to one that ends at 10.
            foreach (var patch in patches) inside |= patch.Contains(new(x + 0.5f, y + 0.5f));
            if (!inside) return (x, y);
        }

        return (-1, -1);
    }
}
