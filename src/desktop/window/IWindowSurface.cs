using SkiaSharp;

namespace DadidiZudu.Desktop;

public interface IWindowSurface : IDisposable
{
    /// <summary>Has at least the changed pixels painted, and shows them.</summary>
    void Present(ReadOnlySpan<Rect> changed, Action<SKCanvas, Rect> paint);
}
