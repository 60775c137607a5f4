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

    /// <summary>
    /// The monsters drop in a second apart, round the way the bar turns from a drawn corner, and the bar starts from beside
    /// that corner: from no start may it reach a monster that has only just dropped in. Those who never jump go in the order
    /// they came, and the winner's own fall changes nothing.
    /// </summary>
    [Fact]
    public void Monsters_drop_in_round_the_ring_from_a_drawn_corner_and_those_who_never_jump_go_in_that_order()
    {
        const float Ready = 1.5f;
        JoystickPos[] ring = [TR, BR, BL, TL];
        var firsts = new HashSet<JoystickPos>();
        foreach (int seed in Enumerable.Range(1, 12))
        {
            using var game = Play.Minigame(Minigame.ChurroGame, humans: 4, seed: seed);
            var (came, fell) = (new float?[4], new float?[4]);
            game.BeforeFrame += () =>
            {
                foreach (var player in Stall.playerList.Where(player => player.Node.Active)) came[player.id] ??= Time.Now;
                foreach (var player in Stall.playerList.Where(player => player.playerDead)) fell[player.id] ??= Time.Now;
            };
            var ranking = game.Finish();

            firsts.Add(Stall.firstIn);
            var order = Enumerable.Range(Array.IndexOf(ring, Stall.firstIn), 4)
                .Select(turn => game.Player<Ctrl_ChurroPlayer>(ring[turn % 4]).id).ToList();
            Assert.Equal([0, 1, 2, 3], order.Select(id => (int)Round(came[id]!.Value - came[order[0]]!.Value)));
            Assert.Equal(order.AsEnumerable().Reverse(), ranking);
            Assert.All(order, id => Assert.True(fell[id] - came[id] >= Ready, $"seed {seed}, player {id}"));
        }
        Assert.True(firsts.Count > 2);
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
