/*
 * Covers the mountain boards in two ways. Turns on the base mountain are played through LandOn,
 * which starts one tile before the first tile of a kind, throws a 1 and returns the game once the
 * turn has passed. The camera test instead visits every tile of each mountain map, goes through
 * the cameras there and uses Blocks to see whether any scenery triangle cuts the line from the eye
 * to the pawn's face.
 */
using BoardGame;
using static BoardGame.BR_Tile;

namespace Frolicade.Tests;

public sealed class MountainTests
{
    /// <summary>
    /// Relies on the order of the enum: a map counts as a mountain when its value comes before
    /// CastleBase.
    /// </summary>
    public static TheoryData<Maps> Mountains => [.. BoardCard.All.Select(card => card.Map).Where(map => map < Maps.CastleBase)];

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
        // Both records are compared, since a swap must change the two together: the mover goes to
        // 21, the other to the tile just landed on.
        Assert.Equal([mover, other], game.Party.players.Select(player => player.tilePos));
    }

    [Fact]
    public void The_apple_costs_the_next_turn_and_no_more()
    {
        using var game = LandOn(TileType.Jail);
        var (player, tile) = (game.Party.players[0], game.Party.players[0].tilePos);
        game.Open(Maps.MountainBase);
        // No throw is made here, so only the skipped turn can raise this event in time.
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
        // At this moment the target is already the end of the automatic throw, between 1 and 6
        // tiles further on.
        Assert.InRange(game.Board.playerList[0].targetTile.tileId - tile.tileId, 1, 6);
    }

    [Theory, MemberData(nameof(Mountains))]
    public void No_scenery_hides_the_pawn_from_any_camera_on_any_tile(Maps map)
    {
        using var game = Play.Party(map, humans: 2, players: 2, fps: 10);
        // Meshes are built once and put into world space, so scenery is tested where it stood at
        // the start. Pawns are left out, or they would hide themselves.
        var scenery = Scene.All<Visual>().Where(visual => visual.Material.IsSolid && visual.Node.FindAbove<Pawn>() is null)
            .Select(visual => visual.Model.Build(0.5f).All().Transform(visual.Node.WorldMatrix)).ToList();
        List<string> hidden = [];
        foreach (var tile in game.Tiles())
        {
            game.BeginTurnOn(tile);
            // Round -1 raises no event and tests the camera that the turn begins with; the rest go
            // through the tracked cameras by index.
            for (int dolly = -1; dolly < game.Board.basicCameraFollow.trackedCamera.Count; dolly++)
            {
                if (dolly >= 0) game.Board.basicCameraFollow.OnCameraChangeStatus.Raise(BoardCameras.CameraStatus.CameraDolly, dolly);
                // Lets the camera settle before it is judged.
                game.Run(1);
                var face = tile.Node.Position + V(0, 1.6f, 0);
                // Canvas positions are measured from the middle of the screen, so the length is
                // the distance from it.
                Assert.True(App.Current.Screen.WorldToCanvas(face).Length() < 300, $"Tile {tile.tileId} is off the middle.");
                if (scenery.Any(mesh => Blocks(mesh, App.Current.Cameras.View.Position, face))) hidden.Add($"{tile.tileId} from {dolly}");
            }
        }
        Assert.Empty(hidden);
    }

    /// <summary>
    /// The first tile is left out because it has no tile before it to start from.
    /// </summary>
    static BoardTile First(Playthrough game, TileType type) => game.Tiles().Skip(1).First(tile => ((BR_Tile)tile).tileType == type);

    /// <summary>
    /// Returned undisposed, so each caller holds it in a using.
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

    /// <summary>
    /// Tests each triangle against the segment from eye to target; one hit is enough.
    /// </summary>
    static bool Blocks(Mesh mesh, Vector3 eye, Vector3 target)
    {
        var ray = target - eye;
        for (int i = 0; i < mesh.Indices.Count; i += 3)
        {
            // Taking the eye as the origin reduces each edge test to a triple product.
            Vector3 Corner(int k) => mesh.Vertices[mesh.Indices[i + k]].Position - eye;
            Vector3 a = Corner(0), b = Corner(1), c = Corner(2);

            // The ray passes through the triangle when it is on the same side of all three edges.
            float ab = Vector3.Dot(ray, Vector3.Cross(a, b)), bc = Vector3.Dot(ray, Vector3.Cross(b, c));
            float ca = Vector3.Dot(ray, Vector3.Cross(c, a));
            // Equal signs either way round count, so back faces block too. A zero product, from a
            // ray through an edge or a flat triangle, is no hit, which also keeps the divisor from
            // being zero. The quotient is the place along the ray: 0.4 is in front of the face,
            // 1.2 behind it.
            if (ab * bc > 0 && bc * ca > 0 && Vector3.Dot(a, Vector3.Cross(b, c)) / (ab + bc + ca) is > 0 and < 1) return true;
        }
        return false;
    }
}
