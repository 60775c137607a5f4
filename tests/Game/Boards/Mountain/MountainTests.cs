/*
 * Plays single turns on the base mountain and checks where the pawns end, which turns are lost or
 * repeated, and what the moving countdown shows. Most tests find the first tile of a kind, start
 * the turn one tile before it and throw a 1, so that the landing is certain. LandOn does this and
 * runs on until the turn passes; the countdown test walks further and watches the text frame by
 * frame.
 */
using BoardGame;
using static BoardGame.BR_Tile;

namespace Frolicade.Tests;

public sealed class MountainTests
{
    /// <summary>The other pawn stands on the second platform.</summary>
    [Theory]
    [InlineData(TileType.Normal, 1, 21)]
    [InlineData(TileType.Additive, 5, 21)]
    [InlineData(TileType.Negative, 5, 21)]
    [InlineData(TileType.Banana, 15, 21)]
    [InlineData(TileType.MovingTiles, 21, 13)]
    [InlineData(TileType.Teleport, 21, 12)]
    public void A_tile_leaves_the_pawns_where_its_kind_says(TileType type, int mover, int other)
    {
        // The last two kinds swap the pawns: the mover takes tile 21 and the other gets the tile
        // that was landed on, 13 or 12.
        using var game = LandOn(type);
        Assert.Equal([mover, other], game.Party.players.Select(player => player.tilePos));
    }

    [Fact]
    public void The_apple_costs_the_next_turn_and_no_more()
    {
        using var game = LandOn(TileType.Jail);
        var (player, tile) = (game.Party.players[0], game.Party.players[0].tilePos);
        // The board is reopened with the skip still owed. A turn must then pass within 4 seconds
        // although nobody throws, and the debt must be cleared.
        game.Open(Maps.MountainBase);
        game.RunUntil(EventManager.Instance.PlayerPassing, within: 4);
        Assert.Equal((tile, false), (player.tilePos, player.skipNextTurn));
    }

    [Fact]
    public void Rolling_again_throws_by_itself_within_the_same_turn()
    {
        using var game = Play.Party(Maps.MountainBase, humans: 2, players: 2);
        var tile = First(game, TileType.RollAgain);
        game.BeginTurnOn(tile.Along(-1));
        game.Throw(1);
        game.RunUntil(EventManager.Instance.PlayerMoving);
        // The first move came from the test's throw; this second one must come with no input at
        // all.
        game.RunUntil(EventManager.Instance.PlayerMoving, within: 6);
        Assert.InRange(game.Board.playerList[0].targetTile.tileId - tile.tileId, 1, 6);
    }

    /// <summary>The countdown names each tile left once, in order, and never the one that it stops on.</summary>
    [Theory]
    [InlineData(TileType.Normal, 15)]
    [InlineData(TileType.Normal, 144)]
    [InlineData(TileType.Additive, 15)]
    [InlineData(TileType.Negative, 144)]
    [InlineData(TileType.Banana, 30)]
    public void The_countdown_counts_every_tile_of_a_walk_down_to_nought(TileType type, int fps)
    {
        using var game = Play.Party(Maps.MountainBase, humans: 2, players: 2, fps: fps);
        var tile = type == TileType.Normal ? game.Board.Tile(0, 10) : First(game, type);
        // Starts 7 tiles back, or at the first tile if there are fewer. Tile 10 is reached from 3
        // with a 7, tile 5 from 0 with a 5.
        int throwFrom = Math.Max(tile.tileId - 7, 0), thrown = tile.tileId - throwFrom;
        game.BeginTurnOn(game.Board.Tile(0, throwFrom));
        game.Throw(thrown);

        var countdown = game.Board.hud.countownMovingText;
        List<string> shown = [];
        bool hasPassed = false;
        EventManager.Instance.PlayerPassing.Add(() => hasPassed = true);
        game.RunUntil(() =>
        {
            // Looks once a frame and notes a text only when it differs from the last, so a number
            // skipped between two frames makes the lists differ.
            if (countdown.Node.Parent!.Active && (shown.Count == 0 || shown[^1] != countdown.Text)) shown.Add(countdown.Text);
            return hasPassed;
        }, within: 60);

        int forced = type switch { TileType.Additive => 1, TileType.Negative or TileType.Banana => -1, _ => 0 } * tile.moveModifier;
        // A forced walk stops at either end of the board, so its length is taken after clamping.
        forced = Math.Clamp(tile.tileId + forced, 0, game.Tiles().Count - 1) - tile.tileId;
        // The throw counts down to 0, then the forced walk counts from its signed length to 0. A
        // throw of 7 onto a tile worth -3 gives 7, 6, 5, 4, 3, 2, 1, 0, -3, -2, -1, 0.
        var expected = Enumerable.Range(0, thrown + 1).Select(step => thrown - step)
            .Concat(forced == 0 ? [] : Enumerable.Range(0, Math.Abs(forced) + 1).Select(step => forced - Math.Sign(forced) * step));
        Assert.Equal(expected.Select(number => $"{number}"), shown);
    }

    /// <summary>
    /// Skips the first tile, because callers step back one from the result.
    /// </summary>
    static BoardTile First(Playthrough game, TileType type) => game.Tiles().Skip(1).First(tile => ((BR_Tile)tile).tileType == type);

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    static Playthrough LandOn(TileType type)
    {
        var game = Play.Party(Maps.MountainBase, humans: 2, players: 2);
        game.Put(1, game.Board.Tile(0, 21));
        game.BeginTurnOn(First(game, type).Along(-1));
        game.Throw(1);
        game.RunUntil(EventManager.Instance.PlayerPassing);
        return game;
    }
}
