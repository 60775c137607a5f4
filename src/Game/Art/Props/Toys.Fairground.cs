/*
 * Makes striped, arched and flagged fairground pieces, each call returning a new mesh. Striped
 * turns a profile into a round shape and serves the tent, the stage, the parasol and the air
 * balloon. Arch gives the rainbow its bands, and Pole and Pennant make up a flag. Brass and Timber
 * are paints shared with the rest of the class.
 */
namespace Frolicade;

public static partial class Toys
{
    /// <summary>A round shape, from a (radius, height) profile, in upright stripes of a colour and cream.</summary>
    public static Mesh Striped(Rgb colour, int pairs, params Vector2[] profile) => new Mesh()
        .Skin(pairs * 2 * Mesh.Steps(4, 2), profile.Length - 1, colour, (u, row) => Mesh.Around(u, profile[row].X, profile[row].Y))
        .Wedges(pairs, colour, Cream).Glow(0.2f);

    /// <summary>About 5 wide and 6 tall.</summary>
    public static Mesh Tent(Rgb colour) => Striped(colour, 7, V(2.3f, 0), V(2.15f, 1.2f), V(2.15f, 2.3f))
        .Add(Striped(colour, 7, V(2, 2.1f), V(2.5f, 2.15f), V(2.56f, 2.36f), V(1.4f, 3.1f), V(0.55f, 3.9f), V(0.02f, 4.8f)))
        .Torus(2.62f, 0.13f, Gold, 40).At(0, 2.25f, 0)
        .Ball(V(0.35f, 0.36f, 0.07f), colour.Shade(0.15f), 12).At(0, 2, 2.56f).Ring(22)
        .Ball(V(0.8f, 1.7f, 0.4f), (0x5A2A7A, 0x35205F)).At(0, 0, -2.05f)
        .Capsule(V(0, 4.5f, 0), V(0, 5.8f, 0), 0.06f, Gold)
        .Add(Pennant(Gold), V(0, 5.45f, 0), scale: 0.6f);

    /// <summary>An oval stage with a brass rim, and lamps along its front.</summary>
    public static Mesh Dais(float radiusX, float radiusZ, float height)
    {
        var size = V(radiusX, 1, radiusZ);
        // The rim is warped, not scaled, so that its tube stays equally thick all round. The warp
        // pushes a point outwards by the radius less 1: with a radiusX of 4, the outer edge at 1.1
        // goes to 4.1, where scaling would give 4.4.
        var dais = new Mesh().Lathe(Paint.Fade(0x7A45D8, Purple), 64, V(1, 0), V(1, height)).Scale(radiusX, 1, radiusZ)
            .Add(Striped(0xFFC2D8, 12, V(1, 0), V(0, 0))).Scale(radiusX, 1, radiusZ).At(0, height, 0)
            .Torus(1, 0.1f, Brass, 64).Warp(p => Unit(p * V(1, 0, 1)) * (size - Vector3.One) + p).At(0, height - 0.04f, 0).Gloss();
        // Thirty-one lamps over half a turn, from 0.5 to 1, both ends included. The Y of size is
        // 1, so the multiplication widens the ring but leaves its height alone.
        for (int i = 0; i <= 30; i++) dais.Ball(0.12f, 0xFFE66A, 10).At(Mesh.Around(0.5f + i / 60f, 1, height * 0.4f) * size).Glow();
        return dais;
    }

    /// <summary>
    /// The profile starts and ends at the axis, which gives the canopy an underside. Turning comes
    /// last, so canopy and pole tilt together about the foot.
    /// </summary>
    public static Mesh Parasol(Rgb colour) =>
        Striped(colour, 5, V(0, 2.7f), V(1.9f, 2.5f), V(1.55f, 2.95f), V(0.85f, 3.3f), V(0.02f, 3.42f))
            .Capsule(default, V(0, 3.6f, 0), 0.07f, Cream)
            .All().Turn(-8, 0, 10);

    /// <summary>
    /// After the mouth come nine points on a circle of radius 1.8 about height 3.8. They run from
    /// -0.11 to 0.249 of a turn, a hair short of the top, which leaves the crown at about 5.6.
    /// </summary>
    public static Mesh AirBalloon(Rgb colour) =>
        Striped(colour, 6, [V(0.45f, 1.3f), .. Many(9, i => V(0, 3.8f) + OnCircle(-0.11f + i * 0.0449f) * 1.8f)])
            .Drum(0.45f, 0.55f, 0.1f, Timber, 10)
            .Capsule(V(0.38f, 0.5f, 0), V(0.45f, 1.4f, 0), 0.03f, Wood, 4).Ring(4);

    /// <summary>Half a ring, standing in the xy plane: one band of a rainbow.</summary>
    public static Mesh Arch(float radius, float thickness, Rgb colour) => new Mesh()
        .Tube(_ => thickness, colour, Many(13, i => new Vector3(OnCircle(i / 24f) * radius, 0)), 8, radius > 2 ? 48 : 20).Glow(0.35f);

    /// <summary>From the radius of its violet band outwards.</summary>
    public static Mesh Rainbow(float radius, float bandWidth)
    {
        var rainbow = new Mesh();
        // Bands are spaced by bandWidth from centre to centre: with a radius of 3 and a width of
        // 0.5, band 2 lies at 4.
        foreach (var (band, colour) in Spectrum.Index()) rainbow.Add(Arch(radius + band * bandWidth, 0.61f * bandWidth, colour)).Glow(0.8f);
        return rainbow;
    }

    public static Mesh Pole(float height) => new Mesh()
        .Drum(0.14f, height, 0.05f, Cream, 10)
        .Ball(0.27f, Brass, 12).At(0, height + 0.1f, 0).Gloss();

    /// <summary>A three-cornered flag that flies from the origin towards +x.</summary>
    public static Mesh Pennant(Rgb colour) => new Mesh()
        .Extrude(Outlines.Triangle, 0.1f, 0.04f, Paint.Soft(colour)).Scale(0.6f, 0.85f, 1).Sway(0.25f)
        .Turn(0, 0, -90).At(0.7f, 0, 0).Glow(0.6f);

    /// <summary>
    /// The pennant starts at x = 0.08, inside the pole's radius of 0.14, so no gap shows between
    /// them.
    /// </summary>
    public static Mesh Flag(Rgb colour, float height = 4) => Pole(height).Add(Pennant(colour), V(0.08f, height - 0.75f, 0));

    public static Mesh Bunting(Vector3 from, Vector3 to, int flags, float sag = 1)
    {
        // Seven points on a straight line, lowered by half a sine wave: nothing at the ends, the
        // full sag at the middle point.
        var cord = Many(7, i => Vector3.Lerp(from, to, i / 6f) - V(0, sag * Sin(PI * i / 6), 0));
        var bunting = new Mesh().Tube(_ => 0.035f, Cream, cord, 4, 16);
        for (int i = 0; i < flags; i++)
        {
            // A flag hangs at the middle of its share of the cord. Its direction comes from a
            // point a tenth of a share further on, which even for the last flag is still on the
            // cord.
            Vector3 at = Spline(cord, (i + 0.5f) / flags), along = Unit(Spline(cord, (i + 0.6f) / flags) - at);
            // Yaw comes from the horizontal part of the direction and roll from its rise; Asin
            // needs the unit length. Sway grows downwards, from 0.2 at the cord to 0.344 at the
            // tip. Colours start over when Party runs out.
            bunting.Extrude([V(0.33f, 0), V(-0.33f, 0), V(0, -0.72f)], 0.03f, 0.01f, Party[i % Party.Length]).Sway(p => 0.2f * (1 - p.Y))
                .Turn(0, -Atan2(along.Z, along.X) / Degree, Asin(along.Y) / Degree).At(at).Glow(0.6f);
        }
        return bunting;
    }
}
