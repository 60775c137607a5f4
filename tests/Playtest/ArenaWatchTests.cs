/*
 * Tries ArenaWatch on staged mishaps: the first test puts a monster into a known plight and
 * compares the three counts, the second builds a harmless scene that resembles being stuck. The
 * watch looks before each frame, so a test starts it, then plays on for long enough to pass its
 * time limits.
 */
using FallingPlatforms;
using Platforms;

namespace Frolicade.Tests;

public sealed class ArenaWatchTests
{
    [Theory]
    [InlineData("nothing", 0, 0, 0)]
    [InlineData("through the wall", 1, 0, 0)]
    [InlineData("held fast against the wall", 0, 1, 0)]
    [InlineData("held fast in the open", 0, 0, 0)]
    [InlineData("up a step", 0, 0, 1)]
    public void It_counts_a_monster_that_leaves_is_held_at_a_wall_or_hops_up(string fault, int escapes, int stuck, int snags)
    {
        using var game = Play.Minigame(Minigame.DiscoGame, players: 2);
        using var watch = ArenaWatch.Start(game, _ => { })!;
        // The watch has to see the monster on the ground first, since a rise only counts as a snag
        // within 0.6 s of that.
        game.Run(1);

        var monster = game.Player<Ctrl_DiscoPlayer>(JoystickPos.BL);
        switch (fault)
        {
            case "through the wall":
                monster.Node.Position = V(-DiscoScene.HalfFloor.X - 3, 0, 0);
                break;
            case "held fast against the wall":
                monster.Node.Position = V(1.2f - DiscoScene.HalfFloor.X, 0, 0);
                // The watch looks for a wall along the monster's forward direction, so standing
                // near one is not enough.
                monster.Node.Rotation = LookRotation(-Vector3.UnitX);
                monster.rb.Frozen = Axes.All;
                break;
            case "held fast in the open":
                // It is as still as the one at the wall, but no wall lies just ahead of it, so the
                // watch leaves it out.
                monster.rb.Frozen = Axes.All;
                break;
            case "up a step":
                // More than the 0.15 that makes a snag, and counted once, however many frames it
                // stays above that.
                monster.Node.Position += V(0, 0.4f, 0);
                break;
        }
        // Being stuck takes more than 1.5 s to count, and the clock then starts again, so 3 s
        // cannot hold two counts.
        game.Run(3);
        Assert.Equal((escapes, stuck, snags), (watch.Escapes, watch.Stuck, watch.Snags));
    }

    [Fact]
    public void A_computer_that_circles_the_last_platform_under_it_at_the_edge_is_not_held()
    {
        // Each computer keeps only the platform below its spawn: it runs round and round its middle, too fast to turn onto
        // it, and faces off the field for half of every turn.
        using var game = Play.Launch().Seat(humans: 0, players: 2).Open(Minigame.PlatfomsGame);
        var monsters = new[] { JoystickPos.BL, JoystickPos.TR }.Select(game.Player<FP_PlayerController>).ToList();
        var kept = monsters.Select(monster => Scene.All<FP_PlataformController>()
            .MinBy(platform => Vector3.Distance(platform.Node.Position, monster.Node.Position))!).ToList();
        // The platforms go before the game gets under way, so that each monster has only its own
        // from the start.
        foreach (var platform in Scene.All<FP_PlataformController>().Except(kept).ToList()) platform.Node.Hide();
        game.GetReady();

        using var watch = ArenaWatch.Start(game, _ => { })!;
        game.Run(4);
        Assert.All(monsters.Zip(kept), pair =>
        {
            var (monster, platform) = pair;
            // These two checks prove that the monster really circles at full pace. One that merely
            // stood still would also give a count of 0 below, and prove nothing.
            Assert.InRange(Vector3.Distance(monster.Node.Position with { Y = 0 }, platform.Node.Position), 0.3f, 1);
            Assert.Equal(1, monster.animator.GetFloat("walk"));
        });
        Assert.Equal(0, watch.Stuck);
    }
}
