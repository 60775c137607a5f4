/*
 * Hovers a carpet at the first point of Flight and scripts the trip through Choreography.Transfer.
 * One track moves the carpet along the spline, the pawn copies its position, and a last leap from
 * the final point takes the pawn to the target tile. Running the same track back to 0 brings the
 * carpet home during that leap.
 */
namespace BoardGame;

/// <summary>The end of the wall: a carpet that hovers there flies the pawn up to the roof garden, and darts home.</summary>
static class FlyingCarpet
{
    const float TakesOffAt = 1, Off = 3.5f, Seconds = Off + Choreography.LeapSeconds;

    static readonly Vector3[] Flight =
        [V(3.6f, 11.2f, 30), V(8, 14.5f, 29), V(5, 19, 29), V(-5, 21.5f, 30), V(-14, 20.5f, 31.5f), V(-18.4f, 19.2f, 34.5f)];

    static readonly Model Rug = new(() => new Mesh()
        .Box(V(4.8f, 0.16f, 3.4f), 0.07f, Gold).At(0, -0.14f, 0)
        .Box(V(4.3f, 0.2f, 2.9f), 0.07f, 0x8A3AE0).At(0, -0.13f, 0)
        .Extrude(Outlines.Star, 0.06f, 0, Pink).Scale(1.15f).Turn(90).At(0, -0.03f, 0)
        .Horn(0.1f, 0.17f, Toys.Brass, V(2.3f, -0.14f, -1.5f), V(2.8f, -0.05f, -1.5f), V(3.1f, 0.25f, -1.5f))
        .Repeat(5, i => Place(V(0, 0, 0.75f * i))).Mirror()
        .All().Sway(p => Abs(p.X - 0.5f) * 0.5f).Glow(0.4f).Ink());

    public static void Build(Node stage, CS_Tile end)
    {
        var carpet = stage.Child("Flying carpet").At(Flight[0]);
        // The bobbing is on the rug and not on the carpet node, so the position that the pawn
        // rides stays smooth.
        carpet.Prop(Rug).With(new Motion { Bob = V(0, 0.08f, 0), Rock = V(2, 0, 4), Period = 1.8f });
        carpet.Attach(Effects.Twinkle(2.2f));

        // The share stays at 1 for 0.15 seconds after Off, so the pawn leaps from a carpet at
        // rest.
        Choreography.Transfer(stage, end, Flight[0], Seconds, (clip, piece) => clip
            .Track(share => carpet.At(Spline(Flight, share)), (TakesOffAt, 0), (Off, 1), (Off + 0.15f, 1), (Seconds, 0))
            .Ride(piece, Choreography.LeapSeconds, _ => carpet.Position)
            .Leap(piece, Off, Flight[^1], end.targetTile!.Node.Position)
            .Event(TakesOffAt, () => CastleSounds.Magic.Play()).Event(1.6f, () => piece.PlayerAct("wave")));
    }
}
