/*
 * Runs the game on the calling thread until the engine has quit. Each turn hands waiting window
 * events to the engine, steps it by the time since the last frame, draws if a redraw is due and
 * sleeps for the rest of the frame. While the engine is paused the loop waits for events instead
 * of polling. Handle and HandleKey turn SDL events into engine calls, and termination signals join
 * the same path as quit events.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brenmoor.Desktop;

/// <summary>Feeds the window's events to the engine, steps it, and shows a picture when there is a new one.</summary>
internal sealed unsafe class GameLoop(Engine engine, GameWindow window)
{
    public void Run()
    {
        // GameWindow tells SDL to leave signals alone, so these registrations are what turns
        // Ctrl+C, a terminate request or a closed terminal into an orderly quit. They last until
        // Run returns.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, AskToQuit);

        SDL_Event next;
        var lastFrame = Stopwatch.GetTimestamp();
        while (!engine.HasQuit)
        {
            // IsPaused is read again before each event, so a minimise event switches the loop from
            // polling to waiting at once, and a restore event switches it back.
            while (!engine.HasQuit && (engine.IsPaused ? SDL_WaitEvent(&next) : SDL_PollEvent(&next)))
            {
                // Time spent paused must not count: without this, a window minimised for ten
                // minutes would give the engine a ten-minute step. It comes before Handle, which
                // may end the pause.
                lastFrame = engine.IsPaused ? Stopwatch.GetTimestamp() : lastFrame;
                Handle(next);
            }

            var frame = Stopwatch.GetTimestamp();
            engine.Step(Stopwatch.GetElapsedTime(lastFrame, frame));
            lastFrame = frame;
            window.TakeText(engine.Input.FocusedField is not null);
            if (engine.Renderer.NeedsRedraw)
            {
                window.Show(engine.Renderer);
            }

            // At 60 frames a second a frame has about 16.7 ms; when 5 are used, the delay is 11.7.
            // A frame that overran gives a negative rest, which is raised to 0 because the delay
            // is unsigned.
            var spare = TimeSpan.FromSeconds(1.0 / engine.Time.TargetFrameRate) - Stopwatch.GetElapsedTime(frame);
            SDL_DelayNS((ulong)Math.Max(spare.TotalNanoseconds, 0));
        }
    }

    // Signals arrive on another thread; the event queue carries them over to this one.
    private static void AskToQuit(PosixSignalContext signal)
    {
        // Stops the default handling, which would end the process before the engine and the window
        // are disposed.
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void Handle(SDL_Event e)
    {
        var input = engine.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                engine.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                engine.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                engine.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                engine.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // The engine may have nothing new to show, but the window needs its pixels again.
                engine.Renderer.NeedsRedraw = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The release counts where the button came up, even if no motion event reported
                // that place.
                input.Move(window.ToScreen(e.button.x, e.button.y));
                input.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HandleKey(e.key);
                break;
        }
    }

    private void HandleKey(SDL_KeyboardEvent key)
    {
        // Backspace and Enter produce no text event, so they are passed on from here. Other
        // characters arrive through SDL_EVENT_TEXT_INPUT.
        switch (key.key)
        {
            case SDL_Keycode.SDLK_BACKSPACE:
                engine.Input.Type(EditKey.Backspace);
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                engine.Input.Type(EditKey.Enter);
                break;
            // Control or the GUI key, which is Command on a Mac, makes V a paste.
            case SDL_Keycode.SDLK_V when (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0:
                engine.Input.Type(SDL_GetClipboardText() ?? "");
                break;
        }
    }
}
