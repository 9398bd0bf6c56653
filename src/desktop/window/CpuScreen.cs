using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Craterfall.Desktop;

/// <summary>
/// Draws in memory, on every core, and hands the picture to the window. The pixels keep each frame, so the next is drawn
/// and handed over only where it differs.
/// </summary>
sealed unsafe class CpuScreen(SDL_Window* window) : IScreen
{
    readonly BandedCanvas canvas = new();
    readonly SKBitmap onWindow = new();
    SKBitmap ownPixels = new();

    /// <summary>The pixels that the last frame went into, which hold it still: the window's own, or a copy's.</summary>
    (nint Pixels, int Length, Viewport Size) lastFrame;

    bool exposed = true;

    public FrameChanges Changes => canvas.Changes;

    public void Show(Viewport viewport, Action<SKCanvas> draw)
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is null)
        {
            lastFrame = default;
            return;
        }

        // Most windows keep their pixels as the canvas does, and are drawn into where they lie; others get a copy.
        if (shown->format == SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 && !SDL_MUSTLOCK(shown)
            && new Viewport(shown->w, shown->h) == viewport)
        {
            var layout = new SKImageInfo(shown->w, shown->h, SKColorType.Bgra8888, SKAlphaType.Opaque);
            onWindow.InstallPixels(layout, shown->pixels, shown->pitch);
            Hand(Draw(onWindow, draw));
        }
        else
        {
            DrawAndCopy(viewport, draw, shown);
        }
    }

    /// <summary>A canvas in memory draws at once.</summary>
    public void SendAhead()
    {
    }

    public void Expose() => exposed = true;

    public void Dispose()
    {
        canvas.Dispose();
        onWindow.Dispose();
        ownPixels.Dispose();
    }

    IReadOnlyList<SKRectI>? Draw(SKBitmap into, Action<SKCanvas> draw)
    {
        var place = (into.GetPixels(), into.RowBytes, new Viewport(into.Width, into.Height));
        var drawn = canvas.Draw(into, draw, holdsLastFrame: place == lastFrame);
        lastFrame = place;
        return drawn;
    }

    /// <summary>Shows what was drawn: all of it, or the rectangles that changed.</summary>
    void Hand(IReadOnlyList<SKRectI>? drawn)
    {
        if (drawn is null || exposed)
        {
            SDL_UpdateWindowSurface(window);
            exposed = false;
            return;
        }

        if (drawn.Count == 0)
            return;

        Span<SDL_Rect> rects = drawn.Count <= 256 ? stackalloc SDL_Rect[drawn.Count] : new SDL_Rect[drawn.Count];
        for (var i = 0; i < drawn.Count; i++)
            rects[i] = new SDL_Rect { x = drawn[i].Left, y = drawn[i].Top, w = drawn[i].Width, h = drawn[i].Height };
        fixed (SDL_Rect* first = rects)
            SDL_UpdateWindowSurfaceRects(window, first, rects.Length);
    }

    void DrawAndCopy(Viewport viewport, Action<SKCanvas> draw, SDL_Surface* shown)
    {
        if (new Viewport(ownPixels.Width, ownPixels.Height) != viewport)
        {
            ownPixels.Dispose();
            ownPixels = new SKBitmap(viewport.Width, viewport.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        }

        // The window's pixels may be laid out anew at any time, so the copy goes to them whole.
        Draw(ownPixels, draw);
        var frame = SDL_CreateSurfaceFrom(
            ownPixels.Width, ownPixels.Height, SDL_PIXELFORMAT_BGRX32, ownPixels.GetPixels(), ownPixels.RowBytes);
        SDL_BlitSurface(frame, null, shown, null);
        SDL_DestroySurface(frame);
        Hand(drawn: null);
    }
}
