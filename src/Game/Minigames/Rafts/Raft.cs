namespace Balsas;

/// <summary>A raft's template. Before it sinks it turns red, shows a warning sign, rocks and bubbles.</summary>
static class Raft
{
    /// <summary>From one raft's middle to the next. Their colliders meet, so there is no gap to fall through.</summary>
    public const float Pitch = 5.3f;

    /// <summary>The height of the deck above the water.</summary>
    public const float Deck = 0.66f;

    public const float SinkSeconds = 2.6f, SunkSeconds = 2.2f;

    /// <summary>While it still carries, it settles so little that a monster can step up onto its neighbour.</summary>
    const float Settling = 0.08f;

    const float Bottom = 2.2f, FlashesPerSecond = 2.5f;

    public static readonly Material Doomed = new(0xFF5A64, Glow: 0.5f);

    public static readonly Memo<Rgb, Model> Models = new(ropes =>
        new(() => Toys.Raft(ropes).All().Scale(1.15f, 1.1f, 1.12f).At(0, -Deck, 0)));

    public static readonly Model Sign = new(() => new Mesh()
        .Extrude(Outlines.Triangle, 0.14f, 0.04f, Gold).Scale(1.45f).Ink()
        .Capsule(V(0, 0.65f, -0.1f), V(0, -0.15f, -0.1f), 0.17f, Ink).Ball(0.19f, Ink, 10).At(0, -0.7f, -0.1f)
        .All().Glow(0.9f).Turn(90).At(0, 0.14f, 0));

    static readonly Model Foam = new(() => new Mesh()
        .Patch(Many(72, i => Scallop(i / 72f)), 0xE4FCFF, 1).Turn(-90).At(0, 0.14f - Deck, 0).Glow(0.8f).Sway(_ => 0.07f));

    /// <summary>Moors a raft with the middle of its deck at a point.</summary>
    public static BS_PlatformController Moor(Node stage, string name, Vector3 at, Rgb ropes, float yaw)
    {
        var node = stage.Child("Mooring").At(at).Child(name).Tagged(Tags.Floor);
        var animator = new Animator();
        var raft = new BS_PlatformController(
            node.Add(new Body { IsKinematic = true, Friction = 0.6f }),
            node.Add(new BoxCollider(V(Pitch, 1, Pitch)) { Centre = V(0, -0.5f, 0) }),
            node.Add(animator));

        var swell = node.Child("Swell").With(new Motion { Bob = V(0, 0.03f, 0), Rock = V(0.8f, 0.7f, 1), Period = 3.2f });
        swell.Backdrop(Foam);
        var look = swell.Child("Look");
        var logs = look.Prop(Models[ropes]).Turned(0, yaw).Get<Visual>();
        var (sinking, sunk) = Clips(raft, look, logs, at with { Y = WaterStage.Level });
        animator.On("sink", sinking).Then(sinking, sunk);
        return node.Add(raft);
    }

    static (Clip Sinking, Clip Sunk) Clips(BS_PlatformController raft, Node look, Visual logs, Vector3 surface)
    {
        var sign = look.Backdrop(Sign, "Sign").Hidden();
        var bubbles = look.Child("Bubbles").At(0, -0.4f).Add(WaterStage.Bubbles(V(2.6f, 2.6f), rate: 0, size: 0.3f, life: 0.6f));
        var sinking = new Clip("Sinking", SinkSeconds)
            .Event(0, () => (sign.Active, bubbles.Rate) = (true, 16))
            .Scale(sign, (0, 0.1f), (0.18f, 1.25f), (0.32f, 1))
            .Track(depth => raft.Depth = depth, (0, 0), (SinkSeconds, Settling))
            .Pose(time => Struggle(look, logs, time))
            .AtEnd(raft.DisableCols);
        var sunk = new Clip("Sunk", SunkSeconds)
            .Event(0.1f, () => Wash().PlayAt(surface))
            .Event(SunkSeconds / 2, () => (sign.Active, bubbles.Rate, logs.Material) = (false, 0, Material.Plain))
            .Event(SunkSeconds - 0.3f, () => Wash().PlayAt(surface))
            .Track(depth => raft.Depth = depth, (0, Settling), (0.5f, Bottom), (SunkSeconds - 0.6f, Bottom), (SunkSeconds - 0.1f, 0))
            .Turn(look, (0, default), (0.35f, V(-16, 0, 10)), (SunkSeconds - 0.35f, V(6, 0, -5)), (SunkSeconds, default))
            .AtEnd(raft.EnableCols);
        return (sinking, sunk);
    }

    /// <summary>The rocking grows as the end comes nearer, which tells how long is left.</summary>
    static void Struggle(Node look, Visual logs, float time)
    {
        float alarm = time / SinkSeconds, flash = 0.5f - 0.5f * Cos(time * Tau * FlashesPerSecond);
        look.Turned(3.5f * alarm * Sin(time * 17), 2 * alarm * Sin(time * 29), 4 * alarm * Sin(time * 21));
        logs.Material = Doomed with { Tint = White.To(Doomed.Tint, Ease(0, 0.12f, time) * (1 - 0.3f * flash)) };
    }

    /// <summary>A point on the wavy square of foam round a raft.</summary>
    static Vector2 Scallop(float turns)
    {
        var outward = OnCircle(turns);
        return outward / Pow(Pow(outward.X, 10) + Pow(outward.Y, 10), 0.1f) * (2.66f + 0.07f * Sin(turns * Tau * 18));
    }

    static Node Wash() => Effects.OneShot(
        "Wash",
        new Particles(Specks.Drop)
        {
            Burst = 16, Area = V(2.2f, 0, 2.2f), Spread = 25, Speed = (4, 9), Gravity = 24, Life = (0.4f, 0.7f), Size = (0.16f, 0.36f),
            Colours = [White, 0x9FE8FF],
        },
        Emitters.Ripple(radius: 2.7f, seconds: 0.5f, 0xB4F0FF));
}
