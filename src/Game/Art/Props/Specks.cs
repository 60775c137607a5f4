namespace Frolicade;

/// <summary>The models of particles, each of radius about 1. They are white, to be dyed, and glow so that shade never dulls them.</summary>
public static class Specks
{
    static readonly Paint Pale = (0xD5D2F5, 0xFFFFFF);

    public static readonly Model Puff = new(() => new Mesh()
        .Ball(0.72f, White, 16)
        .Ball(0.5f, White, 14).At(0.58f, 0, 0).Turn(0, 0, 25).Repeat(4, i => Place(default, 35 * i, 1 - 0.05f * i, roll: 88 * i))
        .All().Painted((0xE6E2FA, 0xFFFFFF)).Glow(0.85f));

    public static readonly Model Drop = new(() => new Mesh().Ball(1, Pale, 10).Gloss().Glow(0.6f));
    public static readonly Model Chip = new(() => new Mesh().Rock(V(1, 0.7f, 0.85f), Pale, seed: 1).Glow(0.3f));
    public static readonly Model Star = new(() => new Mesh().Extrude(Outlines.Star, 0.4f, 0.04f, White).Glow(0.9f));
    public static readonly Model Heart = new(() => new Mesh().Extrude(Outlines.Heart, 0.5f, 0.15f, Pale).Gloss().Glow(0.7f));

    /// <summary>One-sided, so it must face the camera.</summary>
    public static readonly Model Sparkle = new(() => new Mesh().Patch(Outlines.Sparkle, White, 1).Turn(0, 180).Glow());

    public static readonly Model Paper = new(() => new Mesh()
        .Extrude([V(1, 0.55f), V(-1, 0.55f), V(-1, -0.55f), V(1, -0.55f)], 0.1f, 0, White).Glow(0.9f));

    /// <summary>A thin ring that lies flat.</summary>
    public static readonly Model Ripple = new(() => new Mesh().Torus(1, 0.06f, White, 40).Scale(1, 0.4f, 1).Glow(0.9f));

    /// <summary>The crown of water that something falling in throws up.</summary>
    public static readonly Model Spray = new(() =>
    {
        const int Jets = 11;
        var spray = new Mesh();
        for (int i = 0; i < Jets; i++)
        {
            float height = 1.5f + 0.5f * Sin(i * 2.4f);
            spray.Horn(0.11f, 0.22f, Pale, V(0, -0.1f, 0.6f), V(0, height * 0.6f, 0.8f), V(0, height, 1.35f)).Turn(0, 360f * i / Jets);
        }
        return spray.Ball(0.36f, White, 8).At(0.75f, 0, 0).Ring(9).All().Glow(0.75f);
    });

    public static IEnumerable<Model> All => [Puff, Drop, Chip, Star, Heart, Sparkle, Paper, Ripple, Spray];

    /// <summary>A line of speed, of wind or of falling water.</summary>
    public static Model Streak(Vector3 radii, int sides = 6) => new(() => new Mesh().Ball(radii, White, sides).Glow());
}
