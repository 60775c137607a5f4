/*
 * Builds rails, platform and cogs at the foot of the wall, and two clips that move them through
 * Wind. "up" walks the pawn on, lifts it and leaps it off to the target tile; "down" brings the
 * platform back. The pawn follows the platform's position, so the track has to come before the
 * ride, and the leap after it.
 */
namespace BoardGame;

/// <summary>A platform that two cogs wind up the face of the wall.</summary>
static class Lift
{
    /// <summary>
    /// The platform stops 1 above the height of the wall. The pawn is aboard at Boarded, the
    /// winding runs from 0.2 seconds later until AtTop, and the leap waits until Off.
    /// </summary>
    const float Rise = Castle.WallTop - Castle.Ground + 1, Boarded = 0.6f, AtTop = 2.6f, Off = 2.9f, Seconds = 4.1f;

    static readonly Model
        Rails = new(() => new Mesh()
            .Box(V(0.5f, Rise - 0.4f, 0.5f), 0.12f, Toys.Timber).At(1.7f, Rise / 2 - 0.6f, 2).Mirror()
            .Box(V(3.4f, 0.3f, 0.3f), 0.08f, PaleWood).At(0, 1, 2.1f).Repeat(6, i => Place(V(0, 1.35f * i, 0)))
            .Capsule(V(2.3f, 0, 1.6f), V(2.3f, Rise - 2, 1.6f), 0.08f, Cream).Mirror()),
        Platform = new(() => new Mesh()
            .Box(V(4.2f, 0.5f, 3.6f), 0.16f, Toys.Timber).At(0, -0.27f, 0)
            .Drum(1.4f, 0.06f, 0.03f, Teal).At(0, -0.04f, 0)
            .Drum(0.14f, 1.2f, 0.05f, Toys.Brass, 8).At(1.9f, 0, -1.5f).Repeat(2, _ => Place(V(0, 0, 3))).Mirror()
            .Capsule(V(1.9f, 1.2f, -1.5f), V(1.9f, 1.2f, 1.5f), 0.16f, Red).Mirror()
            .All().Glow(0.2f).Ink()),
        Cog = new(() => new Mesh().Extrude(Outlines.Gear, 0.3f, 0.04f, Toys.Brass).Scale(1.25f).Ball(0.42f, Red, 10)
            .All().Gloss().Glow(0.3f).Ink());

    public static CS_PathChangeWallFunctions Build(Node stage, CS_Tile tile)
    {
        // Only z differs from the tile, so the pawn walks straight to the lift, and a platform
        // height of 0 is level with the tile.
        Vector3 start = tile.Node.Position, foot = start with { Z = Castle.WallFront - 2.4f };
        var lift = stage.Child("Lift").At(foot);
        lift.Scenery(Rails);
        var platform = lift.Prop(Platform);
        var cogs = Many(2, side => lift.Prop(Cog).At((side * 2 - 1) * 3.1f, Rise - 2.6f, 1.7f));
        void Wind(float height)
        {
            platform.At(0, height);
            // The cogs sit at x = -3.1 and 3.1, so the sign turns them opposite ways, by 62
            // degrees for each unit of height.
            foreach (var cog in cogs) cog.Turned(0, 0, height * cog.LocalPosition.X * 20);
        }

        var piece = lift.Add(new CS_PathChangeWallFunctions(stage.Child("Anchor")));
        // The track holds Rise after AtTop, so the leap's start, foot plus Rise, is where the
        // platform stands. LiftDown is listed before control goes back.
        var up = new Clip("Up", Seconds).Track(Wind, (Boarded + 0.2f, 0), (AtTop, Rise))
            .Stroll(piece, 0, Boarded, start, foot).FaceFront(piece, Boarded).Ride(piece, Boarded, _ => platform.Position)
            .Leap(piece, Off, foot + V(0, Rise, 0), tile.targetTile!.Node.Position).FaceFront(piece, Off + Choreography.LeapSeconds)
            .Event(0, piece.ChangeToCameraWall0).Event(1.1f, () => piece.PlayerAct("wave")).Event(1.6f, piece.ChangeToCameraWall1)
            .Event(AtTop, () => Effects.Sparkles().PlayAt(platform.Position, 2))
            .AtEnd(piece.LiftDown).AtEnd(piece.ReturnControll);
        lift.Add(new Animator().On("up", up).On("down", new Clip("Down", 2).Track(Wind, (0, Rise), (2, 0))));
        return piece;
    }
}
