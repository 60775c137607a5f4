/*
 * Sets up the frame and its arm, and scripts the throw through Choreography.Transfer. The pawn
 * leaps to the cup, rides it while the arm winds back and swings, and from LetsGoAt follows the
 * Flight curve instead. Both rides write the same anchor, so the flight is listed second to win.
 * The arm goes back to Cocked during the flight, ready for another throw.
 */
namespace BoardGame;

/// <summary>The end of the quay: the pawn hops into the cup, and is flung over the gatehouse to the far end of the wall.</summary>
static class Catapult
{
    const float Cocked = 14, Sprung = -62, FiresAt = 1.6f, LetsGoAt = 1.8f, LandsAt = 5, Arc = 21;

    static readonly Vector3 Pivot = V(-59, Castle.Ground + 2.2f, 16.6f), Cup = V(-4.2f, 0.3f, 0);

    static readonly Model
        Frame = new(() => new Mesh()
            .Box(V(6.4f, 0.5f, 0.5f), 0.12f, Toys.Timber).At(-0.6f, -1.4f, -1.1f)
            .Capsule(V(1.5f, -1.4f, -1.1f), V(0, 0.1f, -1.1f), 0.24f, Toys.Timber).Mirror()
            .Drum(0.85f, 0.35f, 0.12f, Paint.Soft(Red), 16).Turn(-90).At(-2.6f, -1.35f, -1.35f).Repeat(2, _ => Place(V(4.3f, 0, 0)))
            .Ball(0.26f, Toys.Brass, 8).At(-2.6f, -1.35f, -1.75f).Repeat(2, _ => Place(V(4.3f, 0, 0)))
            .All().Repeat(2, _ => Matrix4x4.CreateScale(1, 1, -1))
            .Capsule(V(0, 0, -1.3f), V(0, 0, 1.3f), 0.3f, Toys.Brass).All().Glow(0.25f).Ink()),
        Arm = new(() => new Mesh()
            .Box(V(5, 0.45f, 0.55f), 0.14f, Toys.Timber).At(-1, 0, 0)
            .Lathe(Toys.Brass, 20, V(0, -0.5f), V(1, -0.3f), V(1.55f, 0.4f), V(1.35f, 0.4f), V(1, 0), V(0, 0)).At(Cup).Gloss()
            .Ball(0.85f, Paint.Soft(Purple)).At(1.6f, 0, 0).Gloss()
            .All().Glow(0.25f).Ink());

    public static void Build(Node stage, CS_Tile end)
    {
        var catapult = stage.Child("Catapult").At(Pivot);
        catapult.Scenery(Frame);
        // The arm has to be cocked before Transfer is called, because the seat is read from the
        // cup's place at that moment.
        var arm = catapult.Prop(Arm).Turned(0, 0, Cocked);
        // Where the cup will be when the arm reaches Sprung. The flight starts here, so the pawn
        // passes from cup to air without a jump.
        Vector3 release = Pivot + Vector3.Transform(Cup, Euler(0, 0, Sprung)), target = end.targetTile!.Node.Position;

        // The spin multiplies the rotation that the opening leap sets anew on each pose, so it
        // doesn't pile up. Its 720 degrees are two whole turns, and leave the pawn as it was.
        Choreography.Transfer(stage, end, arm.ToWorld(Cup), LandsAt + 0.4f, (clip, piece) => clip
            .Track(roll => arm.Turned(0, 0, roll),
                (0.8f, Cocked), (FiresAt, Cocked + 9), (LetsGoAt, Sprung), (2.1f, Sprung + 12), (4, Cocked))
            .Ride(piece, Choreography.LeapSeconds, _ => arm.ToWorld(Cup))
            .Ride(piece, LetsGoAt, time => Flight(Clamp01((time - LetsGoAt) / (LandsAt - LetsGoAt))))
            .Pose(time => piece.anchorZone.Rotation *= Euler(0, 0, 720 * Ease(LetsGoAt, LandsAt - 0.3f, time)))
            .Event(FiresAt, () => CastleSounds.Twang.Play()).Event(FiresAt, () => piece.PlayerAct("cubeFall"))
            .Event(LetsGoAt, () => Effects.Poof().PlayAt(release))
            .Event(LandsAt, () => piece.PlayerAct("hit")).Event(LandsAt, () => Sfx.Bump.Play())
            .Event(LandsAt, () => Effects.Dust().PlayAt(target, 1.6f)));

        // A straight line plus a parabola that is 0 at both ends and peaks at Arc: a share of 0.5
        // gives 21 * 4 * 0.25 = 21.
        Vector3 Flight(float share) => Vector3.Lerp(release, target, share) + V(0, Arc * 4 * share * (1 - share), 0);
    }
}
