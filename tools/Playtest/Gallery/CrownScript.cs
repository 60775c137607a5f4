using King;

namespace Frolicade.Playtest;

static class CrownScript
{
    public static void Run(Album album)
    {
        MinigameScript.Run(album, Minigame.KingGame);

        using var game = album.Launch().Seat(humans: 0).Open(Minigame.KingGame).GetReady();
        game.RunUntil(() => KG_GameManager.Instance.playerList.Any(player => player.HasCrown()));
        game.Run(0.15f);
        album.Snap(game, "crowning");
        game.RunUntil(() => KG_GameManager.Instance.endGame);
        game.Run(1.6f);
        album.Snap(game, "winner");
    }
}
