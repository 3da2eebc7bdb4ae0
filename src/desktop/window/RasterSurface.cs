/*
 * Presents by painting the changed rectangles on the processor and handing the same rectangles to
 * SDL. Present fetches the window's surface each time and calls Attach when its pixels or size
 * differ from those last seen. Skia paints either directly into that memory or into a converted
 * copy, which is then blitted across.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace DadidiZudu.Desktop;

/// <summary>Paints with the processor, straight into the window's pixels where their format allows.</summary>
sealed unsafe class RasterSurface(GameWindow window) : IWindowSurface
{
    SKSurface? surface;
    SDL_Surface* converted;
    (nint Pixels, int Width, int Height) madeFor;

    public void Present(ReadOnlySpan<Rect> changed, Action<SKCanvas, Rect> paint)
    {
        var target = SDL_GetWindowSurface(window.Handle);
        if (target is null) return;
        if (madeFor != (target->pixels, target->w, target->h))
        {
            Attach(target);
            // Fresh pixels hold no earlier frame, so the caller's list gives way to the whole
            // window.
            changed = new Rect[] { new(0, 0, target->w, target->h) };
        }

        var areas = stackalloc SDL_Rect[changed.Length];
        for (var i = 0; i < changed.Length; i++)
        {
            var patch = changed[i];
            paint(surface!.Canvas, patch);
            areas[i] = new() { x = (int)patch.X, y = (int)patch.Y, w = (int)patch.Width, h = (int)patch.Height };
            if (converted is not null) SDL_BlitSurface(converted, areas + i, target, areas + i);
        }

        SDL_UpdateWindowSurfaceRects(window.Handle, areas, changed.Length);
    }

    public void Dispose()
    {
        surface?.Dispose();
        // Attach also comes through here, so converted must be null afterwards: Present takes a
        // non-null value to mean that a blit is needed.
        SDL_DestroySurface(converted);
        converted = null;
    }

    void Attach(SDL_Surface* target)
    {
        Dispose();
        // Recorded before target may be swapped for the copy, because Present compares against the
        // window's own pixels.
        madeFor = (target->pixels, target->w, target->h);
        if (target->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            target = converted = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        surface =
            SKSurface.Create(new(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul), target->pixels, target->pitch);
    }
}
