using SDL;
using static SDL.SDL3;

namespace Craterfall.Desktop;

/// <summary>The native window: it shows an engine's scene, and feeds it the mouse, fingers and keys.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    const int IconSide = 128;

    /// <summary>What a frame may spend on pictures that it can show a little blurred for a few frames instead.</summary>
    static readonly TimeSpan RasterisingPerFrame = TimeSpan.FromMilliseconds(3);

    readonly SDL_Window* window;
    readonly IScreen screen;
    readonly Painter painter = new(RasterisingPerFrame);

    public GameWindow(string title, Picture icon, bool waitsForDisplay = true)
    {
        // Fingers and the mouse are both handled here; neither should be echoed as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("there is no display to open a window on.");

        GlScreen.AskForContext();
        window = GlScreen.MayHaveCard ? Open(title, SDL_WindowFlags.SDL_WINDOW_OPENGL) : null;
        if (window is not null && GlScreen.Open(window, waitsForDisplay) is { } accelerated)
        {
            screen = accelerated;
        }
        else
        {
            SDL_DestroyWindow(window);
            // The window's own pixels are copied to the screen as they are, not drawn on GL once more.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = Open(title, 0);
            if (window is null)
                throw new StartupException($"cannot open a window: {SDL_GetError()}");
            screen = new CpuScreen(window);
        }

        painter.SendAhead = screen.SendAhead;
        painter.Changes = screen.Changes;
        SDL_SetWindowMinimumSize(window, 320, 180);
        SetIcon(icon);
    }

    /// <summary>The two-letter code of the language that the user has chosen for the system.</summary>
    public static string UserLanguage
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            SDL_free(locales);
            return language ?? "en";
        }
    }

    public bool IsMinimised { get; private set; }

    public static void WaitForEvent() => SDL_WaitEvent(null);

    public static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)Math.Max(0, time.TotalNanoseconds));

    public void Present(Engine engine)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var viewport = new Viewport(width, height);
        screen.Show(viewport, canvas => painter.Draw(engine.Scene, canvas, viewport));

        if (engine.Scene.KeepsScreenAwake == SDL_ScreenSaverEnabled())
            _ = engine.Scene.KeepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        if (engine.Input.Focus is not null != SDL_TextInputActive(window))
            _ = engine.Input.Focus is null ? SDL_StopTextInput(window) : SDL_StartTextInput(window);
    }

    public void Dispose()
    {
        painter.Dispose();
        screen.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static SDL_Window* Open(string title, SDL_WindowFlags flags) => SDL_CreateWindow(
        title, 1280, 720, flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    void SetIcon(Picture icon)
    {
        var texture = icon.Render(icon.Centre, icon.Size, IconSide / icon.Size.X);
        fixed (byte* pixels = texture.Bytes)
        {
            var surface = SDL_CreateSurfaceFrom(
                texture.Width, texture.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, texture.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
