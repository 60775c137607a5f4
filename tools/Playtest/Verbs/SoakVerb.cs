using System.CommandLine;
using System.Diagnostics;
using Frolicade.Desktop;

namespace Frolicade.Playtest;

/// <summary>
/// Goes round all the scenes in the real window with the sound on, and counts what is being kept after each round. It needs
/// a display, which may be a virtual one.
/// </summary>
static class SoakVerb
{
    const int FramesPerLook = 20;

    public static Command Create()
    {
        var changes = Refuse.Number("--changes", least: 1, most: 100_000, byDefault: 200, "Changes of scene to make.");
        var verb = new Command("soak", "Shows whether anything grows over many changes of scene.") { changes };
        verb.SetAction(given => Run(given.GetValue(changes)));
        return verb;
    }

    static void Run(int wanted)
    {
        using var window = Window.Open();
        using var renderer = new Renderer(window.Gl, Quality.For(window.Gl));
        using var game = Play.Launch().Seat(humans: 1);
        using var speakers = AudioDevice.Open(game.App.Audio);
        using var events = new EventPump(game.App);
        int changes = 0;
        game.App.Screen.PixelSize = window.PixelSize;
        game.App.Scenes.Loaded.Add(() => changes++);
        game.BeforeFrame = events.Pump;
        game.Draw = app =>
        {
            if (app.Clock.FrameCount % FramesPerLook != 0) return;
            renderer.Draw(app);
            window.Present();
        };

        // A round may be cut short, so that the count is the one asked for; what is kept is counted after each round and at the end.
        var round = Round(game);
        for (int visit = 1; changes < wanted; visit++)
        {
            round[(visit - 1) % round.Count]();
            if (visit % round.Count != 0 && changes < wanted) continue;
            JsonLines.Print(new
            {
                Changes = changes,
                ProcessMb = Environment.WorkingSet >> 20,
                PeakProcessMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
                ManagedMb = GC.GetTotalMemory(forceFullCollection: true) >> 20,
                renderer.KeptObjects,
                AudioSources = Scene.All<AudioSource>().Count(),
                game.HubSubscribers,
            });
        }
    }

    /// <summary>A visit to every scene, each a change of scene: every minigame, every board, the podium, the painting and the menu.</summary>
    static List<Action> Round(Playthrough game) =>
    [
        .. MinigameCard.All.Select(card => (Action)(() => game.Open(card.Game).GetReady().Run(4))),
        .. BoardCard.All.Select(card => (Action)(() => game.Open(card.Map).Run(4))),
        .. ((TransitionAction[])[TransitionAction.LoadFinalVictoryScene, TransitionAction.OpenPaintGame, TransitionAction.OpenMainMenu])
            .Select(screen => (Action)(() => Visit(game, screen))),
    ];

    static void Visit(Playthrough game, TransitionAction screen)
    {
        game.Party.SetFadeAnim(screen);
        game.Run(3);
    }
}
