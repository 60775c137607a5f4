using System.CommandLine;
using Frolicade.Desktop;

namespace Frolicade.Playtest;

/// <summary>Goes round all the scenes with the renderer and the sound on, and counts what is being kept after each round.</summary>
static class SoakVerb
{
    const int FramesPerLook = 20;

    public static Command Create()
    {
        var changes = new Option<int>("--changes") { DefaultValueFactory = _ => 200 };
        var verb = new Command("soak", "Shows whether anything grows over many changes of scene.") { changes };
        verb.SetAction(given => Run(given.GetValue(changes)));
        return verb;
    }

    static void Run(int wanted)
    {
        using var easel = new Easel(1280, 720, quality: null);
        using var game = Play.Launch().Seat(humans: 1);
        using var speakers = AudioDevice.Open(game.App.Audio);
        int changes = 0;
        game.App.Screen.PixelSize = easel.Size;
        game.App.Scenes.Loaded.Add(() => changes++);
        game.Draw = app =>
        {
            if (app.Clock.FrameCount % FramesPerLook == 0) easel.Draw(app);
        };

        while (changes < wanted)
        {
            foreach (var card in MinigameCard.All) game.Open(card.Game).GetReady().Run(4);
            foreach (var card in BoardCard.All) game.Open(card.Map).Run(4);
            Visit(game, TransitionAction.LoadFinalVictoryScene);
            Visit(game, TransitionAction.OpenPaintGame);
            Visit(game, TransitionAction.OpenMainMenu);
            JsonLines.Print(new
            {
                Changes = changes,
                ProcessMb = Environment.WorkingSet >> 20,
                ManagedMb = GC.GetTotalMemory(forceFullCollection: true) >> 20,
                easel.Renderer.KeptObjects,
                AudioSources = Scene.All<AudioSource>().Count(),
                game.HubSubscribers,
            });
        }
    }

    static void Visit(Playthrough game, TransitionAction screen)
    {
        game.Party.SetFadeAnim(screen);
        game.Run(3);
    }
}
