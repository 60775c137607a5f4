/*
 * Plays the traffic minigame to check its warning signs, its cars and its ranking. The tests read
 * the crossing's state through TG_GameManager.Instance, and some set carCount to jump to a later
 * stage of difficulty or move players to chosen spots. Where the first car would disturb a
 * measurement, LetFirstCarComeToNobody has to run before anything is set up.
 */
using TrafficGame;
using static Frolicade.JoystickPos;
using static TrafficGame.TG_GameManager;

namespace Frolicade.Tests;

public sealed class TrafficTests
{
    static TG_GameManager Crossing => TG_GameManager.Instance;

    [Fact]
    public void A_person_who_holds_the_middle_and_heeds_the_signs_outlasts_the_computers()
    {
        using var game = Play.Minigame(Minigame.TrafficGame, humans: 1, seed: 5);
        var me = game.Player<TG_PlayController>(BL).Node;
        const float reaction = 0.25f;
        // Infinity stands for no warning: Time.Now is never past it, so the steering below leads
        // back to the middle until a sign appears.
        var (away, warnedAt) = (Vector3.Zero, float.PositiveInfinity);
        // The lane's middle negated points to the opposite side of the crossing, away from the
        // car.
        EventManager.Instance.NotifyCarSpawn.Add(lane => (away, warnedAt) = (-Junction.MiddleOf(lane), Time.Now));
        EventManager.Instance.NotifyCarLeftScreen.Add(() => warnedAt = float.PositiveInfinity);
        game.BeforeFrame = () => game.Steer(BL, Time.Now > warnedAt + reaction ? away : -me.Position);
        Assert.Equal(0, game.Finish()[0]);
    }

    /// <summary>
    /// Times are in seconds from the moment no car is left. The sign's lead over its car shrinks
    /// from 1 through 0.625 to 0.25 as the count of cars grows.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 4, false)]
    [InlineData(15, 2.375f, 3, false)]
    [InlineData(40, 1.75f, 2, true)]
    public void Each_sign_stands_by_its_lane_and_points_along_it_ever_later(int cars, float warningAt, float carAt, bool hasFarSigns)
    {
        using var game = Play.Minigame(Minigame.TrafficGame, humans: 2, players: 2);
        LetFirstCarComeToNobody(game);

        bool sawFarSign = false;
        // The side a sign stands on varies from car to car, so one turn could not tell whether far
        // signs occur; sixteen are watched and the finding is kept in sawFarSign.
        for (int i = 0; i < 16; i++)
        {
            // Each car that comes raises the count, so it is put back to hold the difficulty
            // steady.
            Crossing.carCount = cars;
            game.RunUntil(() => !Scene.All<TG_CarController>().Any());
            float waited = game.RunUntil(() => Scene.All<TG_WarningSign>().Any());
            Assert.Equal(warningAt, waited, 0.04f);

            var sign = Scene.All<TG_WarningSign>().Single().Node;
            var (entry, arrow) = (Crossing.carSpwanpoints[(int)Crossing.spawnDir], sign.Children[0].Children.Single(each => each.Active));
            Assert.True(Vector3.Dot(FlatDirection(arrow.Forward), entry.Forward) > 0.99f);
            Assert.True(Vector3.Dot(sign.Position, Junction.MiddleOf(Crossing.spawnDir)) > 0);
            // A positive product puts the sign beyond the middle as the car drives, at the far end
            // of its lane.
            sawFarSign |= Vector3.Dot(sign.Position, entry.Forward) > 0;
            Assert.Equal(carAt, waited + game.RunUntil(() => Crossing.carCount > cars), 0.04f);
        }
        Assert.Equal(hasFarSigns, sawFarSign);
    }

    [Theory]
    [InlineData(60, 0)]
    [InlineData(20, 300)]
    [InlineData(144, 3000)]
    [InlineData(60, 300000)]
    public void A_car_hits_everyone_in_its_lane_at_any_speed_and_nobody_where_computers_flee_to(float fps, int cars)
    {
        for (int seed = 1; seed <= 8; seed++)
        {
            using var game = Play.Minigame(Minigame.TrafficGame, humans: 4, seed: seed, fps: fps);
            LetFirstCarComeToNobody(game);
            Crossing.carCount = cars;
            game.RunUntil(() => Scene.All<TG_WarningSign>().Any());

            var (one, other) = CornersClearOf(Crossing.spawnDir);
            // Each player stands on its own escape place, and collisions, which were off for the
            // first car, are on again so that the next one can hit.
            foreach (var player in Crossing.playerList)
                (player.Node.Position, player.rb.DetectsCollisions) = (Crossing.placeToEscape[player.id].Position, true);
            // The car must take the two players in its lane; the two left on the floor have to be
            // those in the corners clear of it.
            game.RunUntil(() => Crossing.deadPlayers == 2, within: 5);
            Assert.Equal([(int)one, (int)other], Crossing.playerList.Where(player => player.OnFloor).Select(player => player.id));
        }
    }

    [Fact]
    public void When_a_car_takes_the_last_two_the_later_one_wins_and_its_own_end_changes_nothing()
    {
        using var game = Play.Minigame(Minigame.TrafficGame, humans: 2, players: 2);
        game.RunUntil(() => Scene.All<TG_WarningSign>().Any());
        // Player 0 stands at +4 along the car's heading and player 1 at -4, so the car reaches
        // player 1 first and player 0 a moment later.
        foreach (var player in Crossing.playerList)
            player.Node.Position = Junction.MiddleOf(Crossing.spawnDir) + Junction.HeadingOf(Crossing.spawnDir) * (4 - 8 * player.id);

        Assert.Equal([0, 1], game.Finish());
        // Time enough for player 0 to be hit as well, which must neither alter the order nor bring
        // a second car.
        game.Run(6);
        Assert.True(Crossing.playerList[0].playerDead);
        Assert.Equal([0, 1], Crossing.winnerOrder);
        Assert.Equal(1, Crossing.carCount);
    }

    static void LetFirstCarComeToNobody(Playthrough game)
    {
        // With collisions off the car passes through the players, and with gravity off they do not
        // drop through the floor. Both stay off afterwards, so a test that wants hits must turn
        // collisions on again.
        foreach (var player in Crossing.playerList) player.rb.DetectsCollisions = player.rb.UseGravity = false;
        game.RunUntil(() => Crossing.carCount == 1);
    }
}
