using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>Plays sixty frames a second on any monitor, until the game or the player ends it.</summary>
internal sealed class GameLoop(App app, GameWindow window, CrashGuard guard)
{
    private const double FrameSeconds = 1.0 / GameTime.FrameRate;

    /// <summary>A machine that is further behind than this slows the game down instead of never catching up.</summary>
    private const int MaxCatchUpFrames = 5;

    private static readonly TimeSpan PausedNap = TimeSpan.FromMilliseconds(250);

    private volatile bool wasSignalled;
    private string shownScene = "";

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOn);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOn);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitOn);
        using var sound = new SoundOutput(app.Mixer);
        var events = new WindowEvents(app, window);
        var watch = Stopwatch.StartNew();
        double played = 0;

        while (!app.WantsToQuit && !wasSignalled && guard.Failure is null)
        {
            bool wasPaused = app.IsPaused;
            // A still screen draws one frame of its own after a resize, and the window may need more to show the new size.
            bool hasLostPicture = events.Pump(wasPaused ? PausedNap : TimeSpan.Zero) | window.ShowsOldSize;
            bool hasStepped = false;

            // Time spent away is not owed, or the game would leap ahead just as the player comes back.
            double now = watch.Elapsed.TotalSeconds;
            played = Math.Max(played, now - (wasPaused || app.IsPaused ? 0 : MaxCatchUpFrames * FrameSeconds));

            for (; played + FrameSeconds <= now && !app.WantsToQuit; played += FrameSeconds)
            {
                app.Step();
                hasStepped = true;
            }

            sound.Follow(app.IsPaused);
            if (hasStepped || hasLostPicture)
                Show(hasLostPicture);

            // Waiting out a frame that is not quite due, instead of drawing without it, keeps a 60 Hz monitor's jitter from showing.
            double idle = played + FrameSeconds - watch.Elapsed.TotalSeconds;
            if (idle > 0 || app.IsPaused)
                window.Finish();
            if (idle > 0 && !app.IsPaused)
                GameWindow.Sleep(idle);
        }
    }

    private void Show(bool evenIfSame)
    {
        window.Show(app, evenIfSame);
        if (shownScene != Scene.Name)
            Log.Info($"Showing {shownScene = Scene.Name}.");
    }

    private void QuitOn(PosixSignalContext signal)
    {
        signal.Cancel = true;
        wasSignalled = true;
    }
}
