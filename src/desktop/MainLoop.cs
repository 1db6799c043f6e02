using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Lunor.Desktop;

/// <summary>Runs the game in its window until one of them asks to end: events, steps, sound, picture.</summary>
internal sealed unsafe class MainLoop(App app, WakefulTime time, GameWindow window, SoundDevice sound)
{
    private readonly InputRelay _input = new(window);
    private readonly StepPacer _pacer = new();
    private long _lastFrame = Stopwatch.GetTimestamp();
    private bool _drawnOnce;

    public void Run()
    {
        while (!app.QuitRequested)
        {
            SDL_Event report;
            if (app.Paused && SDL_WaitEvent(&report))
                Handle(report);
            while (SDL_PollEvent(&report))
                Handle(report);
            if (!app.Paused)
                Frame();
        }
    }

    private void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                window.Moved();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                window.Moved();
                _input.Handle(report);
                break;
            default:
                _input.Handle(report);
                break;
        }
    }

    private void SetPaused(bool paused)
    {
        time.CatchUp(app);
        app.Paused = paused;
        sound.SetPaused(paused);
        _lastFrame = Stopwatch.GetTimestamp();
    }

    private void Frame()
    {
        var now = Stopwatch.GetTimestamp();
        var steps = _pacer.StepsFor(Stopwatch.GetElapsedTime(_lastFrame, now), covered: ScreenCover.IsUp);
        _lastFrame = now;
        if (steps == 0)
        {
            SDL_DelayNS((ulong)_pacer.UntilNextStep.TotalNanoseconds);
            return;
        }

        time.CatchUp(app);
        window.FitViewport();
        for (; steps > 0 && !app.QuitRequested; steps--)
            app.Step();
        _input.FollowCaret();
        sound.TopUp();
        Log.Guard(window, static window => window.Draw());
        if (!_drawnOnce)
            MakeUpForFirstFrame();
    }

    /// <summary>
    /// The first frame paints the launch screen's pictures from nothing, which takes many steps' time. That is the
    /// game starting, not a machine falling behind: those steps are made up in full, not cut to the pacer's limit, so
    /// that the launch's waits end when they would have without it.
    /// </summary>
    private void MakeUpForFirstFrame()
    {
        _drawnOnce = true;
        var missed = (long)(Stopwatch.GetElapsedTime(_lastFrame).TotalSeconds * Clock.StepsPerSecond);
        for (var step = 0; step < missed && !app.QuitRequested; step++)
            app.Step();
        _lastFrame += missed * Stopwatch.Frequency / Clock.StepsPerSecond;
    }
}
