/*
 * Builds the mirror ball, its glow and its burst, and the picture of it used on the score plates.
 * The game manager calls Create for each new ball and places the result on a tile; from then on
 * Ctrl_BolaDisco spins it, and on collection hides ball and aura and shows the burst.
 */
namespace FallingPlatforms;

/// <summary>The ball that the monsters race for.</summary>
static class MirrorBall
{
    /// <summary>
    /// Reach is the trigger's radius. Centred at 1.5, it spans heights 0.3 to 2.7, lower than the
    /// visible ball.
    /// </summary>
    const float Radius = 1.35f, Height = 1.9f, Reach = 1.2f;

    public static readonly Model Model = new(Build);

    public static readonly Photo Icon = new(128, 128, View.Looking(default, 6.2f, 12), () => new Node().With(new Visual(Model)));

    static readonly Model
        Halo = new(() => Decals.Flare(radius: 1.55f, thickness: 0.12f, ink: 0.7f, spikes: (Count: 10, Size: 0.26f, Reach: 2))),
        Shaft = new(() => new Mesh().Lathe((0x383018, 0x000000), 20, V(1.55f, 0), V(0.9f, 9)).Glow());

    public static Node Create()
    {
        var ball = new Node("Ball").Tagged(Ctrl_BolaDisco.BallTag);
        var hover = ball.Child("Hover").At(0, Height).With(new Motion { Bob = V(0, 0.2f, 0), Period = 1 });
        var aura = ball.Child("Aura");
        aura.Backdrop(Halo).At(0, 0.12f).With(new Motion { Spin = V(0, -60, 0) }).Pulses(1.12f, NightClub.Beat);
        aura.Backdrop(Shaft).Wearing(new(White, IsLight: true));
        aura.Attach(Effects.Twinkle(1.7f)).At(0, Height);
        ball.Attach(Effects.Sparkles()).At(0, Height).Scaled(1.5f);

        // Ctrl_BolaDisco overwrites the spinner's turn each frame, so the bob and the spring act
        // on its parent instead.
        var spinner = hover.Prop(Model).With(new Animator(Flourishes.SpringIn(hover)));
        return ball.With(new SphereCollider(Reach) { Centre = V(0, 1.5f, 0), IsTrigger = true }, new Ctrl_BolaDisco
        {
            goBola = spinner,
            goAura = aura,
            goPartRecoger = ball.Attach(Shatter()).At(0, Height).Hidden(),
            audio_aparecer = DiscoSounds.BallAppears,
            audio_coger = DiscoSounds.BallTaken,
        });
    }

    static Node Shatter() =>
        Effects.OneShot("Shatter", Emitters.Chips(0xD8ECFF), Emitters.Glints(16), Emitters.Ripple(radius: 4, seconds: 0.4f, White));

    /// <summary>Each mirror is a flat facet that catches a light of its own.</summary>
    static Mesh Build()
    {
        const int columns = 16, rows = 10;
        Rgb[] glints = [White, 0x98A8F0, 0xD0DCFF, 0x6870D0, 0xFF90E0, 0x8088E0, 0x60E0FF];
        // The seed is built from the facet's column and row, so a facet gets one colour at every
        // build. Adding 1 keeps the column positive, as the cast would otherwise round towards
        // zero and merge two columns. At angle 0 on the equator the seed is 16 × 31 + 5 = 501.
        Rgb Facet(Vector3 at) =>
            glints[new Rng((int)((Atan2(at.Z, at.X) / Tau + 1) * columns) * 31 + (int)(Acos(Unit(at).Y) / PI * rows)).Below(glints.Length)];

        // The slightly smaller inner ball carries the outline and backs the facets, whose rows run
        // from the bottom pole to the top.
        return new Mesh().Ball(Radius * 0.96f, 0x6870D0, 20).Ink(2.2f)
            .Skin(columns, rows, White, (u, row) => Mesh.Around(u, Sin(PI * row / rows), -Cos(PI * row / rows)) * Radius)
            .Chiselled(1, Facet).Gloss().Glow(0.6f);
    }
}
