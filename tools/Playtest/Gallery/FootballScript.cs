/*
 * Catches the line-up 1.2 seconds after its animation becomes active, and the goal 0.8 seconds
 * after the game ends, in one round without humans.
 */
using Football;

namespace Frolicade.Playtest;

static class FootballScript
{
    public static void Run(Album album)
    {
        MinigameScript.Run(album, Minigame.FootballGame);

        using var game = album.Launch().Seat(humans: 0).Open(Minigame.FootballGame);
        using (new Bystander(game)) game.RunUntil(() => FB_GameManager.Instance.matchup2v2Anim.Active);
        album.SnapAfter(game, 1.2f, "line-up");
        game.RunUntil(() => FB_GameManager.Instance.endGame);
        album.SnapAfter(game, 0.8f, "goal");
    }
}
