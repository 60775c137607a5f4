/*
 * Plays the duck game, where ducks come down a mat towards the near edge and push monsters off it.
 * The first tests compare starting places for fairness, and the rest steer players or control the
 * waves to check falls, sounds and the end. Setting the manager's curves changes how many ducks
 * come and how often, and the children of duckSpawnPoint are the ducks now out. Z grows away from
 * the near edge, so ducks approach from higher values.
 */
using Duck;

namespace Frolicade.Tests;

public sealed class DucksTests
{
    static DG_GameManager Manager => DG_GameManager.Instance;
    static IReadOnlyList<Node> Ducks => Manager.duckSpawnPoint.Children;

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    public void Everybody_starts_on_the_side_of_their_seat_and_as_far_from_the_end_target_and_the_rails_as_the_others(
        int players, bool level)
    {
        using var game = Play.Minigame(Minigame.DuckGame, players: players);
        var target = Manager.endTarget.Position;
        var starts = Manager.playerList.Select(player => (player.Seat, At: Manager.spawnPoints[(int)player.Seat].Position)).ToList();
        // Rounds to two decimals, so that float noise does not count as a difference, and requires
        // a single value to remain.
        static void Alike(IEnumerable<float> lengths) => Assert.Single(lengths.Select(length => Round(length, 2)).Distinct());

        // The corner's X and the sign of the offset from the target must agree, which puts a
        // player on the side of their seat.
        Assert.All(starts, start => Assert.Equal((int)start.Seat.Corner.X, Sign(start.At.X - target.X)));
        Alike(starts.Select(start => Vector2.Distance(V(start.At.X, start.At.Z), V(target.X, target.Z))));
        Alike(starts.Select(start => BathMat.HalfWidth - Abs(start.At.X)));
        // Only a side with two players has an order to check: the upper seat must start further
        // from the near edge.
        foreach (var side in starts.GroupBy(start => start.Seat.IsRight).Where(side => side.Count() == 2))
            Assert.True(side.Single(start => start.Seat.IsTop).At.Z > side.Single(start => !start.Seat.IsTop).At.Z);
        // Equal depth is required only of two players.
        if (level) Alike(starts.Select(start => start.At.Z - BathMat.Near));
    }

    /// <summary>The first ducks find whoever crowds in front at the end target, so three seats must not change who that is.</summary>
    [Fact]
    public void Any_three_seats_start_in_one_formation_up_to_a_mirror()
    {
        var seats = Enum.GetValues<JoystickPos>();
        // Leaving out one seat at a time gives all four ways to fill three.
        var formations = seats.Select(absent => seats.Except([absent]).ToList()).Select(taken =>
        {
            using var game = Play.Launch().Seat(humans: 0, players: 3, seats: taken).Open(Minigame.DuckGame).GetReady();
            var target = Manager.endTarget.Position;
            var starts = taken.Select(seat => Manager.spawnPoints[(int)seat].Position - target).ToList();
            // Finds the side holding two players. Multiplying by its sign puts the pair at
            // positive X: offsets -3, -3 and 3 become 3, 3 and -3, so mirrored formations give the
            // same text once sorted.
            float pairSide = starts.GroupBy(start => Sign(start.X)).Single(side => side.Count() == 2).Key;
            return string.Join(" ", starts.Select(start => $"{Round(start.X * pairSide, 2)},{Round(start.Z, 2)}").Order());
        }).ToList();

        Assert.Single(formations.Distinct());
    }

    [Fact]
    public void A_person_who_dodges_outlasts_the_computers()
    {
        using var game = Play.Minigame(Minigame.DuckGame, humans: 1, seed: 3);
        var me = game.Player<DG_PlayerController>(JoystickPos.BL).Node;
        game.BeforeFrame = () =>
        {
            // Larger ducks need a wider berth: a scale of 0.5 gives a reach of 2.8. Ducks more
            // than one unit past or nine or more ahead are ignored.
            var coming = Ducks.Select(duck => (Offset: duck.Position - me.Position, Reach: 1.6f + 2.4f * duck.Scale.X))
                .Where(duck => duck.Offset.Z is > -1 and < 9).ToList();
            // Adds the cost of moving, a mild pull to the centre and the overlap with coming
            // ducks, weighted by nearness. From the centre, a duck 3 ahead with reach 2.8 costs
            // 2.8 * 60 / 6 = 28 to face, while a step of 3 costs about 3.4. The filter keeps Z
            // above -1, so the divisor stays above 2.
            float Danger(int step) => Abs(step) + Abs(me.Position.X + step) / 8
                + coming.Sum(duck => Max(0, duck.Reach - Abs(duck.Offset.X - step)) * 60 / (duck.Offset.Z + 3));
            // Weighs whole steps from -6 to 6 that stay off the rails. Only the sign is steered,
            // and the choice is made anew before the next frame.
            int sidestep = Enumerable.Range(-6, 13).Where(step => Abs(me.Position.X + step) < 11.5f).MinBy(Danger);
            game.Steer(JoystickPos.BL, V(Sign(sidestep), 0, me.Position.Z < 4 ? 1 : 0));
        };
        Assert.Equal(0, game.Finish()[0]);
    }

    [Fact]
    public void Only_the_near_edge_lets_a_monster_off_and_one_fall_counts_once()
    {
        using var game = Play.Minigame(Minigame.DuckGame, humans: 4);
        // A curve at zero stops further waves, and the ducks already out are removed, so nothing
        // but steering moves the player. ToList keeps the loop off the list that Destroy may
        // change.
        Manager.maxAmountOfPenguinsPerWave = Curve.Linear((0, 0));
        foreach (var duck in Ducks.ToList()) duck.Destroy();
        var me = game.Player<DG_PlayerController>(JoystickPos.BL);

        game.Steer(JoystickPos.BL, V(-1, 0, 1));
        game.Run(4);
        // Four seconds of pushing into the far corner must leave the player held at the rail and
        // the far end.
        Assert.InRange(me.Node.Position.X, -12, -10);
        Assert.InRange(me.Node.Position.Z, 9, 11);

        game.Steer(JoystickPos.BL, V(-1, 0, -1));
        game.Run(6);
        Assert.True(me.playerDead);
        // The run goes on well after the fall, so a fall counted again would show as a second
        // entry.
        Assert.Equal([me.id], Manager.winnerOrder);
    }

    [Fact]
    public void A_duck_squeaks_once_as_it_meets_a_monster()
    {
        using var game = Play.Minigame(Minigame.DuckGame, humans: 4);
        static int Squeaks() => Scene.All<AudioSource>().Count(source => source.Clip == DucksSounds.Squeak);
        Manager.maxAmountOfPenguinsPerWave = Curve.Linear((0, 0));
        foreach (var duck in Ducks.ToList()) duck.Destroy();
        // A single small duck is placed in line with the first player, so just one meeting can
        // cause a squeak.
        Manager.duckSpawnPoint.Attach(Manager.duckPF().Scaled(0.4f).At(Manager.playerList[0].Node.Position.X, 0));

        game.RunUntil(() => Squeaks() > 0, within: 5);
        // The extra tenth of a second gives a repeated contact time to start a second squeak.
        game.Run(0.1f);
        Assert.Equal(1, Squeaks());
    }

    [Fact]
    public void No_more_than_thirty_ducks_are_out_and_the_end_stops_them_all()
    {
        using var game = Play.Minigame(Minigame.DuckGame, humans: 2, players: 2);
        (Manager.maxAmountOfPenguinsPerWave, Manager.maxSecondsBetweenWaves) = (Curve.Linear((0, 7)), Curve.Linear((0, 0.1f)));
        game.Run(1.2f);
        // Up to seven ducks every 0.1 seconds could bring about 80 in this time, so the count
        // shows the limit at work.
        Assert.Equal(30, Ducks.Count);

        game.Player<DG_PlayerController>(JoystickPos.BL).Node.Position = V(0, -5, 0);
        game.Run(0.5f);
        // Half a second after the fall some ducks are stopped and others not yet, so they go one
        // after another and not at once.
        Assert.Contains(Ducks, duck => duck.Active);
        Assert.Contains(Ducks, duck => !duck.Active);
        Assert.Equal([1, 0], game.Finish(within: 2.2f));
        Assert.All(Ducks, duck => Assert.True(duck.Position.Z > 5));
    }
}
