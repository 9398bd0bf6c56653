using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Craterfall.Desktop;

/// <summary>Draws in memory, on every core, and copies the result to the window.</summary>
sealed unsafe class CpuScreen(SDL_Window* window) : IScreen
{
    readonly BandedCanvas canvas = new();
    SKBitmap bitmap = new();

    public void Show(Viewport viewport, Action<SKCanvas> draw)
    {
        if (new Viewport(bitmap.Width, bitmap.Height) != viewport)
        {
            bitmap.Dispose();
            bitmap = new SKBitmap(viewport.Width, viewport.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        }

        canvas.Draw(bitmap, draw);

        var frame = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PIXELFORMAT_BGRX32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(frame);
        SDL_UpdateWindowSurface(window);
    }

    /// <summary>A canvas in memory draws at once.</summary>
    public void SendAhead()
    {
    }

    public void Dispose()
    {
        canvas.Dispose();
        bitmap.Dispose();
    }
}
