/*
 * Turns the courses of the castle's plan into a playable stage: scenery first, then linked tiles,
 * then the set pieces and cameras that are placed by those tiles, and last the game manager that
 * receives them all. The poster uses the same scenery and tiles, but puts statues on them instead
 * of a game. Tiles are addressed as [path][index] throughout, in the order of Castle.Courses, so
 * reordering a course or its squares also moves whatever is picked by index here.
 */
using static BoardGame.CS_Tile;

namespace BoardGame;

/// <summary>Builds the castle from its plan.</summary>
static class CastleScene
{
    /// <summary>
    /// Walking is for the dollies, one to a path; Watching is for the fixed shots, the airlift's
    /// camera and the start of the fly-over.
    /// </summary>
    static readonly Stance Walking = new(Distance: 38, Pitch: 26, Lift: 2), Watching = new(Distance: 37, Pitch: 17, Lift: 4.2f);

    public static Node Build()
    {
        var stage = new Node();
        CastleScenery.Lay(stage);
        var tiles = Tiles(stage);
        // Finds a special tile by its kind and the path it leads to, so the plan can move it
        // freely. The type is tested first, since ordinary tiles have no target; a tile of the
        // wanted type must have one, and First throws if nothing matches.
        CS_Tile Leading(TileType type, int path) =>
            tiles.SelectMany(row => row).First(tile => tile.tileType == type && tile.targetTile!.pathId == path);

        CS_Tile bridge = Leading(TileType.ChangePath, 1), lift = Leading(TileType.ChangePath, 2);
        // Both JailTeleport squares of the plan lead to the same cell, tile 2 of the quay, so the
        // first one found will do.
        var cell = Leading(TileType.JailTeleport, 1).targetTile!;
        var airlift = Jails.Airlift(stage, cell);
        Beanstalk.Build(stage, tiles[0][^1]);
        Catapult.Build(stage, tiles[1][^1]);
        FlyingCarpet.Build(stage, tiles[2][^1]);

        // Tiles and paths must keep the same order, as both are listed by path id. Taking row[0]
        // needs at least one square in each course.
        stage.Add(new CS_GameManager
        {
            boardMusic = CastleSounds.Theme,
            tiles = [.. tiles.Select(row => row[0].Node.Parent!)],
            paths = [.. Castle.Courses.Select(course => course.Spline)],
            spawnPoints = Many(FRD_GameManager.MostPlayers, id => stage.Child($"Player {id}")),
            jailController = Jails.OnTheSpot(stage),
            jailPathChangeController = airlift,
            pathChangeJailFunctions = Drawbridge.Build(stage, bridge),
            pathChangeWallFunctions = Lift.Build(stage, lift),
            mushroomEffect0 = Mushroom.Build(stage),
            heartEffect = LoversHeart.Build(stage),
            basicCameraFollow = Cameras(stage, bridge, lift, airlift, cell),
            introCam = FlyOver(stage, tiles[0][0], tiles[^1][^1]),
            hud = new BoardHud(stage),
            FadeNegro = CS_FadeFunctions.Build(stage),
            GameSelectionCanvas = Roulette.Build(stage),
            ConfirmLeaveGameWindow = LeaveWindow.Build(stage),
        });
        return stage;
    }

    public static void StagePoster(Node set)
    {
        CastleScenery.Lay(set);
        var tiles = Tiles(set);
        (MonsterColor Colour, Pose Pose, CS_Tile Tile)[] guests =
        [
            (MonsterColor.Pink, Pose.Wave(), tiles[1][3]), (MonsterColor.Blue, Pose.Jump(), tiles[0][11]),
            (MonsterColor.Orange, Pose.Win(), tiles[2][6]),
        ];
        // The guests' tiles are picked by fixed indices, so a course cut shorter than these would
        // make the poster fail.
        foreach (var (colour, pose, tile) in guests) tile.Node.Statue(colour, pose).Turned(0, tile.rotacionY).Scaled(3.6f);
    }

    /// <summary>By path, in walking order.</summary>
    static CS_Tile[][] Tiles(Node stage)
    {
        var paths = stage.Child("Paths");
        var tiles = Many(Castle.Courses.Length, id =>
        {
            var (path, course) = (paths.Child($"Path {id}"), Castle.Courses[id]);
            return Many(course.Squares.Length, i =>
            {
                var square = course.Squares[i];
                var look = CastleTiles.Of(square);
                // Steps stay unsigned here: a Negative square of 4 stores 4, and its type tells
                // the direction. Only the choice of its look negates the number.
                return TileArt.Lay(path, new CS_Tile(square.Type) { moveModifier = square.Steps }, look, course.Points[i], viewYaw: 0);
            });
        });
        // Links need a second pass, because a square may lead to a path laid later: tile 4 of the
        // lawn leads to tile 0 of the quay. Both sequences are flattened path by path, so Zip
        // pairs each tile with its own square.
        foreach (var (tile, square) in tiles.SelectMany(row => row).Zip(Castle.Courses.SelectMany(course => course.Squares)))
        {
            // The pattern does not match null, so squares that lead nowhere keep no target.
            if (square.Leads is var (path, index)) tile.targetTile = tiles[path][index];
        }
        return tiles;
    }

    static CS_CameraController Cameras(Node stage, CS_Tile bridge, CS_Tile lift, SetPiece airlift, CS_Tile cell)
    {
        var cameras = stage.Child("Cameras");
        VirtualCamera On(Vector3 place, float yaw) => CameraRig.Fixed(cameras, Watching.At(place, yaw));

        var atGate = On(bridge.Node.Position + V(0, -0.5f, 5), -24);
        var seizure = CameraRig.Following(cameras, Watching, _ => 0);
        seizure.Follow = airlift.Node;
        // Reads the targets of bridge and lift, so the tiles must already be linked.
        return cameras.Add(new CS_CameraController
        {
            faceCamera = CameraRig.Faces(cameras, _ => 0),
            trackedCamera = Many(Castle.Courses.Length, _ => Dolly(cameras)),
            cellCamera = [atGate, On(bridge.targetTile!.Node.Position, 12), seizure, On(cell.Node.Position, 0)],
            wallCamera = [On(lift.Node.Position + V(0, 1, 4), 14), On(lift.targetTile!.Node.Position + V(-2, -3.5f, -4), -10)],
        });
    }

    /// <summary>It trails less than others do, to keep up with the catapult.</summary>
    static VirtualCamera Dolly(Node cameras)
    {
        var dolly = CameraRig.Following(cameras, Walking, _ => 0);
        dolly.Damping /= 2;
        return dolly;
    }

    /// <summary>From the throne, out to the whole castle, and down to where the first turn is seen from.</summary>
    static Node FlyOver(Node stage, CS_Tile start, CS_Tile goal) => CameraIntroAnim.Build(
        stage, Maps.CastleBase, Watching.At(goal.Node.Position, -12), Castle.Overview, Stance.Face.At(start.Node.Position, 0));
}
