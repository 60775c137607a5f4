using ChurroGame;

namespace Frolicade.Playtest;

/// <summary>Adds a knock-off and the win to the usual moments.</summary>
static class ChurroScript
{
    public static void Run(Album album)
    {
        MinigameScript.Run(album, Minigame.ChurroGame, BringOnStage);

        using var game = album.Launch().Seat(humans: 1).Open(Minigame.ChurroGame).GetReady();
        game.RunUntil(() => game.Player<Ctrl_ChurroPlayer>(JoystickPos.BL).playerDead);
        album.SnapAfter(game, 0.2f, "knock-off");
        game.RunUntil(() => Churro_GameManager.Instance.endGame);
        album.SnapAfter(game, 0.5f, "win");
    }

    /// <summary>The first to drop in has to jump the bar before the last has landed.</summary>
    static void BringOnStage(Playthrough game)
    {
        game.Run(2);
        game.RunUntil(() => Churro_GameManager.Instance.churro.SecondsTo(Roundabout.BearingOf(JoystickPos.TR)) < 0.4f);
        game.Act(JoystickPos.TR);
        game.Run(0.75f);
    }
}
