/*
 * Builds the bridge as one fixed mesh and adds a separate trapdoor for each given x. The doors
 * need no call to open: each one's animator watches FG_GameManager's startGame.
 */
namespace FallGame;

/// <summary>The bridge across the top of the gorge, with a trapdoor under each monster.</summary>
static class Bridge
{
    const float HalfSpan = 27, HingeZ = 2.2f;

    static readonly Model Span = new(BuildSpan);

    /// <summary>
    /// Modelled with the hinge edge at the origin, so that turning the node swings the door about
    /// it. Placing the node at HingeZ brings the door's middle back to z = 0.
    /// </summary>
    static readonly Model Trapdoor = new(() => new Mesh()
        .Box(V(1.15f, 0.5f, 4.6f), 0.14f, Toys.Timber).At(-1.8f, -0.25f, -HingeZ).Repeat(4, i => Place(V(1.2f * i, 0, 0)))
        .Box(V(5, 0.62f, 0.5f), 0.14f, Paint.Soft(Red)).At(0, -0.25f, -0.3f).Repeat(2, _ => Place(V(0, 0, -4)))
        .All().Ink(0.7f));

    public static void Build(Node stage, float[] doorsAtX)
    {
        stage.Backdrop(Span);
        foreach (float x in doorsAtX)
        {
            var door = stage.Backdrop(Trapdoor, "Trapdoor").At(x, 0, HingeZ);
            // Swings past the vertical to -115 degrees, back to -75 and settles at -90.
            var swing = new Clip("Open", 1.2f).Turn(door, (0, default), (0.2f, V(-115, 0, 0)), (0.6f, V(-75, 0, 0)), (1.2f, V(-90, 0, 0)));
            door.Add(new Animator().When(() => FG_GameManager.Instance.startGame, swing));
        }
    }

    static Mesh BuildSpan()
    {
        const int Planks = 40;
        var span = new Mesh();
        for (int i = 0; i < Planks; i++)
        {
            // Dividing by Planks - 1 puts the first and last planks exactly at the two ends. The
            // shade cycles through 0.2, 0.45 and 0.7.
            span.Box(V(1.25f, 0.5f, 3.6f), 0.1f, PaleWood.To(Wood, 0.2f + i % 3 * 0.25f)).Turn(0, 3 * Sin(i * 5))
                .At(Mix(-HalfSpan, HalfSpan, i / (Planks - 1f)), -0.25f, HingeZ + 1.9f);
        }
        // The fence is laid out over half the span because it is then doubled in size.
        return span
            .Add(Toys.Fence(17, V(-HalfSpan / 2, 0, 0), V(HalfSpan / 2, 0, 0)), V(0, 0, 5.6f), scale: 2)
            .Add(Toys.Bunting(V(-12, 4, 0), V(12, 4, 0), 24, sag: 1.1f), V(0, 0.6f, 6), scale: 2.1f)
            .Add(Toys.Pole(4.3f), V(25.2f, 0, 6), scale: 2.1f).Mirror();
    }
}
