using BoardGame;

namespace Frolicade.Playtest;

/// <summary>The pictures of any dice board, and then the castle's lift and the ride at the end of each path.</summary>
static class CastleScript
{
    public static void Run(Album album)
    {
        BoardScript.Run(album, Maps.CastleBase);
        using var game = album.Launch().Seat(humans: 4).Open(Maps.CastleBase);
        var castle = CS_GameManager.Instance;
        Ride(album, game, "lift", game.Tiles().Last(tile => tile.Kind == "ChangePath").Along(-1));
        foreach (var (path, name) in ((string[])["beanstalk", "catapult", "carpet"]).Index())
            Ride(album, game, name, castle.tiles[path].Children[^1].Get<BoardTile>());
    }

    static void Ride(Album album, Playthrough game, string name, BoardTile from)
    {
        var castle = CS_GameManager.Instance;
        Highlights.Snap(album, game, name, Board, isOver: () => castle.playerTurn != 0);

        void Board()
        {
            game.BeginTurnOn(from);
            game.Throw(1);
            game.RunUntil(() => castle.changingPathAnim);
        }
    }
}
