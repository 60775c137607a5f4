using Football;

namespace Frolicade.Playtest;

static class FootballScript
{
    public static void Run(Album album)
    {
        MinigameScript.Run(album, Minigame.FootballGame);

        using var game = album.Launch().Seat(humans: 0).Open(Minigame.FootballGame);
        using (new Bystander(game)) game.RunUntil(() => FB_GameManager.Instance.matchup2v2Anim.Active);
        game.Run(1.2f);
        album.Snap(game, "line-up");
        game.RunUntil(() => FB_GameManager.Instance.endGame);
        game.Run(0.8f);
        album.Snap(game, "goal");
    }
}
