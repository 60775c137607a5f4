/*
 * Photographs a dice board in one playthrough with four people, then launches a second with
 * computers alone for the roulette. Most steps place the first player, force the throw's total and
 * wait for PlayerPassing, so that the next step starts from a finished turn. The opening has to
 * come first, while the board's intro is still running, and the victory last in that playthrough,
 * because it takes the first player to the goal.
 */
using BoardGame;

namespace Frolicade.Playtest;

/// <summary>Any dice board: its opening, a walk on each stretch, every kind of tile in mid-show, and its endings.</summary>
static class BoardScript
{
    const int TilesPerStretch = 5;

    public static void Run(Album album, Maps map)
    {
        using var game = album.Launch().Seat(humans: 4).Open(map);
        Opening(album, game);
        var tiles = game.Tiles();
        // With 40 tiles this visits 5, 10 and so on up to 30, leaving out the five at either end
        // of the list.
        for (int i = TilesPerStretch; i < tiles.Count - TilesPerStretch; i += TilesPerStretch) Stretch(album, game, tiles[i], $"{i:00}");
        foreach (var tile in tiles.Where(tile => tile.tileId > 0 && tile.Kind != "Normal").DistinctBy(tile => tile.Kind))
            Effect(album, game, tile);
        // The list is filled before the jump is played, so the search doesn't run on through a
        // scene that is changing. A board without a jump zone gets no such picture.
        foreach (var zone in Scene.Root.Branch().Where(node => node.Tag == Tags.JumpZone).Take(1).ToList()) Jump(album, game, zone);
        Skipped(album, game);
        Victory(album, game);
        Roulette(album, map);
    }

    static void Opening(Album album, Playthrough game)
    {
        album.SnapAfter(game, 0.7f, "intro-1");
        album.SnapAfter(game, 2.3f, "intro-2");
        game.Party.players[0].currentDiceBonus = 2;
        game.AwaitDie();
        album.Snap(game, "turn-fade");
        album.SnapAfter(game, 1, "turn");
        game.Back();
        album.SnapAfter(game, 0.5f, "leave");
        game.Back();
        game.Throw(1);
        album.SnapAfter(game, 0.6f, "die");
        game.RunUntil(EventManager.Instance.PlayerPassing);
    }

    static void Stretch(Album album, Playthrough game, BoardTile tile, string name)
    {
        game.Put(1, tile.Along(-1));
        game.BeginTurnOn(tile);
        album.SnapAfter(game, 1, $"turn-{name}");
        game.Throw(4);
        album.SnapAfter(game, 1.9f, $"walk-{name}");
        game.RunUntil(EventManager.Instance.PlayerPassing);
    }

    static void Effect(Album album, Playthrough game, BoardTile tile) => Highlights.Snap(
        album, game, tile.Kind, begin: () => LandOn(game, tile), isOver: () => game.Board.playerTurn != 0);

    /// <summary>With the second player on the last tile of that kind, for the effects that take two.</summary>
    static void LandOn(Playthrough game, BoardTile tile)
    {
        game.Put(1, game.Tiles().Last(other => other.Kind == tile.Kind));
        game.BeginTurnOn(tile.Along(-1));
        game.Throw(1);
        game.RunUntil(() => game.Board.TileOf(game.Party.players[0]) == tile);
    }

    static void Jump(Album album, Playthrough game, Node zone)
    {
        var eitherSide = game.Tiles().OrderBy(tile => Vector3.Distance(tile.Node.Position, zone.Position)).Take(2);
        // Of the two tiles nearest the zone, the one with the lower id is the start: between 7 and
        // 8, a throw of 1 from 7 crosses it.
        game.BeginTurnOn(eitherSide.MinBy(tile => tile.tileId)!);
        game.Throw(1);
        game.RunUntil(() => game.Board.currentActivePlayer.animator.IsIn("jump"));
        album.SnapAfter(game, 0.35f, "jump");
        game.RunUntil(EventManager.Instance.PlayerPassing);
    }

    static void Skipped(Album album, Playthrough game)
    {
        game.BeginTurnOn(game.Board.Tile(0, 0));
        game.Party.players[1].skipNextTurn = true;
        game.Throw(1);
        // The first signal ends the first player's turn and the second ends the skipped one, so
        // the picture falls between them.
        game.RunUntil(EventManager.Instance.PlayerPassing);
        album.SnapAfter(game, 1.5f, "skipped");
        game.RunUntil(EventManager.Instance.PlayerPassing);
    }

    static void Victory(Album album, Playthrough game)
    {
        game.BeginTurnOn(game.Board.Goal.Along(-1));
        game.Throw(1);
        game.RunUntil(EventManager.Instance.PlayerPassing);
        album.SnapAfter(game, 0.9f, "victory");
    }

    static void Roulette(Album album, Maps map)
    {
        // Computers throw for themselves, so the board reaches its game selection without any
        // input.
        using var game = album.Launch().Seat(humans: 0).Open(map);
        game.RunUntil(() => game.Board.GameSelectionCanvas.Active);
        album.SnapAfter(game, 1.9f, "roulette-spin");
        album.SnapAfter(game, 1.6f, "roulette");
    }
}
