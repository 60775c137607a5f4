/*
 * Plays turns on the castle board, whose tiles lie on several paths, so that a place is a pair of
 * path and tile. The tests put the pawns down, throw a known total, run until the turn passes and
 * compare the players' records with the board. They also cover the progress markers, ways between
 * paths, a party continued from storage and a forced die.
 */
using BoardGame;

namespace Frolicade.Tests;

public sealed class CastleTests
{
    /// <summary>Places are written as 100 times the path plus the tile. The other pawn begins on 304.</summary>
    [Theory]
    [InlineData("drawbridge", 3, 1, 100, 304, false)]
    [InlineData("lift", 11, 1, 202, 304, false)]
    [InlineData("cage", 101, 1, 102, 304, true)]
    [InlineData("dragon", 204, 1, 102, 304, true)]
    [InlineData("heart", 5, 1, 6, 6, false)]
    [InlineData("mushroom", 9, 1, 304, 10, false)]
    [InlineData("stop at a path's end", 12, 2, 14, 304, false)]
    [InlineData("crossing from the end", 14, 1, 200, 304, false)]
    [InlineData("crossing in mid-walk", 107, 5, 202, 304, false)]
    public void A_throw_leaves_records_and_markers_where_its_tile_says(string _, int from, int total, int mover, int other, bool skips)
    {
        using var game = Play.Party(Maps.CastleBase, humans: 2, players: 2);
        game.Put(1, game.Board.Tile(3, 4));
        // The place is split again here: 204 gives path 2, tile 4. In the mid-walk case, 107 and a
        // throw of 5 go over 108, 109, 200 and 201 to 202.
        game.BeginTurnOn(game.Board.Tile(from / 100, from % 100));
        game.Throw(total);
        game.RunUntil(EventManager.Instance.PlayerPassing);
        Assert.Equal([mover, other], game.Party.players.Select(player => player.tilePath * 100 + player.tilePos));
        Assert.Equal(skips, game.Party.players[0].skipNextTurn);

        // Gives the markers time to slide to their places.
        game.Run(2);
        // How far along the 30-step bar each path begins. A pawn on 304 stands at 4 + 21 = 25
        // steps, so its marker is at 800 * 25 / 30, about 667.
        int[] offsets = [0, 4, 14, 21];
        Assert.All(game.Board.playerList, pawn =>
            Assert.Equal(800 * (pawn.Data.tilePos + offsets[pawn.Data.tilePath]) / 30f, pawn.playerMarker.Offset.Y, tolerance: 1));
    }

    /// <summary>Only the dungeon's quay and the wall's top have a way onto them.</summary>
    [Theory]
    [InlineData(0, 9)]
    [InlineData(3, 2)]
    public void A_way_onto_any_other_path_just_passes_the_turn(int path, int tile)
    {
        using var game = Play.Party(Maps.CastleBase, humans: 2, players: 2);
        var way = game.Tiles().Cast<CS_Tile>().First(tile => tile.tileType == CS_Tile.TileType.ChangePath);
        // The way is pointed at a tile on a path that has no crossing animation to reach it.
        way.targetTile = (CS_Tile)game.Board.Tile(path, tile);
        int passings = 0;
        EventManager.Instance.PlayerPassing.Add(() => passings++);
        game.BeginTurnOn(way.Along(-1));
        game.Throw(1);
        game.RunUntil(() => passings > 0);
        Assert.True(Vector3.Distance(way.Node.Position, game.Board.playerList[0].Node.Position) < 0.1f);
        // Three more seconds would show a late second passing or a late change of the record.
        game.Run(3);
        Assert.Equal((1, way.pathId, way.tileId), (passings, game.Party.players[0].tilePath, game.Party.players[0].tilePos));
        Assert.False(CS_GameManager.Instance.changingPathAnim);
    }

    [Fact]
    public void A_continued_party_stands_on_its_saved_paths_and_has_no_fly_over()
    {
        using var game = Play.Launch().Seat(humans: 2, players: 2);
        (game.Party.players[0].tilePath, game.Party.players[1].tilePath, game.Party.players[1].tilePos) = (2, 1, 3);
        game.Open(Maps.CastleBase);

        using var again = Play.Launch(memory: new(game.Memory.Store));
        // The second launch reads the same store, and the players must be loaded before the board
        // opens to stand on their saved tiles.
        again.Party.LoadGameStateCharacterFromPPs();
        again.Open(Maps.CastleBase);
        Assert.Equal([again.Board.Tile(2, 0), again.Board.Tile(1, 3)], again.Board.playerList.Select(pawn => pawn.targetTile));
        Assert.False(again.Board.introCam.Active);
    }

    [Fact]
    public void A_forced_die_still_gets_the_bonus()
    {
        using var game = Play.Party(Maps.CastleBase, humans: 2, players: 2);
        (CS_GameManager.Instance.forceDie, CS_GameManager.Instance.forcedDieResult, game.Party.players[0].currentDiceBonus) = (true, 7, 2);
        game.AwaitDie();
        game.Act(JoystickPos.BL);
        game.RunUntil(EventManager.Instance.PlayerPassing);
        // From tile 0, the forced 7 and the bonus of 2 make 9.
        Assert.Equal(9, game.Party.players[0].tilePos);
    }
}
