namespace Frolicade;

/// <summary>An open rocket with its nose towards +z, centred in the bubble of its shield.</summary>
static class Spaceship
{
    const float HullRadius = 2.4f, ShieldRadius = 4.2f, PilotSize = 1.45f;

    static readonly Paint Dyed = (0xA89CCB, 0xFFFFFF);
    static readonly Vector3 HullAt = V(0, -1.35f, 0), SeatAt = V(0, 0.35f, 0);

    static readonly Model Hull = new(() => new Mesh()
        .Ball(V(1.95f, 1.3f, 3), Dyed, 36).Warp(p => p * V(1 - 0.06f * p.Z, 1 - 0.06f * p.Z, 1)).Gloss().Ink());

    static readonly Model Tail = new(() => new Mesh()
        .Extrude(Outlines.Rounded(0.3f, V(0, 0), V(1.5f, 0.9f), V(1.7f, 2.3f), V(0, 1.7f)), 0.26f, 0.1f, Dyed)
        .Turn(-90).At(0.75f, 0, -1.2f).Turn(0, 0, -25).Repeat(3, i => Rotation(0, 0, 115 * i)).Gloss().Ink());

    static readonly Model Trim = new(() => new Mesh()
        .Torus(1.42f, 0.22f, Paint.Soft(Cream), 32).At(0, 0.98f, 0)
        .Ball(V(0.86f, 0.62f, 0.8f), Paint.Soft(Cream), 20).At(0, 0, 2.5f)
        .Lathe(Toys.Brass, 20, V(0.6f, 0), V(0.9f, 0.9f), V(0.7f, 0.9f), V(0, 0.5f)).Turn(-90).At(0, 0, -2.6f)
        .All().Gloss().Ink()
        .Ball(V(0.14f, 0.3f, 0.3f), 0xFFF3A8, 12).At(1.95f, 0.05f, -0.9f).Repeat(3, i => Place(V(-0.035f * i * i, 0, 0.9f * i))).Mirror()
        .Glow().Ink(0.6f));

    static readonly Model Flame = new(() => new Mesh().Leaf(2, 0.6f, 0, Paint.Fade(0xFFF6B0, Gold, 0xFF6A2E), 1, 10).Turn(-90).Glow());
    static readonly Model Bubble = new(() => new Mesh().Ball(ShieldRadius, (0x35A4FF, 0xB8F6FF), 36).Gloss().Glow(0.8f));

    static readonly Model BubbleRim = new(() => new Mesh()
        .Torus(ShieldRadius, 0.14f, 0xB8F6FF, 72).Turn(90)
        .Tube(t => 0.06f + 0.14f * Sin(PI * t), White, Many(5, i => new Vector3(OnCircle(0.3f + i * 0.03f) * ShieldRadius * 0.84f, -1)))
        .All().Glow());

    static readonly Model Exclamation = new(() => new Mesh()
        .Horn(0.2f, 0.36f, Gold, V(0, 0.1f, 0), V(0, 1.2f, 0)).Ball(0.28f, Gold).At(0, -0.6f, 0).All().Glow(0.8f).Ink(1.4f));

    public static Node Create(MonsterData player)
    {
        float outward = player.joyPos.Corner.X;
        var ship = new Node("Ship").With(new Body { IsKinematic = true }, new SphereCollider(HullRadius));
        var hover = ship.Child("Hover").With(new Motion { Bob = V(0, 0.22f, 0), Rock = V(0, 0, 3), Period = 2.8f });
        var shaken = hover.Child("Shaken");
        var (hull, tail, seat) = Assemble(shaken, outward);
        Shield(ship);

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
        var (hull, tail, seat) = Assemble(ship, outward);
        hull.Material = tail.Material = new(Breed.Of(colour).Skin);
        seat.Attach(Monster.Statue(colour, pose));
        if (isShielded) BubbleOn(ship);
        return ship;
    }

    /// <summary>The nose points in towards the planet and the deck tips towards the camera, which the pilot faces.</summary>
    static (Visual Hull, Visual Tail, Node Seat) Assemble(Node parent, float outward)
    {
        var frame = parent.Child("Tilt").At(HullAt).Turned(-13).Child("Frame").Turned(0, 180 + 58 * outward);
        frame.Backdrop(Trim);
        var flame = frame.Backdrop(Flame).At(0, 0, -3.2f);
        flame.Add(new Animator(new Clip("Flicker", 0.18f).Looping().Squash(flame, (0, V(1, 1, 1)), (0.09f, V(0.9f, 0.9f, 1.3f)), (0.18f, V(1, 1, 1)))));
        var seat = frame.Child("Seat").At(SeatAt).Turned(0, -36 * outward).Scaled(PilotSize);
        return (frame.Backdrop(Hull).Get<Visual>(), frame.Backdrop(Tail).Get<Visual>(), seat);
    }

    static Animator Reactions(Node shaken, Node warning, float outward) => new Animator(new Clip("Calm").Scale(warning, (0, 0)))
        .Once("alarm", new Clip("Alarm", 0.7f).Scale(warning, (0, 0.8f), (0.08f, 1.5f), (0.2f, 1.2f), (0.58f, 1.2f), (0.7f, 0)))
        .Once("hit", new Clip("Hit", 0.6f)
            .Scale(warning, (0, 0))
            .Move(shaken, (0, default), (0.08f, V(outward, 0, 0)), (0.6f, default))
            .Turn(shaken, (0, default), (0.08f, V(0, 0, -24 * outward)), (0.3f, V(0, 0, 12 * outward)), (0.6f, default)));

    static void Shield(Node ship)
    {
        var shield = ship.Child("Shield").Tagged("shield").With(new SphereCollider(ShieldRadius) { IsTrigger = true }, new AG_Shield());
        var bubble = BubbleOn(shield);
        void Resize(float size) => bubble.Scaled(size).Active = size > 0;

        var off = new Clip("Off").Track(Resize, (0, 0));
        var raise = new Clip("Raise", 0.14f).Track(Resize, (0, 0.85f), (0.06f, 1.06f), (0.14f, 1));
        var lower = new Clip("Lower", 0.08f).Track(Resize, (0, 1), (0.08f, 0));
        var block = new Clip("Block", float.PositiveInfinity).Track(Resize, (0, 0.88f), (0.08f, 1.12f), (0.18f, 0.96f), (0.28f, 1));
        shield.Add(new Animator(off)
            .On("block", block)
            .When("shield", true, raise.Event(0, () => AsteroidsSounds.ShieldUp.Play()), from: off)
            .When("shield", true, raise, from: lower)
            .When("shield", false, lower, from: raise)
            .When("shield", false, lower, from: block));
    }

    static Node BubbleOn(Node parent)
    {
        var bubble = parent.Backdrop(BubbleRim, "Bubble");
        bubble.Add(new Visual(Bubble, Shadow.None) { Material = new(White, Alpha: 0.3f) });
        return bubble;
    }
}
