/*
 * Run repeats until the window is closing or the application wants to quit: it waits, drains SDL's
 * queue, runs one frame with the time passed since the last, then hands the typing area to the
 * window. Minimizing the window or losing focus suspends the runtime and the speaker together, and
 * the wait then changes from frame pacing to waiting for events. Signals end the loop through the
 * window's closing flag.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Thornwhirl.Desktop;

/// <summary>Feeds the window's events and paced frames to the runtime until the game or the player ends it.</summary>
internal sealed unsafe class GameLoop(Runtime runtime, Window window, Speaker speaker)
{
    private const int SUSPENDED_WAIT_MS = 100;

    private readonly InputEvents _input = new(runtime.input, window);

    public void Run()
    {
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        Action present = window.Present;
        long lastFrame = Stopwatch.GetTimestamp();
        while (!window.isClosing && !Application.wantsToQuit)
        {
            // With null the event stays queued for PumpEvents. The timeout lets a close asked for
            // by a signal be noticed when no event comes.
            if (Application.isSuspended)
                SDL_WaitEventTimeout(null, SUSPENDED_WAIT_MS);
            else
                WaitOutFrame(lastFrame);

            // Kept as lastFrame below, so time spent on events and drawing counts towards the next
            // frame, once.
            long now = Stopwatch.GetTimestamp();
            PumpEvents();
            runtime.Frame(Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds, present);
            window.SetTypingArea(runtime.input.typingArea);
            lastFrame = now;
        }
    }

    // Vsync paces most displays but not all. The margin leaves the last word to it where it does.
    private static void WaitOutFrame(long frameStart)
    {
        const double VSYNC_MARGIN = 0.0002;
        // At a target of 60 with 4 ms already used, 16.67 - 0.2 - 4 leaves a delay of about 12.47
        // ms.
        double left =
            1.0 / Application.targetFrameRate - VSYNC_MARGIN - Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (left > 0)
            SDL_DelayPrecise((ulong)(left * 1e9));
    }

    private void PumpEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    window.Close();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    SetSuspended(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    SetSuspended(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED when Application.isSuspended:
                    window.Present();
                    break;
                case var _ when !Application.isSuspended:
                    _input.Forward(next);
                    break;
            }
        }
    }

    private void SetSuspended(bool isSuspended)
    {
        runtime.SetSuspended(isSuspended);
        speaker.SetPaused(isSuspended);
    }

    private void Close(PosixSignalContext signal)
    {
        // Cancelling the default handling keeps the process alive until the loop returns and its
        // callers dispose what they hold.
        signal.Cancel = true;
        window.Close();
    }
}
