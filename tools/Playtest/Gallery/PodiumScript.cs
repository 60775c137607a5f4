/*
 * Opens the victory scene in a fresh game for four players and again for two, picturing the fade
 * only the first time.
 */
namespace Frolicade.Playtest;

static class PodiumScript
{
    public static void Run(Album album)
    {
        foreach (int players in (int[])[4, 2])
        {
            using var game = album.Launch().Seat(humans: 1, players);
            game.Party.SetFadeAnim(TransitionAction.LoadFinalVictoryScene);
            game.Run(0.25f);
            if (players == 4) album.Snap(game, "fade");
            album.SnapAfter(game, 3.3f, $"{players}-players");
        }
    }
}
