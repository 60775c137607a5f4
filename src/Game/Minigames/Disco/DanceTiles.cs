/*
 * Supplies every look a floor tile can have. DiscoScene gives the painted looks and the flash to
 * the game manager, and each tile swaps them on its Visual by colour number, while the unlit mesh
 * is baked once per tile into the night club's room. Most looks go through Pane, which stacks a
 * bright face on a wider rim, and Lit then lays an emblem on top; the rainbow tile builds its own
 * stack instead.
 */
namespace FallingPlatforms;

/// <summary>The looks of a tile. Several monsters are near in colour, so each has a rim and an emblem of its own as well.</summary>
static class DanceTiles
{
    /// <summary>
    /// The distance between tile centres. Floor, walls, spawn points and room derive from it:
    /// twelve columns of 2.2 give a half floor of 13.2.
    /// </summary>
    public const float Pitch = 2.2f;

    /// <summary>
    /// Width leaves a dark gap of 0.16 between neighbours. Layer is the height step that keeps
    /// stacked sheets from flickering through each other.
    /// </summary>
    const float Width = Pitch - 0.16f, Layer = 0.01f, EmblemSize = 0.66f;

    /// <summary>
    /// Outlines about one unit in radius, shrunk later by EmblemSize. OnCircle counts in whole
    /// turns, so Drop's arc runs from 0.42 to 1.08 and leaves the rest open for its tip.
    /// </summary>
    static readonly Vector2[]
        Drop = [V(0, 1.2f), .. Many(13, i => V(0, -0.25f) + OnCircle(0.42f + i * 0.055f) * 0.75f)],
        Clover = Many(40, i => OnCircle(i / 40f) * (0.4f + 0.7f * Sqrt(Abs(Sin(i * Tau / 20))))),
        Snowflake = Many(12, i => OnCircle(0.25f + i / 12f) * (i % 2 == 0 ? 1.2f : 0.45f)),
        Disc = Many(20, i => OnCircle(i / 20f) * 0.9f),
        Honeycomb = Many(6, i => OnCircle(i / 6f)),
        Imp = [V(1, 1.15f), V(0.35f, 0.5f), V(-0.35f, 0.5f), V(-1, 1.15f), .. Many(11, i => OnCircle(0.5f + i * 0.05f) * 0.95f)],
        Diamond = Many(4, i => OnCircle(i / 4f) * V(0.9f, 1.3f)),
        Bow = Outlines.Rounded(0.3f, V(0, -0.25f), V(1.2f, -0.8f), V(1.2f, 0.8f), V(0, 0.25f), V(-1.2f, 0.8f), V(-1.2f, -0.8f));

    /// <summary>In the order of <see cref="MonsterColor"/>.</summary>
    public static readonly Model[] Painted =
    [
        Lit(Pink, Outlines.Heart),
        Lit(Blue, Drop),
        Lit(0x52CC30, Clover),
        Lit(0xFF801A, Outlines.Triangle),
        Lit(0xEEF6FF, Snowflake, ink: 0x3FB4F0, rim: 0x8FD8FF),
        Lit(0xB060FF, Disc),
        Lit(0xFFE62E, Honeycomb, ink: 0x7A4416),
        Lit(0xF42C3C, Outlines.Bolt),
        Lit(0x1C1436, Imp, ink: 0xFFB81F, rim: 0xFFB81F),
        Lit(0x2F3CE0, [.. Outlines.Sparkle.Select(point => point * 1.45f)], ink: 0xFF9AE8, rim: 0xFF4FD0),
        Lit(0x9AA8C8, Outlines.Gear, ink: 0x3E4878),
        Lit(0xE09A10, Outlines.Star, ink: 0xFFF6C0, rim: 0xC81848),
        Lit(0xFFC04A, Diamond, ink: 0x1E9638, rim: 0x2FB040),
        Lit(0x14C8B4, Bow, ink: 0x4A209A),
        new(Rainbow),
    ];

    public static readonly Model Flash = new(() => Pane(White, centre: White, edge: 0xFFE8FA));

    /// <summary>Dim and bare, as no painted tile is.</summary>
    public static Mesh Unlit() => Pane(0x6450B8, centre: 0x5844A8, edge: 0x3E2E86);

    /// <summary>
    /// Ink and rim fall back to tints of the face; pass them where those would not stand out.
    /// </summary>
    static Model Lit(Rgb face, Vector2[] emblem, Rgb? ink = null, Rgb? rim = null) => new(() =>
        Pane(rim ?? face.Tint(0.5f), centre: face.Tint(0.16f), edge: face.Shade(0.1f))
            .Decal(emblem, ink ?? face.Tint(0.85f)).Scale(EmblemSize).At(0, Layer, 0).Glow());

    static Mesh Rainbow()
    {
        var tile = new Mesh();
        foreach (var (i, band) in Spectrum.Reverse().Index())
        {
            // Reversed, the last colour comes first as the widest and lowest sheet. Each next one
            // is narrower and half a Layer higher, so all show as nested squares and the top one
            // ends at Layer, whatever the length of Spectrum.
            float width = Width * (1 - (float)i / Spectrum.Length);
            tile.Stripe(width, width, band, 0.4f).At(0, (i - Spectrum.Length + 1) * Layer / 2 + Layer, 0).Glow(0.9f);
        }
        return tile;
    }

    /// <summary>Glass with a lamp under its middle.</summary>
    static Mesh Pane(Rgb rim, Rgb centre, Rgb edge) => new Mesh()
        .Stripe(Width, Width, rim, 0.42f).At(0, -Layer, 0).Glow(0.8f)
        .Stripe(Width - 0.32f, Width - 0.32f, new(p => centre.To(edge, 2 * V(p.X - 0.5f, p.Z - 0.5f).Length())), 0.3f).Glow(0.7f);
}
