/*
 * Opens the sound, the event pump and the renderer for an app, then repeats one round until the
 * app wants to quit: take events, step and draw, present, sleep. The window must be open
 * beforehand and is left open for the caller to dispose.
 */
using System.Diagnostics;
using SDL;

namespace Frolicade.Desktop;

/// <summary>Plays an app in a window until it quits, at no more than the screen's rate.</summary>
static class MainLoop
{
    public static void Run(App app, Window window)
    {
        using var speakers = AudioDevice.Open(app.Audio);
        using var events = new EventPump(app);
        using var renderer = new Renderer(window.Gl, Quality.For(window.Gl));
        Action<App> draw = shown => renderer.Draw(shown);
        var (started, scene, frames, playing) = (Process.GetCurrentProcess().StartTime, "", 0, Stopwatch.StartNew());
        bool wasMinimised = false;
        XDisplayLoss.Keep = app.Services.Preferences.Save; // A lost display keeps what a quit keeps.
        Log.Info($"Drawing at up to {window.RefreshRate} Hz");

        var pacer = new FramePacer(Stopwatch.GetTimestamp());

        for (long frameStart = Stopwatch.GetTimestamp(); !app.WantsToQuit;)
        {
            app.Screen.PixelSize = window.PixelSize;
            events.Pump();
            if (events.IsMinimised && !wasMinimised) Log.Info($"Minimised after {frames} frames in {playing.Elapsed.TotalSeconds:F2} s");
            // A minimised round neither draws nor moves frameStart on, so the first frame after it
            // is given all the time since the last one drawn.
            if (wasMinimised = events.IsMinimised) continue;

            long now = Stopwatch.GetTimestamp();
            // The step runs from the start of one frame to the start of the next, and so includes
            // the last present and sleep.
            app.Frame((float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds, draw);
            window.Present();
            (frameStart, frames) = (now, frames + 1);
            if (app.Scenes.Name != scene)
            {
                Log.Info($"Showing {scene = app.Scenes.Name}, {(DateTime.Now - started).TotalMilliseconds:F0} ms after start, "
                    + $"after {frames} frames in {playing.Elapsed.TotalSeconds:F2} s");
            }

            // The app may ask for less than the screen's rate but not more: on a 60 Hz screen 30
            // gives 30, while 120 or 0 gives 60.
            float rate = app.Services.Device.TargetFrameRate is > 0 and var wanted ? Min(wanted, window.RefreshRate) : window.RefreshRate;
            // At 60 Hz a frame presented just when due waits about 16.2 ms: a period of 16.7 ms
            // less the 3 percent kept in hand.
            long wait = pacer.WaitAfter(Stopwatch.GetTimestamp(), rate);
            if (wait > 0) SDL3.SDL_DelayNS((ulong)(wait * 1e9 / Stopwatch.Frequency));
        }
        Log.Info($"Drew {frames} frames in {playing.Elapsed.TotalSeconds:F1} s");
    }
}
