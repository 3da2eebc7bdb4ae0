/*
 * Opens the SDL window, chooses how it is painted, and converts between window coordinates and the
 * game's screen. The constructor first tries a window for the graphics card and falls back to a
 * plain one painted by the processor; the chosen Surface then presents through Handle.
 * WindowEvents asks ToScreen for pointer positions and TakeFreshLink when the focus goes, while
 * SetTextInput converts the other way for the input method.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace DadidiZudu.Desktop;

public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "DadidiZudu QX";

    const int PreferredHeight = 960, RoomForTitleBar = 48, LinkPatienceMilliseconds = 10_000;

    long? linkOpenedAt;

    public GameWindow()
    {
        NativeHeap.KeepSmall();
        SDL_SetAppMetadata(Title, null as string, "dadidizudu-qx");
        // Hints go before SDL_Init, which reads this one as it starts: without it SDL would catch
        // SIGINT and SIGTERM and turn them into quit events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (OperatingSystem.IsLinux())
        {
            // Naming the drivers keeps the library from settling for an invisible one.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");

            // With it, a quick click that the window manager looks at first arrives twice. A finger still arrives, as the mouse.
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new CannotStartException("There is no display to open the window on.");
        // Only known after SDL_Init, and set before RasterSurface first asks for the window's
        // pixels.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        // A window may open for OpenGL and still yield no GlSurface, for instance when the
        // renderer is an imitated one. The second TryOpen then replaces that window with one
        // without the OpenGL flag.
        if (GlSurface.WorthTrying && TryOpen(SDL_WindowFlags.SDL_WINDOW_OPENGL) && GlSurface.TryCreate(this) is { } gl)
            Surface = gl;
        else if (TryOpen(0)) Surface = new RasterSurface(this);
        else throw new CannotStartException($"The window cannot be opened: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(Handle, 180, 320);
        if (GameContent.Icon is { } icon) SetIcon(icon.Result);
        SDL_ShowWindow(Handle);
    }

    public IWindowSurface Surface { get; }

    internal SDL_Window* Handle { get; private set; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // At least one pixel each way, so that no surface is made with an empty size.
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    // Where the game's screen lies, in the units of pointer events.
    Rect View
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return Renderer.Letterbox(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Shows a message in a box when the game was started with no terminal to read it in.</summary>
    public static void AlertIfUnseen(string message)
    {
        var fromDesktop = !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("XDG_CURRENT_DESKTOP") is not null;
        if (fromDesktop && Console.IsErrorRedirected && Environment.GetEnvironmentVariable("TERM") is null)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
    }

    public Vector2 ToScreen(float x, float y)
    {
        var view = View;
        // Window y runs down and screen y runs up, so the view's lower edge gives 0. In a view
        // half as high as the screen, one window unit counts for two.
        return new Vector2(x - view.X, view.YMax - y) * Screen.Height / view.Height;
    }

    public void OpenLink(string address)
    {
        if (SDL_OpenURL(address)) linkOpenedAt = Environment.TickCount64;
        else Log.Warning($"A link could not be opened: {SDL_GetError()}");
    }

    /// <summary>Whether a link was opened just now. It answers true once for each.</summary>
    public bool TakeFreshLink()
    {
        // With no link opened the difference is null and the comparison false. The time is cleared
        // even when it is too old, so a link counts for one loss of focus at most.
        var fresh = Environment.TickCount64 - linkOpenedAt < LinkPatienceMilliseconds;
        linkOpenedAt = null;
        return fresh;
    }

    public void SetTextInput(Rect? field)
    {
        if (field is not { } area)
        {
            SDL_StopTextInput(Handle);
            return;
        }

        var (view, scale) = (View, View.Height / Screen.Height);
        // The reverse of ToScreen: the field's upper edge, YMax, becomes the rectangle's y,
        // measured down from the window's top.
        var rect = new SDL_Rect
        {
            x = (int)(view.X + area.X * scale), y = (int)(view.YMax - area.YMax * scale),
            w = (int)(area.Width * scale), h = (int)(area.Height * scale),
        };
        SDL_SetTextInputArea(Handle, &rect, 0);
        SDL_StartTextInput(Handle);
    }

    public void Dispose()
    {
        // The surface goes first, since it was made for this window and may hold its OpenGL
        // context.
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    bool TryOpen(SDL_WindowFlags flags)
    {
        if (Handle is not null) SDL_DestroyWindow(Handle);
        var display = SDL_GetPrimaryDisplay();
        var height = (int)(PreferredHeight * Math.Max(1, SDL_GetDisplayContentScale(display)));
        SDL_Rect room;
        // At a scale of 1.5 the height asked for is 1440; if only 1040 is usable it becomes 992,
        // and the width 558.
        if (SDL_GetDisplayUsableBounds(display, &room) && room.h < height) height = room.h - RoomForTitleBar;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlSurface.StencilBits);
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        // Stays hidden until the constructor shows it, so a window that is given up is not seen.
        // The stencil size has to be set before this call.
        Handle = SDL_CreateWindow(Title, height * 9 / 16, height, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        return Handle is not null;
    }

    void SetIcon(byte[] png)
    {
        var size = SKBitmap.DecodeBounds(png);
        using var bitmap =
            SKBitmap.Decode(png, new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        // The surface borrows the bitmap's pixels, so the bitmap must outlive it. Bgra8888 names
        // the order of bytes and ARGB8888 that of a packed number; on little-endian machines they
        // agree.
        var icon = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }
}
