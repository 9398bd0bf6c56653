using SkiaSharp;

namespace Craterfall.Desktop;

/// <summary>A way of getting a canvas onto the window.</summary>
interface IScreen : IDisposable
{
    void Show(Viewport viewport, Action<SKCanvas> draw);
}
