using SkiaSharp;

namespace Craterfall.Desktop;

/// <summary>A way of getting a canvas onto the window.</summary>
interface IScreen : IDisposable
{
    void Show(Viewport viewport, Action<SKCanvas> draw);

    /// <summary>Starts drawing what the canvas has been given so far, during a show, where drawing waits for the show.</summary>
    void SendAhead();
}
