/*
 * Watches the pawn through the board cameras, on standing turns, on castle crossings and on the
 * walk after a swap. Each test advances the game in small steps and asks whether the pawn is near
 * enough to the middle of the canvas; the first two also use Meshes and Blocks to look for scenery
 * in between. The crossing and walking tests collect their faults and assert at the end, so that
 * one run reports all of them.
 */
using BoardGame;

namespace Frolicade.Tests;

public sealed class BoardCameraTests
{
    [Theory, MemberData(nameof(DiceBoardTests.Boards), MemberType = typeof(DiceBoardTests))]
    public void No_scenery_hides_the_pawn_from_any_camera_on_any_tile(Maps map)
    {
        using var game = Play.Party(map, humans: 2, players: 2, fps: 10);
        // Built once, before any turn: scenery that moves later is still tested at its first
        // place.
        var scenery = Meshes(visual => visual.Material.IsSolid && visual.Node.FindAbove<Pawn>() is null);
        List<string> hidden = [];
        foreach (var tile in game.Tiles())
        {
            game.BeginTurnOn(tile);
            // -1 stands for the camera as the turn leaves it, before any dolly is asked for.
            for (int dolly = -1; dolly < game.Board.basicCameraFollow.trackedCamera.Count; dolly++)
            {
                if (dolly >= 0) game.Board.basicCameraFollow.OnCameraChangeStatus.Raise(BoardCameras.CameraStatus.CameraDolly, dolly);
                game.Run(1);
                var face = tile.Node.Position + V(0, 1.6f, 0);
                Assert.True(App.Current.Screen.WorldToCanvas(face).Length() < 300, $"Tile {tile.tileId} is off the middle.");
                // Recorded with tile and camera, so a failure tells where to look.
                if (scenery.Any(mesh => Blocks(mesh, App.Current.Cameras.View.Position, face))) hidden.Add($"{tile.tileId} from {dolly}");
            }
        }
        Assert.Empty(hidden);
    }

    [Fact]
    public void The_castle_keeps_a_carried_pawn_in_sight_and_moves_it_by_leaps_only_in_the_dark()
    {
        using var game = Play.Party(Maps.CastleBase, humans: 2, players: 2, fps: 10);
        var (castle, pawn) = (CS_GameManager.Instance, game.Board.playerList[0]);
        // Only visuals with a fixed shadow count here, so moving parts such as whatever carries
        // the pawn are not taken at a stale place.
        var scenery = Meshes(visual => visual.Shadow == Shadow.Fixed);
        List<string> faults = [];
        foreach (var tile in game.Tiles().Cast<CS_Tile>().Where(tile => tile.targetTile is not null))
        {
            // A tile without an animation of its own acts when landed on, so the turn starts one
            // before it. One with an animation is left by throwing from it.
            game.BeginTurnOn(tile.changePathAnimation is null ? tile.Along(-1) : tile);
            game.Throw(1);
            game.RunUntil(() => castle.changingPathAnim);
            while (castle.changingPathAnim)
            {
                var before = pawn.Node.Position;
                game.Run(0.1f);
                // While the black fade is active the pawn may leap and be out of sight.
                if (castle.FadeNegro.Active) continue;

                var face = pawn.Node.Position + V(0, 1.6f, 0);
                // More than 5 units within a tenth of a second is a jump, not a ride.
                if (!pawn.Node.IsLive || Vector3.Distance(before, pawn.Node.Position) > 5) faults.Add($"{tile.Kind} jumps to {face}");
                if (App.Current.Screen.WorldToCanvas(face).Length() > 480) faults.Add($"{tile.Kind} loses {face}");
                if (scenery.Any(mesh => Blocks(mesh, App.Current.Cameras.View.Position, face))) faults.Add($"{tile.Kind} hides {face}");
            }
            // The turn must be over before the next tile's turn begins.
            game.RunUntil(EventManager.Instance.PlayerPassing);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The other pawn stands on the last tile of the same kind, which on a mountain is the other platform.</summary>
    [Theory]
    [InlineData(Maps.MountainBase, "MovingTiles")]
    [InlineData(Maps.MountainSnow, "Teleport")]
    [InlineData(Maps.CastleBase, "Teleport")]
    public void The_camera_follows_a_pawn_that_was_swapped_away_on_its_next_walk(Maps map, string kind)
    {
        using var game = Play.Party(map, humans: 2, players: 2, fps: 20);
        var tile = game.Tiles().First(tile => tile.Kind == kind);
        // First and last of the kind must be different tiles, or there would be no swap to follow.
        game.Put(1, game.Tiles().Last(other => other.Kind == kind));
        game.BeginTurnOn(tile.Along(-1));
        game.Throw(1);
        game.RunUntil(EventManager.Instance.PlayerPassing);
        var moved = game.Board.playerList[1];
        // The swapped pawn now aims at the tile that the mover landed on, and the next turn is its
        // own.
        Assert.Equal(tile, moved.targetTile);

        game.AwaitDie();
        game.Throw(4);
        List<string> lost = [];
        // Samples four times a second until the record leaves the tile, and gives up after 10
        // seconds.
        for (float walked = 0; moved.Data.tilePos == tile.tileId && walked < 10; walked += 0.25f)
        {
            game.Run(0.25f);
            var head = moved.Node.Position + V(0, 1.6f, 0);
            if (App.Current.Screen.WorldToCanvas(head).Length() > 360) lost.Add($"{walked:0.00} s: {head}");
        }
        Assert.True(lost.Count == 0, $"The camera loses the walk at {string.Join(", ", lost)}");
    }

    /// <summary>
    /// Vertices are moved into world space here, as Blocks compares them directly with the camera
    /// and the pawn.
    /// </summary>
    static List<Mesh> Meshes(Func<Visual, bool> counts) =>
        [.. Scene.All<Visual>().Where(counts).Select(visual => visual.Model.Build(0.5f).All().Transform(visual.Node.WorldMatrix))];

    /// <summary>
    /// True if some triangle crosses the segment between eye and target; the far end is the pawn's
    /// face, so what lies beyond does not count.
    /// </summary>
    static bool Blocks(Mesh mesh, Vector3 eye, Vector3 target)
    {
        var ray = target - eye;
        for (int i = 0; i < mesh.Indices.Count; i += 3)
        {
            // Corners are taken relative to the eye, so the ray starts at the origin.
            Vector3 Corner(int k) => mesh.Vertices[mesh.Indices[i + k]].Position - eye;
            Vector3 a = Corner(0), b = Corner(1), c = Corner(2);

            // The ray passes through the triangle when it is on the same side of all three edges.
            float ab = Vector3.Dot(ray, Vector3.Cross(a, b)), bc = Vector3.Dot(ray, Vector3.Cross(b, c));
            float ca = Vector3.Dot(ray, Vector3.Cross(c, a));
            // The three products must share a sign, whichever way the triangle faces. Then their
            // sum is not zero, and the quotient tells where along the ray the plane is met: 0.5 is
            // halfway to the pawn, a negative value is behind the camera.
            if (ab * bc > 0 && bc * ca > 0 && Vector3.Dot(a, Vector3.Cross(b, c)) / (ab + bc + ca) is > 0 and < 1) return true;
        }
        return false;
    }
}
