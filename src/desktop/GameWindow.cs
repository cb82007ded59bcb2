using SDL;
using static SDL.SDL3;

namespace Brenmoor.Desktop;

/// <summary>The native window, whose pixels the engine draws straight into.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float MostOfTheScreen = 0.92f;

    private readonly SDL_Window* _window;
    private SDL_Surface* _converted;
    private bool _isTakingText;

    /// <param name="isSizeExact">When false, the size is scaled to the display and shrunk to fit it.</param>
    public GameWindow(Viewport size, bool isSizeExact)
    {
        // With XInput2 a click that begins and ends within one frame arrives twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        StartVideo();

        var scale = isSizeExact ? 1 : ScaleForDisplay(size);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow("Brenmoor"u8, (int)(size.Width * scale), (int)(size.Height * scale), flags);
        if (_window is null)
        {
            throw new LaunchException($"cannot open a window: {SDL_GetError()}");
        }
    }

    /// <summary>From a mouse position to the game's screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(_window, &width, &height);
        return new Viewport(width, height).ToScreen(new Vector2(x, y));
    }

    public void TakeText(bool isWanted)
    {
        if (_isTakingText != isWanted)
        {
            _isTakingText = isWanted;
            _ = isWanted ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    public void Show(Renderer renderer)
    {
        var surface = SDL_GetWindowSurface(_window);
        if (surface is null || surface->w == 0 || surface->h == 0)
        {
            return;
        }

        var target = surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
            ? surface
            : InOurFormat(surface->w, surface->h);
        renderer.Draw(target->pixels, new Viewport(target->w, target->h), target->pitch);
        if (target != surface)
        {
            SDL_BlitSurface(target, null, surface, null);
        }

        SDL_UpdateWindowSurface(_window);
    }

    public void Dispose()
    {
        SDL_DestroySurface(_converted);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        using var silence = NativeErrorOutput.Silence();

        // Left to itself, SDL falls back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new LaunchException("no display was found to open a window on.");
        }

        // X11 takes plain pixels as they are; going through OpenGL would only cost time and memory.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        }
    }

    private static float ScaleForDisplay(Viewport size)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room)
            ? Math.Min(scale, MostOfTheScreen * Math.Min(room.w / (float)size.Width, room.h / (float)size.Height))
            : scale;
    }

    private SDL_Surface* InOurFormat(int width, int height)
    {
        if (_converted is null || _converted->w != width || _converted->h != height)
        {
            SDL_DestroySurface(_converted);
            _converted = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        return _converted;
    }
}
