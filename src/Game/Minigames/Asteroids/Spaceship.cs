/*
 * Builds a player's rocket, either live with physics and animation or still for a picture. Create
 * and Statue both go through Assemble, which nests the models in tilted and turned nodes and hands
 * back the hull, the tail and the seat, the parts that get coloured or filled. Create then adds a
 * shield with a trigger of its own and an animator for shocks, and passes the parts to
 * AG_NaveController. The animations answer to the names "alarm", "hit", "shield" and "block", so
 * these must match whatever sets them off.
 */
namespace Asteroids;

/// <summary>An open rocket with its nose towards +z, centred in the bubble of its shield.</summary>
static class Spaceship
{
    const float HullRadius = 2.4f, ShieldRadius = 4.4f, ShipSize = 1.05f, PilotSize = 1.4f;

    static readonly Paint Dyed = (0xA89CCB, 0xFFFFFF);
    static readonly Vector3 HullAt = V(0, -1.2f, 0), SeatAt = V(0, 0.42f, 0);

    static readonly Model Hull = new(() => new Mesh()
        .Lathe(Dyed, 32, V(1.42f, 1.55f), V(1.15f, 2.3f), V(0.7f, 3), V(0.25f, 3.45f), V(0, 3.5f))
        .Lathe(Dyed, 32, V(1.35f, -2.1f), V(1.6f, -1.55f), V(1.5f, -1.5f))
        .All().Turn(90).Scale(1.08f, 0.85f, 1).Gloss().Ink());

    /// <summary>
    /// One fin lies on the vertical and the others 128 degrees to either side of it, at -38, 90 and
    /// 218 degrees, which leaves a wider gap of 104 degrees opposite the first.
    /// </summary>
    static readonly Model Tail = new(() => new Mesh()
        .Extrude(Outlines.Rounded(0.3f, V(0, 0), V(1.3f, 0.8f), V(1.6f, 2.2f), V(0, 1.5f)), 0.26f, 0.1f, Dyed)
        .Turn(-90).At(0.75f, 0, -1.2f).Turn(0, 0, -38).Repeat(3, i => Rotation(0, 0, 128 * i)).Gloss().Ink());

    /// <summary>
    /// The body is squashed by the same 1.08 and 0.85 as Hull, so that the two surfaces still meet;
    /// change them together.
    /// </summary>
    static readonly Model Trim = new(() => new Mesh()
        .Lathe(White, 32, V(0, -2.7f), V(0.95f, -2.65f), V(1.5f, -1.5f), V(1.68f, -0.4f), V(1.62f, 0.7f), V(1.38f, 1.6f))
        .Turn(90).Scale(1.08f, 0.85f, 1).Painted(Paint.Fade(0xB8A8E8, Cream, White)).Glow(0.25f)
        .Torus(1.36f, 0.22f, Toys.Brass, 32).At(0, 1.12f, 0)
        .Lathe(Toys.Brass, 20, V(0.6f, 0), V(0.9f, 0.9f), V(0.7f, 0.9f), V(0, 0.5f)).Turn(-90).At(0, 0, -2.6f)
        .All().Gloss().Ink()
        .Ball(V(0.14f, 0.3f, 0.3f), (0x1F6AD8, 0x8FE8FF), 12).At(1.75f, -0.1f, -0.8f).Repeat(3, i => Place(V(0, 0, 0.85f * i))).Mirror()
        .Glow().Ink(0.6f));

    static readonly Model Flame = new(() => new Mesh().Leaf(2.1f, 0.68f, 0, Paint.Fade(0xFFF6B0, Gold, 0xFF6A2E), 1, 10).Turn(-90).Glow());

    /// <summary>Inside out, so that it glows behind the ship and does not wash its colours out.</summary>
    static readonly Model Bubble = new(() => new Mesh()
        .Ball(ShieldRadius, new(p => Rgb.Ramp(p.Z, 0xB8F6FF, 0xB8F6FF, 0xB8F6FF, 0x4FC8FF, 0x3A78F0)), 40)
        .Warp(p => p * V(-1, 1, 1)).Glow());

    /// <summary>
    /// The white highlight is 0.06 thick at its ends and 0.2 in the middle, because the sine is
    /// zero at both ends of the tube.
    /// </summary>
    static readonly Model BubbleRim = new(() => new Mesh()
        .Torus(ShieldRadius, 0.14f, 0xB8F6FF, 72).Turn(90)
        .Tube(t => 0.06f + 0.14f * Sin(PI * t), White, Many(5, i => new Vector3(OnCircle(0.3f + i * 0.03f) * ShieldRadius * 0.84f, -1)))
        .All().Glow());

    static readonly Model Exclamation = new(() => new Mesh()
        .Horn(0.2f, 0.36f, Gold, V(0, 0.1f, 0), V(0, 1.2f, 0)).Ball(0.28f, Gold).At(0, -0.6f, 0).All().Glow(0.8f).Ink(1.4f));

    public static Node Create(MonsterData player)
    {
        // Positive on the right and negative on the left, so one set of numbers serves both sides,
        // mirrored.
        float outward = player.joyPos.Corner.X;
        var ship = new Node("Ship").With(new Body { IsKinematic = true }, new SphereCollider(HullRadius));
        // The bobbing and the jolt of a hit move separate nested nodes, so neither overwrites the
        // other. The colliders belong to the ship's own branch and do not bob.
        var hover = ship.Child("Hover").With(new Motion { Bob = V(0, 0.22f, 0), Rock = V(0, 0, 3), Period = 2.8f });
        var shaken = hover.Child("Shaken");
        var (hull, tail, seat) = Assemble(shaken, outward, player.joyPos.IsTop ? -14 : -2);
        Shield(ship, player.joyPos.Corner);

        // The warning mark hangs from Hover and not from Shaken, so it bobs with the ship but is
        // not thrown about by a hit. It starts at scale 0, out of sight.
        return ship.With(new AG_NaveController
        {
            monsterColor = player.monsterColor,
            meshCola = hull,
            coheteCola = tail,
            characterStartPoint = seat,
            hullAnimator = ship.Add(Reactions(shaken, hover.Backdrop(Exclamation).At(-2.7f * outward, 2.2f, -1).Scaled(0), outward)),
        });
    }

    /// <summary>A ship and its pilot, for a photograph.</summary>
    public static Node Statue(MonsterColor colour, Pose pose, float outward, bool isShielded)
    {
        var ship = new Node("Ship");
        var (hull, tail, seat) = Assemble(ship, outward, tip: -6);
        // Only the hull and the tail take the breed's skin; the trim and the flame keep their
        // painted colours.
        hull.Material = tail.Material = new(Breed.Of(colour).Skin);
        seat.Statue(colour, pose);
        if (isShielded) BubbleOn(ship);
        return ship;
    }

    /// <summary>The nose points in towards the planet and the deck tips towards the camera, which the pilot faces.</summary>
    static (Visual Hull, Visual Tail, Node Seat) Assemble(Node parent, float outward, float tip)
    {
        // The tip is on the outer node and the turn on the inner one, so the deck tips about the
        // parent's axis whichever way the nose points. An outward of 1 turns the nose to 254
        // degrees and -1 to 106, mirror images about 180.
        var frame = parent.Child("Tilt").At(HullAt - V(0.35f * outward, 0, 0)).Turned(tip).Scaled(ShipSize)
            .Child("Frame").Turned(0, 180 + 74 * outward);
        frame.Backdrop(Trim);
        var flame = frame.Backdrop(Flame).At(0, 0, -3.2f);
        flame.Add(new Animator(new Clip("Flicker", 0.18f).Looping().Scale(flame, (0, 1), (0.09f, 0.8f), (0.18f, 1))));
        // Undoes most of the frame's turn: 254 - 52 = 202 or 106 + 52 = 158, so the pilot ends 22
        // degrees off 180 on either side.
        var seat = frame.Child("Seat").At(SeatAt).Turned(0, -52 * outward).Scaled(PilotSize);
        return (frame.Backdrop(Hull).Get<Visual>(), frame.Backdrop(Tail).Get<Visual>(), seat);
    }

    /// <summary>
    /// Calm keeps the warning at nothing between shocks. A hit sets it to nothing as well, so that
    /// it replaces an alarm in progress, and knocks the ship one unit outward before it rocks back
    /// to rest.
    /// </summary>
    static Animator Reactions(Node shaken, Node warning, float outward) => new Animator(new Clip("Calm").Scale(warning, (0, 0)))
        .Once("alarm", new Clip("Alarm", 0.7f).Scale(warning, (0, 0.8f), (0.08f, 1.5f), (0.2f, 1.2f), (0.58f, 1.2f), (0.7f, 0)))
        .Once("hit", new Clip("Hit", 0.6f)
            .Scale(warning, (0, 0))
            .Move(shaken, (0, default), (0.08f, V(outward, 0, 0)), (0.6f, default))
            .Turn(shaken, (0, default), (0.08f, V(0, 0, -24 * outward)), (0.3f, V(0, 0, 12 * outward)), (0.6f, default)));

    static void Shield(Node ship, Vector2 corner)
    {
        var shield = ship.Child("Shield").Tagged("shield").With(new SphereCollider(ShieldRadius) { IsTrigger = true }, new AG_Shield());
        var bubble = BubbleOn(shield).Turned(-6 * corner.Y, 15 * corner.X); // The rim faces the camera.
        // At size 0 the bubble is switched off altogether, not just shrunk.
        void Resize(float size) => bubble.Scaled(size).Active = size > 0;

        var off = new Clip("Off").Track(Resize, (0, 0));
        var raise = new Clip("Raise", 0.14f).Track(Resize, (0, 0.85f), (0.06f, 1.06f), (0.14f, 1));
        var lower = new Clip("Lower", 0.08f).Track(Resize, (0, 1), (0.08f, 0));
        // It has no end, so after the last key at 0.28 seconds the bubble stays at full size until
        // "shield" turns false.
        var block = new Clip("Block", float.PositiveInfinity).Track(Resize, (0, 0.88f), (0.08f, 1.12f), (0.18f, 0.96f), (0.28f, 1));
        // No rule here leads back to Off. Once lowered, the shield waits in Lower, whose last key
        // is size 0, so raising it again needs a rule from there too.
        shield.Add(new Animator(off)
            .On("block", block)
            .When("shield", true, raise.Event(0, () => AsteroidsSounds.ShieldUp.Play()), from: off)
            .When("shield", true, raise, from: lower)
            .When("shield", false, lower, from: raise)
            .When("shield", false, lower, from: block));
    }

    /// <summary>
    /// The rim and the glowing ball share one node, so scaling, turning or hiding the result
    /// affects both.
    /// </summary>
    static Node BubbleOn(Node parent)
    {
        var bubble = parent.Backdrop(BubbleRim, "Bubble");
        bubble.Add(new Visual(Bubble, Shadow.None) { Material = new(White, Alpha: 0.7f) });
        return bubble;
    }
}
