using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Craterfall.Desktop;

/// <summary>Draws in memory, on every core, and hands the picture to the window.</summary>
sealed unsafe class CpuScreen(SDL_Window* window) : IScreen
{
    readonly BandedCanvas canvas = new();
    readonly SKBitmap onWindow = new();
    SKBitmap ownPixels = new();

    public void Show(Viewport viewport, Action<SKCanvas> draw)
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is null)
            return;

        // Most windows keep their pixels as the canvas does, and are drawn into where they lie; others get a copy.
        if (shown->format == SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 && !SDL_MUSTLOCK(shown)
            && new Viewport(shown->w, shown->h) == viewport)
        {
            var layout = new SKImageInfo(shown->w, shown->h, SKColorType.Bgra8888, SKAlphaType.Opaque);
            onWindow.InstallPixels(layout, shown->pixels, shown->pitch);
            canvas.Draw(onWindow, draw);
        }
        else
        {
            DrawAndCopy(viewport, draw, shown);
        }

        SDL_UpdateWindowSurface(window);
    }

    /// <summary>A canvas in memory draws at once.</summary>
    public void SendAhead()
    {
    }

    public void Dispose()
    {
        canvas.Dispose();
        onWindow.Dispose();
        ownPixels.Dispose();
    }

    void DrawAndCopy(Viewport viewport, Action<SKCanvas> draw, SDL_Surface* shown)
    {
        if (new Viewport(ownPixels.Width, ownPixels.Height) != viewport)
        {
            ownPixels.Dispose();
            ownPixels = new SKBitmap(viewport.Width, viewport.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        }

        canvas.Draw(ownPixels, draw);
        var frame = SDL_CreateSurfaceFrom(
            ownPixels.Width, ownPixels.Height, SDL_PIXELFORMAT_BGRX32, ownPixels.GetPixels(), ownPixels.RowBytes);
        SDL_BlitSurface(frame, null, shown, null);
        SDL_DestroySurface(frame);
    }
}
