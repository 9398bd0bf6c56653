using SkiaSharp;

namespace Craterfall.Desktop;

/// <summary>A way of getting a canvas onto the window.</summary>
interface IScreen : IDisposable
{
    void Show(Viewport viewport, Action<SKCanvas> draw);

    /// <summary>Starts drawing what the canvas has been given so far, during a show, where drawing waits for the show.</summary>
    void SendAhead();

    /// <summary>Where the screen keeps the frame before and needs to draw only what changed, what each frame draws.</summary>
    FrameChanges? Changes { get; }

    /// <summary>The window's pixels on the display have been lost, and the next show puts all of them back.</summary>
    void Expose();
}
