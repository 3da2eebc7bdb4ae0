using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace DadidiZudu.Desktop;

/// <summary>Paints with the graphics card. DADIDIZUDU_RENDERER=gl or raster overrides the choice.</summary>
sealed unsafe class GlSurface(GameWindow window, SDL_GLContextState* gl, GRContext context) : IWindowSurface
{
    public const int StencilBits = 8;

    const uint RendererName = 0x1F01, Rgba8 = 0x8058;

    static readonly string[] Imitations = ["llvmpipe", "softpipe", "SwiftShader", "GDI Generic", "Software"];

    SKSurface? surface;
    (int Width, int Height) size;

    public static bool WorthTrying => Choice == "gl"
        || (Choice != "raster" && (!OperatingSystem.IsLinux() || Directory.Exists("/dev/dri") || File.Exists("/dev/nvidiactl")));

    static string? Choice => Environment.GetEnvironmentVariable("DADIDIZUDU_RENDERER");

    /// <summary>Null without a real graphics card: an imitated one is slower than painting by hand.</summary>
    public static GlSurface? TryCreate(GameWindow window)
    {
        var gl = SDL_GL_CreateContext(window.Handle);
        if (gl is null) return null;
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var name = Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";

        if ((Choice == "gl" || !Imitations.Any(name.Contains))
            && GRGlInterface.Create(AddressOf) is { } functions
            && GRContext.CreateGl(functions) is { } context)
        {
            SDL_GL_SetSwapInterval(1);
            Log.Info($"Drawing with {name}");
            return new(window, gl, context);
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public void Present(ReadOnlySpan<Rect> changed, Action<SKCanvas, Rect> paint)
    {
        if (surface is null || size != window.PixelSize)
        {
            surface?.Dispose();
            size = window.PixelSize;
            using var target =
                new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        // A swapped buffer keeps nothing of the last frame.
        paint(surface.Canvas, new(0, 0, size.Width, size.Height));
        context.Flush();
        SDL_GL_SwapWindow(window.Handle);
    }

    public void Dispose()
    {
        surface?.Dispose();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    // The loader hands out addresses even for the EGL functions that it lacks, and calling those crashes.
    static nint AddressOf(string function) =>
        function.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(function);
}
