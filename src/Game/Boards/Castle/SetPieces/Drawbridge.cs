/*
 * Scripts the walk into the castle in two clips on one animator. Enter opens the bridge, walks the
 * pawn to the gate and fades out; Emerge waits for the "transition" trigger, then cuts to the door
 * by the target tile, walks the pawn out and returns control. The bridge has an animator of its
 * own, which is given to the piece and answers to "open" and "close". Tilt moves deck and chains
 * together.
 */
namespace BoardGame;

/// <summary>The bridge comes down, and the pawn walks in at the gate and out of a door on the dungeon's quay.</summary>
static class Drawbridge
{
    const float Length = 8.6f, HalfWidth = 2.1f, Raised = 74, LandsAt = 1.1f;

    static readonly Model Deck = new(DeckShape), Chain = new(() => new Mesh()
        .Ball(V(0.13f, 0.13f, 0.04f), Toys.Brass, 6).At(0, 0, 0.03f).Repeat(16, i => Place(V(0, 0, i / 16f))).Gloss().Ink(0.6f));

    public static CS_PathChangeJailFunctions Build(Node stage, CS_Tile tile)
    {
        Vector3 start = tile.Node.Position, gate = start with { Z = Castle.GateFront + 1.5f };
        Vector3 to = tile.targetTile!.Node.Position, door = to with { Z = Castle.WallFront + 1 };
        var piece = new CS_PathChangeJailFunctions(stage.Child("Anchor"), Bridge(stage, start.X));

        // The pawn starts out facing the camera and, as the bounds of Ease are swapped, turns to
        // the gate between 0.1 and 0.6. It sets off 1.3 seconds after OpenPuente, longer than the
        // 1.1 that the deck takes to land.
        var enter = new Clip("Enter", 3.2f)
            .Pose(time => piece.anchorZone.At(start).Turned(0, Choreography.Front * Ease(0.6f, 0.1f, time)))
            .Stroll(piece, 1.5f, 3.2f, start, gate)
            .Event(0, piece.ChangeToCameraCell0).Event(0.2f, piece.OpenPuente).Event(2.8f, piece.ShowFade);
        var emerge = new Clip("Emerge", 1.6f).Stroll(piece, 0, 1.5f, door, to)
            .Event(0, piece.ChangeToCameraCell1).Event(0, piece.Cut).Event(0, piece.ClosePuente).AtEnd(piece.ReturnControll);
        stage.Child("Bridge crossing").Hidden().With(piece, new Animator(enter).On("transition", emerge));
        return piece;
    }

    static Animator Bridge(Node stage, float x)
    {
        var bridge = stage.Child("Drawbridge").At(x, Castle.Ground + 0.2f, Castle.GateFront - 0.4f);
        var deck = bridge.Prop(Deck);
        var chains = Many(2, side => bridge.Prop(Chain).At((side * 2 - 1) * HalfWidth, 8.6f, 0.4f));
        void Tilt(float pitch)
        {
            deck.Turned(pitch);
            foreach (var chain in chains)
            {
                // Runs from the chain's fixed end to a point 0.6 short of the deck's tip, so the
                // deck must be turned first. With the deck flat it measures about 11.9.
                var span = deck.ToWorld(V(chain.LocalPosition.X, 0.2f, 0.6f - Length)) - chain.Position;
                // The chain model is one unit long in z, so the length of the span serves directly
                // as its scale.
                chain.Scaled(V(1, 1, span.Length())).LocalRotation = LookRotation(span);
            }
        }

        // Puts the bridge up before any clip has played.
        Tilt(Raised);
        return bridge.Add(new Animator()
            .On("close", new Clip("Close", 1.5f).Track(Tilt, (0, 0), (1.5f, Raised)))
            .On("open", new Clip("Open", 1.4f).Track(Tilt, (0, Raised), (0.7f, 45), (LandsAt, 0), (1.25f, 4), (1.4f, 0))
                .Event(LandsAt, () => Sfx.Bump.Play())
                .Event(LandsAt, () => Effects.Dust().PlayAt(bridge.ToWorld(V(0, 0, -Length)), 1.6f))));
    }

    /// <summary>Hinged at the origin. Its underside, which shows while it is up, bears the crown.</summary>
    static Mesh DeckShape()
    {
        var deck = new Mesh();
        for (int i = 0; i < 5; i++)
            deck.Box(V(0.86f, 0.4f, Length), 0.12f, Wood.To(PaleWood, 0.15f + i % 2 * 0.35f)).At((i - 2) * 0.88f, 0, -Length / 2);
        return deck.Box(V(4.6f, 0.52f, 0.45f), 0.1f, 0x6A5A9A).At(0, 0, -1.2f).Repeat(2, _ => Place(V(0, 0, 2.2f - Length)))
            .Extrude(Outlines.Crown, 0.2f, 0.06f, Toys.Brass).Scale(1.3f).Turn(-90).At(0, -0.26f, -4)
            .All().Glow(0.3f).Ink(0.8f);
    }
}
