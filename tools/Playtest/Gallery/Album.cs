using Quorvane;

namespace Frolicade.Playtest;

/// <summary>What a scene's script takes its pictures with.</summary>
public sealed class Album(Easel easel, string folder, string scene, SystemLanguage language)
{
    /// <summary>The game at its main menu, in the album's size and language.</summary>
    public Playthrough Launch(int seed = 1, MemoryServices? memory = null) => Fit(Play.Launch(seed, memory));

    public Playthrough Fit(Playthrough game)
    {
        game.App.Screen.PixelSize = easel.Size;
        Localization.InstanceOrNull?.SetLanguage(language);
        return game;
    }

    public void SnapAfter(Playthrough game, float seconds, string moment)
    {
        game.Run(seconds);
        Snap(game, moment);
    }

    public void Snap(Playthrough game, string moment)
    {
        string file = Path.Combine(folder, $"{scene}-{moment}.png");
        easel.Draw(game.App);
        easel.Save(file);
        JsonLines.Print(new { File = file });
    }
}
