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

    public void Present(Rect changed, Action<SKCanvas, Rect> paint)
    {
        var target = SDL_GetWindowSurface(window.Handle);
        if (target is null) return;
        if (madeFor != (target->pixels, target->w, target->h))
        {
            Attach(target);
            changed = new(0, 0, target->w, target->h);
        }

        paint(surface!.Canvas, changed);
        var area = new SDL_Rect { x = (int)changed.X, y = (int)changed.Y, w = (int)changed.Width, h = (int)changed.Height };
        if (converted is not null) SDL_BlitSurface(converted, &area, target, &area);
        SDL_UpdateWindowSurfaceRects(window.Handle, &area, 1);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(converted);
        converted = null;
    }

    void Attach(SDL_Surface* target)
    {
        Dispose();
        madeFor = (target->pixels, target->w, target->h);
        if (target->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            target = converted = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        surface = SKSurface.Create(new(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul), target->pixels, target->pitch);
    }
}
