/*
 * Checks the layout of the minigame list as plain arithmetic, without launching a game. Layout
 * returns the middle of each slot in tile units and one scale for them all; a slot holds two
 * tiles, except the last when the number is odd.
 */
namespace Frolicade.Tests;

public sealed class MinigameListTests
{
    [Fact]
    public void Thirteen_games_lie_in_rows_of_four_five_and_four_with_the_single_one_in_the_middle()
    {
        var (places, scale) = MinigameList.Layout(13);
        Assert.Equal(1, scale);
        // The pairs at -1 and 1 make a row of four tiles, from -1.5 to 1.5. In the middle row the
        // pairs at -1.5 and 1.5 cover -2, -1, 1 and 2, and the single tile fills 0.
        Assert.Equal([V(-1, 1), V(1, 1), V(-1.5f, 0), V(1.5f, 0), V(-1, -1), V(1, -1), V(0, 0)], places);
    }

    /// <summary>In tiles from the middle: a pair lies side by side, and with an odd number the last slot holds one.</summary>
    [Fact]
    public void Any_number_of_games_fits_the_room_with_no_tile_over_another()
    {
        for (int games = 1; games <= 40; games++)
        {
            var (places, scale) = MinigameList.Layout(games);
            var tiles = places.SelectMany((slot, i) => i == places.Count - 1 && games % 2 == 1
                ? [slot] : (Vector2[])[slot - V(0.5f, 0), slot + V(0.5f, 0)]).ToList();

            Assert.Equal(games, tiles.Count);
            var room = V(MinigameList.RoomAcross, MinigameList.RoomDown) / 2 + new Vector2(1e-4f);
            foreach (var tile in tiles)
            {
                // A tile reaches half its width beyond its middle, so one at 2 ends at 2.5 before
                // scaling.
                var edge = (Vector2.Abs(tile) + new Vector2(0.5f)) * scale;
                Assert.True(edge.X <= room.X && edge.Y <= room.Y, $"With {games} games the tile at {tile} is out of the room.");
            }
            foreach (var (one, other) in tiles.SelectMany((one, i) => tiles.Skip(i + 1).Select(other => (one, other))))
            {
                var apart = Vector2.Abs(one - other);
                // Two tiles are clear of each other once they lie a full tile apart along either
                // axis; the scale is the same for both and can be left out.
                Assert.True(apart.X >= 1 - 1e-4f || apart.Y >= 1 - 1e-4f, $"With {games} games {one} lies over {other}.");
            }
        }
    }
}
