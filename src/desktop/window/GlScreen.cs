using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Craterfall.Desktop;

/// <summary>Draws on the window's GL context.</summary>
sealed unsafe class GlScreen(
    SDL_Window* window, SDL_GLContextState* context, GRContext graphics, delegate* unmanaged<void> glFlush) : IScreen
{
    const int GlyphAtlasBytes = 4 << 20;

    /// <summary>The name that GL gives for the renderer that draws on the context.</summary>
    const uint Renderer = 0x1F01;

    /// <summary>What GL's software renderers call themselves.</summary>
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software", "GDI Generic"];

    /// <summary>Ground that has been out of view this long gives its texture back, to be uploaded again if need be.</summary>
    const int UnusedTextureMilliseconds = 2000;

    SKSurface? surface;
    Viewport surfaceSize;

    /// <summary>
    /// On Linux a graphics card is reached through a device of the kernel's: a render node, or the control device of a
    /// driver that does without them. Without either, GL would be drawn by the processor, and only loading it would take
    /// up its compiler's memory.
    /// </summary>
    public static bool MayHaveCard =>
        !OperatingSystem.IsLinux() || Directory.Exists("/dev/dri") || File.Exists("/dev/nvidiactl");

    /// <summary>Comes before the window is made. Drawing needs neither depth nor stencil.</summary>
    public static void AskForContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null on a machine whose GL is missing, too old, or drawn by the processor.</summary>
    public static GlScreen? Open(SDL_Window* window, bool waitsForDisplay)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        if (DrawsOnTheProcessor())
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        // Some drivers hand out an address for any name at all, and Skia would then call into an EGL that is not there.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        // Curved shapes are then filled from coverage masks made on the CPU, instead of from an atlas stencilled on the card.
        // On a software GL driver that atlas made the driver finish all the drawing queued so far, twice a frame, and
        // cost the frame about as much as everything else it sent; a mask for a ring or a pie is a few kilobytes to upload.
        var options = new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphAtlasBytes, AvoidStencilBuffers = true };
        if (functions is null || GRContext.CreateGl(functions, options) is not { } graphics)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        return new GlScreen(window, context, graphics, (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush"));
    }

    /// <summary>
    /// A software GL driver draws a battle hardly quicker than the canvas in memory does on every core, and it holds about
    /// 140 MB more: its shader compiler, and a copy of every texture.
    /// </summary>
    static bool DrawsOnTheProcessor()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var renderer = getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(Renderer));
        return renderer is not null && SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    public void Show(Viewport viewport, Action<SKCanvas> draw)
    {
        if (surface is null || surfaceSize != viewport)
        {
            surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(
                viewport.Width, viewport.Height, sampleCount: 0, stencilBits: 0, framebuffer);
            surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceSize = viewport;
        }

        draw(surface.Canvas);
        graphics.Flush();
        SDL_GL_SwapWindow(window);
        graphics.PurgeUnusedResources(UnusedTextureMilliseconds);
    }

    /// <summary>
    /// The drawing library hands its work to GL without asking GL to begin on it, and a software driver would then paint
    /// the whole frame while the window waits for it.
    /// </summary>
    public void SendAhead()
    {
        graphics.Flush();
        if (glFlush is not null)
            glFlush();
    }

    /// <summary>A card draws every frame whole.</summary>
    public FrameChanges? Changes => null;

    /// <summary>Every frame is shown whole.</summary>
    public void Expose()
    {
    }

    public void Dispose()
    {
        surface?.Dispose();
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
