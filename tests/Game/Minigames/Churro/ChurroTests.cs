using ChurroGame;
using static Frolicade.JoystickPos;

namespace Frolicade.Tests;

public sealed class ChurroTests
{
    static Churro_GameManager Stall => Churro_GameManager.Instance;

    [Fact]
    public void A_person_who_jumps_as_the_bar_comes_outlasts_the_computers()
    {
        using var game = Play.Minigame(Minigame.ChurroGame, humans: 1);
        game.BeforeFrame += () =>
        {
            if (Stall.churro.SecondsTo(Roundabout.BearingOf(BL)) is > 0.3f and < 0.4f) game.Act(BL);
        };
        Assert.Equal(0, game.Finish()[0]);
    }

    [Fact]
    public void Those_who_never_jump_go_in_the_order_they_came_and_the_winners_own_fall_changes_nothing()
    {
        using var game = Play.Minigame(Minigame.ChurroGame, humans: 4);
        game.Run(2.9f);
        Assert.Equal([false, true, true, false], Stall.playerList.Select(player => player.IsStanding));

        Assert.Equal([3, 0, 2, 1], game.Finish());
        Assert.True(game.Player<Ctrl_ChurroPlayer>(TL).playerDead);
    }

    /// <summary>The bar starts from a drawn bearing; from none may it reach a monster that has only just dropped in.</summary>
    [Fact]
    public void Every_monster_has_a_second_and_a_half_between_dropping_in_and_the_bar()
    {
        const float Ready = 1.5f;
        foreach (int seed in Enumerable.Range(1, 12))
        {
            using var game = Play.Minigame(Minigame.ChurroGame, humans: 4, seed: seed);
            var (came, fell) = (new float?[4], new float?[4]);
            game.BeforeFrame += () =>
            {
                foreach (var player in Stall.playerList.Where(player => player.Node.Active)) came[player.id] ??= Time.Now;
                foreach (var player in Stall.playerList.Where(player => player.playerDead)) fell[player.id] ??= Time.Now;
            };
            game.RunUntil(() => fell.All(time => time is not null), within: 12);
            Assert.All(Enumerable.Range(0, 4), id => Assert.True(fell[id] - came[id] >= Ready, $"seed {seed}, player {id}"));
        }
    }

    [Fact]
    public void A_press_in_mid_air_does_not_start_the_jump_again()
    {
        using var game = Play.Minigame(Minigame.ChurroGame, humans: 4);
        game.Run(2);
        game.Act(TR);
        game.Run(0.5f);
        game.Act(TR);
        game.Run(0.4f);
        Assert.Equal(0, game.Player<Ctrl_ChurroPlayer>(TR).Rig.Body.LocalPosition.Y);
    }

    // At these speeds the bar seems to stand still, or nearly, from one frame or one step to the next.
    [Theory]
    [InlineData(20, 7200)]
    [InlineData(50, 18000)]
    [InlineData(144, 18000)]
    [InlineData(60, 900000)]
    public void The_bar_hits_everyone_it_passes_at_any_speed(float fps, float speed)
    {
        using var game = Play.Minigame(Minigame.ChurroGame, humans: 4, fps: fps);
        game.Run(4.05f);
        Stall.churro.velMov = speed;
        game.Run(0.25f);
        Assert.All(Stall.playerList, player => Assert.True(player.playerDead));
    }

    [Fact]
    public void A_fast_bar_trips_a_sensor_on_every_lap()
    {
        using var game = Play.Minigame(Minigame.ChurroGame, humans: 4, fps: 20);
        var laps = game.App.Scenes.Root.Named("Sensor BL").Add(new TriggerCounter());
        Stall.churro.velMov = 12 * 360;
        game.Run(2);
        Assert.InRange(laps.Count, 23, 24);
    }

    sealed class TriggerCounter : Component
    {
        public int Count { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Count += other.Tag == Ctrl_Churro.BarTag ? 1 : 0;
    }
}
