namespace Frolicade.Tests;

public sealed class CornerSpawnTests
{
    const int Matches = 12;

    /// <summary>
    /// With a corner empty, the three used corners stand differently towards it; a seat that always had the same one would
    /// keep its edge or its handicap from match to match.
    /// </summary>
    [Fact]
    public void Three_players_take_the_used_corners_in_a_drawn_order_and_four_keep_their_own()
    {
        var inCorners = MinigameCard.All.Select(card => card.Game).Where(StartsInCorners).ToList();
        Assert.NotEmpty(inCorners);
        foreach (var minigame in inCorners)
        {
            var corners = Corners(minigame, players: 4, seed: 1);
            var stood = Enumerable.Range(1, Matches).Select(seed => Stands(minigame, seed, corners)).ToList();
            Assert.All(stood, match => Assert.Equal(3, match.Values.Distinct().Count()));
            Assert.All(stood, match => Assert.All(match.Values, corner => Assert.NotEqual(JoystickPos.TL, corner)));
            foreach (var seat in new[] { JoystickPos.BL, JoystickPos.TR, JoystickPos.BR })
                Assert.Equal(3, stood.Select(match => match[seat]).Distinct().Count());
            Assert.Equal(Enum.GetValues<JoystickPos>(), Corners(minigame, players: 4, seed: 2).Keys);
        }
    }

    static bool StartsInCorners(Minigame minigame)
    {
        using var game = Play.Minigame(minigame, players: 4);
        return Scene.All<MinigameManager>().Single().spawnPoints is CornerSpawnPoints;
    }

    /// <summary>Where each seat's monster starts, as the corner whose four-player start is nearest.</summary>
    static Dictionary<JoystickPos, JoystickPos> Stands(Minigame minigame, int seed, Dictionary<JoystickPos, Vector3> corners) =>
        Corners(minigame, players: 3, seed).ToDictionary(
            start => start.Key, start => corners.MinBy(corner => Vector3.Distance(corner.Value, start.Value)).Key);

    static Dictionary<JoystickPos, Vector3> Corners(Minigame minigame, int players, int seed)
    {
        using var game = Play.Minigame(minigame, players: players, seed: seed);
        var manager = Scene.All<MinigameManager>().Single();
        return manager.players.Select((_, id) => manager.SeatOf(id))
            .ToDictionary(seat => seat, seat => manager.spawnPoints[(int)seat].Position);
    }
}
