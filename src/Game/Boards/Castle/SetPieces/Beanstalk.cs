/*
 * Builds the plant at Root and hands its ride to Choreography.Transfer, which first leaps the pawn
 * on to the pad. Grow sets the stalk's size and the pad's height together from one number, and the
 * clip's track drives it. The ride then reads the pad's position, so the track has to come before
 * it, and the closing leap comes last to take the pawn over.
 */
namespace BoardGame;

/// <summary>The end of the green: the pawn hops on to a leaf, and the stalk under it shoots up to the top of the wall.</summary>
static class Beanstalk
{
    const float Low = 1.1f, High = 10, GrowsAt = 1.1f, Off = 2.7f, Seconds = Off + Choreography.LeapSeconds;

    static readonly Vector3 Root = V(46.5f, Castle.Ground, 16.2f);
    static readonly Paint Sap = (0x1E9A58, 0x8FE24E);

    static readonly Model
        Bed = new(() => new Mesh().Ball(V(2.3f, 0.4f, 2.3f), 0x8A4A38).Ball(V(0.5f, 0.35f, 0.4f), 0xE8D8F8, 8).At(0, 0.1f, 2.3f).Ring(14)),
        Pad = new(() => Nature.LilyPad().Scale(2.6f, 2, 2.6f).Turn(0, -60).At(0, -0.26f, 0).Glow(0.3f).Ink()
            .Horn(0.2f, 0.07f, Sap, V(1.6f, -0.3f, 1), V(2.3f, 0.8f, 1.2f), V(1.9f, 1.8f, 1.2f), V(1.4f, 1.4f, 1.2f), V(1.8f, 1.1f, 1.2f))
            .Ink()
            .Add(Nature.Flower(Pink), V(-1.6f, -0.4f, 1.1f), scale: 2.2f)),
        Stalk = new(() => new Mesh()
            .Tube(_ => 0.42f, Sap, Many(13, i => Mesh.Around(i / 6f, 0.48f, (High - 0.7f) * i / 12)), 8, 40).Ring(3)
            .Leaf(2.6f, 0.8f, 70, Sap, 0.15f).Sway(0.2f).Turn(55).At(0, 1.4f, 0.5f).Repeat(7, i => Place(V(0, i, 0), 137 * i))
            .All().Glow(0.3f).Ink(0.8f));

    public static void Build(Node stage, CS_Tile end)
    {
        var plant = stage.Child("Beanstalk").At(Root);
        plant.Scenery(Bed);
        var (stalk, pad) = (plant.Prop(Stalk), plant.Prop(Pad));
        void Grow(float height)
        {
            // The stalk is modelled at its full height, so High gives a scale of 1. At Low it is
            // 0.11 as tall but still about 0.64 as thick.
            stalk.Scaled(V(Mix(0.6f, 1, height / High), height / High, Mix(0.6f, 1, height / High))).Turned(0, height * 40);
            pad.At(0, height);
        }

        // Must run before Transfer, which takes the pad's position at once as the seat to leap to.
        Grow(Low);
        // The stalk ducks to half of Low, overshoots High by 0.6, and holds still at High while
        // the pawn leaps off.
        Choreography.Transfer(stage, end, pad.Position, Seconds, (clip, piece) => clip
            .Track(Grow, (0.8f, Low), (GrowsAt, Low / 2), (2.3f, High + 0.6f), (2.5f, High), (Off + 0.1f, High), (Seconds, Low))
            .Ride(piece, Choreography.LeapSeconds, _ => pad.Position)
            .Leap(piece, Off, Root + V(0, High, 0), end.targetTile!.Node.Position)
            .Event(GrowsAt, () => CastleSounds.Growing.Play()).Event(GrowsAt, () => Effects.Debris(Green).PlayAt(Root, 1.6f))
            .Event(1.8f, () => piece.PlayerAct("good")));
    }
}
