/*
 * Turns a MountainPlan into a playable board or into its poster. Build lets the plan dress an
 * empty stage, lays a tile for each Spot and picks out the jails and moving tiles; from these come
 * the trees, platforms and cameras that it hands to one BR_GameManager. StagePoster shares the
 * scenery, tiles and trees, but adds posed statues instead of a manager. Places come from the
 * Route, and its YawAt turns tiles and cameras alike, so that they agree.
 */
using static BoardGame.BR_Tile;

namespace BoardGame;

/// <summary>Builds any mountain from its plan.</summary>
public static class MountainScene
{
    static readonly Stance AtTree = new(Distance: 27, Pitch: 14, Lift: 3.8f, Swing: 10);

    /// <summary>The three cameras that follow a walk. Each must be able to show every tile, since a pawn may be moved anywhere.</summary>
    static readonly Stance[] Dollies = [new(38, 29, 1.8f), new(37, 26, 1.8f, Swing: 12), new(36, 24, 1.8f, Swing: -12)];

    public static Node Build(MountainPlan plan)
    {
        var (stage, route) = (new Node(), plan.Route);
        plan.Scenery(stage);
        var tiles = Tiles(stage, route);
        var jails = tiles.Where(tile => tile.tileType == TileType.Jail).ToArray();
        var platforms = tiles.Where(tile => tile.tileType == TileType.MovingTiles).ToArray();
        // The trees and their cameras are made from this same array, so the number is a place in
        // both lists: the second jail gets 1, which matches cellCamera[1] in the CameraController.
        foreach (var (i, jail) in jails.Index()) jail.cellCamera = i;
        Zones(stage, route);

        // A plan must have a leg after the first that sets SwitchesDolly, or Last throws.
        // Platforms are built for exactly two moving tiles; with any other number the controller
        // and its camera are null. The tiles must be laid by now, since the platforms take over
        // their visuals.
        stage.Add(new BR_GameManager
        {
            boardMusic = plan.Music,
            tiles = tiles[0].Node.Parent!,
            path = route.Path,
            lastTileBeforeTrackSwap = tiles[route.Crossings.Last(crossing => crossing.Leg.SwitchesDolly).LastTile].Node,
            spawnPoints = Many(FRD_GameManager.MostPlayers, id => stage.Child($"Player {id}")),
            cellTreesAnim = [.. jails.Select(jail => AppleTree.Build(stage, jail, plan))],
            movingPlataformController = platforms is [var first, var second] ? FlyingPlatforms.Build(stage, first, second) : null,
            mushroomEffect0 = Mushroom.Build(stage),
            basicCameraFollow = Cameras(stage, plan, jails, platforms),
            introCam = FlyOver(stage, plan),
            hud = new BoardHud(stage),
            GameSelectionCanvas = Roulette.Build(stage),
            ConfirmLeaveGameWindow = LeaveWindow.Build(stage),
        });
        return stage;
    }

    public static void StagePoster(Node set, MountainPlan plan)
    {
        plan.Scenery(set);
        var tiles = Tiles(set, plan.Route);
        foreach (var jail in tiles.Where(tile => tile.tileType == TileType.Jail)) AppleTree.Build(set, jail, plan);
        (MonsterColor Colour, Pose Pose, int Tile)[] climbers =
        [
            (MonsterColor.Pink, Pose.Wave(), 3), (MonsterColor.Blue, Pose.Jump(), 7),
            (MonsterColor.Orange, Pose.Win(), tiles.Length * 2 / 3),
        ];
        // Needs at least eight tiles, for index 7. The third climber stands two thirds of the way
        // along: index 26 of 40 tiles.
        foreach (var (colour, pose, tile) in climbers)
            tiles[tile].Node.Statue(colour, pose).Turned(0, tiles[tile].rotacionY).Scaled(3.2f);
    }

    static BR_Tile[] Tiles(Node stage, Route route)
    {
        var path = stage.Child("Tiles");
        return Many(route.Spots.Count, i =>
        {
            var spot = route.Spots[i];
            // The ends of the track look like Start and Goal whatever their Spot says, but their
            // BR_Tile keeps the type and steps from the leg.
            var look = i == 0 ? TileArt.Start : i == route.Spots.Count - 1 ? TileArt.Goal : MountainTiles.Of(spot);
            return TileArt.Lay(path, new BR_Tile(spot.Type) { moveModifier = spot.Steps }, look, spot.Ground, route.YawAt(spot.Ground));
        });
    }

    // The zones are narrow and lie between tiles, where no pawn waits.
    static void Zones(Node stage, Route route)
    {
        // Leaves 2 free at either end of a jump: tiles 11 apart get a zone 7 long. They must be
        // more than 4 apart, or the length is no longer positive.
        const float clearOfTiles = 4;
        foreach (var (leg, _, from, near, far, to) in route.Crossings)
        {
            if (leg.Way == Way.Jump) Zone(Tags.JumpZone, (from + to) / 2, to - from, Vector3.Distance(from, to) - clearOfTiles);
            if (leg.SwitchesDolly) Zone("MountainDolly", (near + far) / 2, far - near, 1.5f);
        }

        // The box is long in z, so LookRotation lays it along the crossing.
        void Zone(string tag, Vector3 middle, Vector3 heading, float length) => stage.Child(tag).Tagged(tag).At(middle)
            .With(new BoxCollider(V(0.3f, 2, length)) { IsTrigger = true }).LocalRotation = LookRotation(heading);
    }

    static CameraController Cameras(Node stage, MountainPlan plan, BR_Tile[] jails, BR_Tile[] platforms)
    {
        var (cameras, yawAt) = (stage.Child("Cameras"), plan.Route.YawAt);
        return cameras.Add(new CameraController
        {
            faceCamera = CameraRig.Faces(cameras, yawAt),
            trackedCamera = [.. Dollies.Select(stance => CameraRig.Following(cameras, stance, yawAt))],
            cellCamera = [.. jails.Select(jail => CameraRig.Fixed(cameras, AtTree.At(jail.Node.Position, yawAt(jail.Node.Position))))],
            movingTilesCamera = platforms is [var a, var b] ? CameraRig.Fixed(cameras, Over(a.Node.Position, b.Node.Position)) : null,
        });

        // Backs away as the platforms lie further apart, to hold both in view: 12 apart gives a
        // distance of 38.
        View Over(Vector3 a, Vector3 b) => new Stance(26 + Vector3.Distance(a, b), 27, 4.5f).At((a + b) / 2, yawAt((a + b) / 2));
    }

    /// <summary>From the prize, out to the whole mountain, and down to where the first turn is seen from.</summary>
    static Node FlyOver(Node stage, MountainPlan plan)
    {
        Vector3 start = plan.Route.Spots[0].Ground + V(0, TileArt.Top, 0), goal = plan.Route.Spots[^1].Ground;
        var summit = new Stance(30, 16, 3.5f, Swing: -14).At(goal, plan.Route.YawAt(goal));
        return CameraIntroAnim.Build(stage, plan.Map, summit, plan.Overview, Stance.Face.At(start, plan.Route.YawAt(start)));
    }
}
