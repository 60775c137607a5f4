/*
 * Plays whole matches of each minigame that has a card, with computers alone, and checks what must
 * hold for them all. The theories draw on the cards, so a new card is covered without a change
 * here. A match goes through Launch, Seat, Open, GetReady and Finish in that order, and Finish
 * gives the ids from first to last.
 */
using static Frolicade.MonsterColor;

namespace Frolicade.Tests;

public sealed class EveryMinigameTests
{
    public static TheoryData<Minigame> Games => [.. MinigameCard.All.Select(card => card.Game)];

    [Theory]
    [MemberData(nameof(Games))]
    public void It_ends_with_everybody_ranked_once_and_leaves_nothing_behind(Minigame minigame)
    {
        foreach (int players in ((int[])[2, 3, 4]).Where(MinigameCard.Of(minigame).Takes))
        {
            using var game = Play.Launch(seed: players);
            // Counted before the minigame opens, so that a handler it leaves behind shows as a
            // higher number at the main menu.
            int subscribers = game.HubSubscribers;
            // Once sorted, the ranking must read 0 to players - 1, so a missing or repeated id
            // fails.
            Assert.Equal(Enumerable.Range(0, players), game.Seat(humans: 0, players).Open(minigame).GetReady().Finish().Order());

            game.Tap("Home");
            game.RunUntilScene(FRD_GameManager.MainMenuScene);
            Assert.Equal(subscribers, game.HubSubscribers);
            Assert.Single(Scene.All<AudioSource>(), source => source is { Loop: true, IsPlaying: true });
        }
    }

    [Theory]
    [MemberData(nameof(Games))]
    public async Task One_seed_gives_one_match_even_side_by_side_and_whatever_the_scenery_draws(Minigame minigame)
    {
        // Each run has a thread of its own, so that the two really overlap.
        var runs = await Task.WhenAll(Many(2, run => Task.Factory.StartNew(() =>
        {
            using var game = Play.Launch(seed: 11);
            // A match that shared its random numbers with the scenery would now differ from the
            // other run.
            if (run > 0) Rng.Scenery.Value();
            string ranking = string.Join(' ', game.Seat(humans: 0).Open(minigame).GetReady().Finish());
            return (ranking, Time.Now, string.Join(' ', Scene.Root.AllBelow<MinigamePlayer>().Select(player => player.Node.Position)));
        }, TaskCreationOptions.LongRunning)));
        Assert.Equal(runs[0], runs[1]);
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void A_monster_plays_the_same_whatever_its_look(Minigame minigame)
    {
        MonsterColor[][] casts = [[Pink, Blue, Green, Orange], [Rainbow, Mask, Gold, Galaxy]];
        // Select is lazy: the two matches are played one after the other while Distinct walks them
        // below.
        var runs = casts.Select(colours =>
        {
            using var game = Play.Launch(seed: 5).Seat(humans: 0, colours: colours);
            string ranking = string.Join(' ', game.Open(minigame).GetReady().Finish());
            return (ranking, Time.Now);
        });
        Assert.Single(runs.Distinct());
    }
}
