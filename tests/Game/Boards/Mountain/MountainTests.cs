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
        using var game = LandOn(type);
        Assert.Equal([mover, other], game.Party.players.Select(player => player.tilePos));
    }

    [Fact]
    public void The_apple_costs_the_next_turn_and_no_more()
    {
        using var game = LandOn(TileType.Jail);
        var (player, tile) = (game.Party.players[0], game.Party.players[0].tilePos);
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
        game.RunUntil(EventManager.Instance.PlayerMoving, within: 6);
        Assert.InRange(game.Board.playerList[0].targetTile.tileId - tile.tileId, 1, 6);
    }

    static BoardTile First(Playthrough game, TileType type) => game.Tiles().Skip(1).First(tile => ((BR_Tile)tile).tileType == type);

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
