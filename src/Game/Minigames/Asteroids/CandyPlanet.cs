/*
 * Builds the planet and moves its head. The rings hang from the planet node and the face belongs
 * to the head, so the head can turn without dragging the rings along. Spit, called for each
 * launch, stores an angle and an end time, and OnFrame eases the head towards that angle or, once
 * the time is up, towards an idle sway. The meshes are shaped in code from Radius, so most
 * features move with it.
 */
namespace Asteroids;

/// <summary>The iced planet in the middle. It spits the asteroids, and turns to glare at whoever it has just spat at.</summary>
sealed class CandyPlanet(Node head) : Component
{
    const float Radius = 6.6f, GlareSeconds = 0.9f, GlareDegrees = 20, TurnRate = 18;

    /// <summary>From the mouth to the middle.</summary>
    static readonly Vector3 Centre = V(0, 1.9f, Radius - 0.3f);

    static readonly Model Globe = new(() => Body().Add(Face())), Rings = new(BuildRings);

    /// <summary>
    /// Degrees, sideways then upwards. The top right corner (1, 1) gives (20, 11), and a new launch
    /// replaces the last glare.
    /// </summary>
    Vector2 glare;
    float glareEnds;

    public static Node Build(Node stage, Vector3 mouth)
    {
        var planet = stage.Child("Planet").At(mouth + Centre);
        planet.Child("Tilt").At(0, -0.4f).Turned(-40, 0, 12).Backdrop(Rings).With(new Motion { Spin = V(0, 9, 0) });
        var head = planet.Backdrop(Globe);
        // Squashes scale while OnFrame sets rotation, so the two do not fight. The last key
        // returns the head to its full size.
        head.Add(new Animator().Once("spit", new Clip("Spit", 0.4f)
            .Squash(head, (0, V(1.1f, 0.9f, 1)), (0.14f, V(0.95f, 1.06f, 1)), (0.4f, Vector3.One))));
        return planet.With(new CandyPlanet(head));
    }

    protected override void OnEnable() => Listen(EventManager.Instance.shootAtPlayer, Spit);

    protected override void OnFrame()
    {
        var look = Time.Now < glareEnds ? glare : V(7 * Sin(Time.Now * 1.1f), 3 * Sin(Time.Now * 0.7f));
        // The face is on the -Z side, so the sideways angle is negated to turn it towards positive
        // X.
        head.LocalRotation = Quaternion.Slerp(head.LocalRotation, Euler(look.Y, -look.X, 0), Damp(TurnRate, Time.Delta));
    }

    void Spit(AG_PlayerController target, AG_Asteroid asteroid)
    {
        (glare, glareEnds) = (target.Seat.Corner * V(1, 0.55f) * GlareDegrees, Time.Now + GlareSeconds);
        head.Get<Animator>().SetTrigger("spit");
    }

    static Mesh Body()
    {
        const int Drips = 9, Rows = 8;
        Vector3 Icing(float u, int row)
        {
            // Nine waves make the drips and four slower ones vary their length. Both counts are
            // whole, so the edge meets itself where u wraps from 1 to 0.
            float edge = 0.6f + 0.09f * Sin(u * Tau * Drips) + 0.04f * Sin(u * Tau * 4);
            // Rows 0 to 2 stay at the edge; after that row 5 is halfway to the pole and row 8 is
            // on it.
            float up = Mix(edge, PI / 2, Max(0, row - 2f) / (Rows - 2));
            // Row 0 lies 0.1 under the globe's surface, which hides the rim, and the next rows
            // swell to 0.2 and 0.3 above it.
            float reach = Radius + (row == 0 ? -0.1f : row == 1 ? 0.2f : 0.3f);
            return Mesh.Around(u, Cos(up - (row < 2 ? 0.04f : 0)) * reach, Sin(up - (row < 2 ? 0.04f : 0)) * reach);
        }

        var body = new Mesh()
            .Ball(Radius, Paint.Fade(0xC23C9C, 0xFF6FB0, 0xFFA6CE), 64).Gloss(0.5f).Glow(0.2f).Ink(1.4f)
            .Skin(Drips * Mesh.Steps(12), Rows, Paint.Fade(0xFFE2C4, Cream, White), Icing).Gloss(0.6f).Glow(0.3f).Ink()
            .Ball(1, Paint.Soft(Red), 20).At(0, Radius + 1, 0).Gloss().Ink()
            .Horn(0.1f, 0.07f, Green, V(0, Radius + 1.8f, 0), V(0.2f, Radius + 2.5f, 0), V(0.8f, Radius + 2.9f, 0));
        // Sprinkles start on top, just over the icing, and are tipped from 16 to about 44 degrees
        // off the pole. The icing reaches down to at least 48 degrees, so a wider tip could leave
        // some hanging over bare globe.
        for (int i = 0; i < 34; i++)
        {
            body.Capsule(V(-0.26f, 0, 0), V(0.26f, 0, 0), 0.12f, Party[i % Party.Length], 5).Glow(0.4f)
                .Turn(0, i * 71).At(0, Radius + 0.33f, 0).Turn(16 + i * 0.85f, i * GoldenAngle);
        }
        return body;
    }

    /// <summary>Each feature is made at the front of the globe and then turned to its place.</summary>
    static Mesh Face() => new Mesh()
        .Ball(V(1.2f, 1.35f, 0.5f), White, 24).At(0, 0, 0.1f - Radius).Turn(11, 21).Mirror().Glow(0.7f).Ink()
        .Ball(V(0.66f, 0.76f, 0.3f), Ink, 20).At(0, 0, -0.25f - Radius).Turn(9, 19).Mirror()
        .Ball(0.2f, White, 10).At(0, 0, -0.5f - Radius).Turn(11.5f, 20).Mirror().Glow()
        .Capsule(V(-1.1f, 0.4f, 0.1f), V(1.1f, -0.35f, 0), 0.3f, 0x6A1A68).At(0, 0, -0.4f - Radius).Turn(21, 20).Mirror()
        .Ball(V(0.9f, 0.55f, 0.2f), 0xFF4F8E, 16).At(0, 0, 0.08f - Radius).Turn(-7, 37).Mirror().Glow(0.4f)
        .Add(Sticker(Grin, 0x6A1A68, lift: 0.04f))
        .Add(Sticker([.. Grin.Select(p => (p - V(0, -2)) * 0.88f + V(0, -2))], (0x8A1E5A, 0x2B1A54), lift: 0.08f))
        .Add(Sticker([.. Outlines.Oval(1.2f, 0.5f).Select(p => p + V(0, -2.85f))], (0xF8466A, 0xFF8A9A), lift: 0.12f))
        .Add(Sticker(Outlines.Rounded(0.25f, V(0.7f, -0.95f), V(1.2f, -1.9f), V(1.7f, -0.85f)), White, lift: 0.14f)).Mirror();

    /// <summary>
    /// Also drawn at 0.88 of its size about (0, -2) to leave a lip around the mouth. Points must
    /// stay within Radius of the middle, or Sticker takes the root of a negative number.
    /// </summary>
    static Vector2[] Grin => Outlines.Rounded(1.1f, V(-2.9f, -0.5f), V(-1.9f, -3.5f), V(1.9f, -3.5f), V(2.9f, -0.5f), V(0, -1));

    /// <summary>A flat shape laid on the front of the globe.</summary>
    static Mesh Sticker(Vector2[] outline, Paint paint, float lift) => new Mesh()
        .Patch(outline, paint, 6).Turn(0, 180).Warp(p => p with { Z = -Sqrt(Radius * Radius - p.LengthSquared()) - lift }).Glow(0.8f);

    static Mesh BuildRings()
    {
        var rings = new Mesh();
        // Radii of 8.5, 9.12 and 9.74 are 0.62 apart, less than a tube's width of 0.68, so the
        // bands touch without a gap.
        foreach (var (i, colour) in ((Rgb[])[Teal, Cream, Gold]).Index())
            rings.Torus(8.5f + i * 0.62f, 0.34f, colour, 96).Scale(1, 0.4f, 1).Glow(0.45f);
        for (int i = 0; i < 12; i++) rings.Ball(0.3f, Party[i % Party.Length], 10).At(Mesh.Around(i / 12f, 10.7f, 0)).Gloss().Glow(0.4f);
        return rings;
    }
}
