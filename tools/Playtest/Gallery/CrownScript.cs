/*
 * Seats no humans for a second round after the usual moments, and pictures the first crown on
 * anyone's head and the end, each shortly after its condition holds.
 */
using King;

namespace Frolicade.Playtest;

static class CrownScript
{
    public static void Run(Album album)
    {
        MinigameScript.Run(album, Minigame.KingGame);

        using var game = album.Launch().Seat(humans: 0).Open(Minigame.KingGame).GetReady();
        game.RunUntil(() => KG_GameManager.Instance.playerList.Any(player => player.HasCrown()));
        album.SnapAfter(game, 0.15f, "crowning");
        game.RunUntil(() => KG_GameManager.Instance.endGame);
        album.SnapAfter(game, 1.6f, "winner");
    }
}
