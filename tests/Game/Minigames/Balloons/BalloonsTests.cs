/*
 * Plays the balloon game by pressing at chosen heights or times and checks who stops, who crashes
 * and how they rank. A later stop beats an earlier one, and any stop beats a crash. The manager's
 * deadPlayers also counts those who have stopped, so it serves here to show whether a press took
 * effect. Most tests begin after the countdown, while one opens the game itself to press during
 * it.
 */
using FallGame;
using static Frolicade.JoystickPos;

namespace Frolicade.Tests;

public sealed class BalloonsTests
{
    [Fact]
    public void A_person_who_reads_the_height_and_presses_late_wins()
    {
        using var game = Play.Minigame(Minigame.FallingGame, humans: 1);
        // Single requires exactly one running readout, which with one human is that player's.
        var readout = game.App.Scenes.Root.AllBelow<HeightReadout>().Single(plate => plate.IsRunning);
        game.RunUntil(() => readout.Metres <= 40, within: 30);
        game.Act(BL);

        Assert.Equal(0, game.Finish()[0]);
        // The balloon may sink at most two metres below the reading of 40 at which the press was
        // made.
        Assert.InRange(readout.Metres, 38, 40);
    }

    [Fact]
    public void Stoppers_rank_from_the_last_to_the_first_and_ahead_of_crashers()
    {
        using var game = Play.Minigame(Minigame.FallingGame, humans: 4);
        // The presses come at 2, 4 and 6 seconds. The last repeats a seat that has stopped; if it
        // counted as a new stop, player 1 would overtake player 3.
        foreach (var seat in (JoystickPos[])[TR, TL, TR])
        {
            game.Run(2);
            game.Act(seat);
        }

        Assert.Equal([3, 1, 0, 2], game.Finish(within: 30));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void Whoever_never_presses_crashes_on_the_ground_and_not_through_it(float fps)
    {
        using var game = Play.Minigame(Minigame.FallingGame, humans: 1, players: 2, fps: fps);

        Assert.Equal([1, 0], game.Finish(within: 30));
        // At 10 frames a second a falling balloon covers much more ground in a frame than at 144,
        // yet both must end within the same narrow band.
        Assert.InRange(game.Player<FG_PlayerController>(BL).Height, -701.4f, -700.6f);
    }

    [Fact]
    public void A_press_in_the_countdown_does_nothing_and_computers_follow_the_first_stop()
    {
        using var game = Play.Launch().Seat(humans: 1).Open(Minigame.FallingGame);
        while (!FG_GameManager.Instance.startGame)
        {
            game.Act(BL);
            game.Frame();
        }
        Assert.Equal(0, FG_GameManager.Instance.deadPlayers);

        game.Act(BL);
        // After 0.45 seconds only the person has stopped; 1.1 seconds later the computers must
        // have followed and ended the game.
        game.Run(0.45f);
        Assert.Equal(1, FG_GameManager.Instance.deadPlayers);
        game.Run(1.1f);
        Assert.True(FG_GameManager.Instance.endGame);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Of_two_who_crash_or_stop_in_the_same_step_either_may_win(bool pressTogether)
    {
        static int Winner(int seed, bool pressTogether)
        {
            using var game = Play.Minigame(Minigame.FallingGame, humans: 2, players: 2, seed: seed);
            if (pressTogether)
            {
                // Both presses are made with no frame between them. Without them the two balloons
                // fall alike and reach the ground together.
                game.Run(2);
                game.Act(BL);
                game.Act(TR);
            }
            return game.Finish(within: 30)[0];
        }

        Assert.Equal([0, 1], Enumerable.Range(1, 8).Select(seed => Winner(seed, pressTogether)).Distinct().Order());
    }
}
