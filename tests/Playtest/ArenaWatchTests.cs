using FallingPlatforms;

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
        game.Run(1);

        var monster = game.Player<Ctrl_DiscoPlayer>(JoystickPos.BL);
        switch (fault)
        {
            case "through the wall":
                monster.Node.Position = V(-DiscoScene.HalfFloor.X - 3, 0, 0);
                break;
            case "held fast against the wall":
                monster.Node.Position = V(1.2f - DiscoScene.HalfFloor.X, 0, 0);
                monster.Node.Rotation = LookRotation(-Vector3.UnitX);
                monster.rb.Frozen = Axes.All;
                break;
            case "held fast in the open":
                monster.rb.Frozen = Axes.All;
                break;
            case "up a step":
                monster.Node.Position += V(0, 0.4f, 0);
                break;
        }
        game.Run(3);
        Assert.Equal((escapes, stuck, snags), (watch.Escapes, watch.Stuck, watch.Snags));
    }
}
