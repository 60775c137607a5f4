namespace Frolicade.Playtest;

static class MinigameScript
{
    /// <summary>The result screen is whole once its buttons have sprung open.</summary>
    public const float ResultShown = ResultScreen.EntranceSeconds + 0.5f;

    static readonly float[] Moments = [2.5f, 6, 10, 16];

    /// <param name="bringOnStage">For a game whose monsters are not all to be seen a second after the start.</param>
    public static void Run(Album album, Minigame minigame, Action<Playthrough>? bringOnStage = null)
    {
        using (var game = album.Launch().Seat(humans: 4).Open(minigame))
        {
            album.SnapAfter(game, 0.5f, "ready");
            game.GetReady().Run(1);
            bringOnStage?.Invoke(game);
            album.Snap(game, "four-people");
        }

        using (var game = album.Launch().Seat(humans: 0).Open(minigame, isParty: true).GetReady())
        {
            float start = Time.Now;
            foreach (var (i, moment) in Moments.Index())
            {
                game.RunUntil(() => Time.Now >= start + moment || game.Ranking.Count > 0);
                if (game.Ranking.Count == 0) album.Snap(game, $"play-{i + 1}");
            }
            game.Finish();
            album.SnapAfter(game, ResultShown, "result");
        }
    }
}
