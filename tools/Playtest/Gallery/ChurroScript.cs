using ChurroGame;

namespace Frolicade.Playtest;

/// <summary>Adds a knock-off and the win to the usual moments.</summary>
static class ChurroScript
{
    public static void Run(Album album)
    {
        MinigameScript.Run(album, Minigame.ChurroGame, allOnStage: 4.2f);

        using var game = album.Launch().Seat(humans: 1).Open(Minigame.ChurroGame).GetReady();
        game.RunUntil(() => game.Player<Ctrl_ChurroPlayer>(JoystickPos.BL).playerDead);
        game.Run(0.2f);
        album.Snap(game, "knock-off");
        game.RunUntil(() => Churro_GameManager.Instance.endGame);
        game.Run(0.5f);
        album.Snap(game, "win");
    }
}
