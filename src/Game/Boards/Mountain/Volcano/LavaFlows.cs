/*
 * Lays the lava of the volcano: sea, crater lake and four rivers. Each river is modelled as if it
 * ran towards -z, then turned to its bearing, so Mouth and Brink give points in the river's own
 * frame. The heights come from the lands in Volcano, so the falls follow when those change.
 * VolcanoScenery calls Lay once the cliffs exist, and asks Covers where nothing may grow.
 */
using static BoardGame.Volcano;

namespace BoardGame;

/// <summary>All that is molten: the sea, the lake in the crater, and the rivers that fall from the one to the other.</summary>
static class LavaFlows
{
    /// <summary>
    /// How far the crater floor lies below the rim. VolcanoScenery builds the crater and the foot
    /// of the pillar from it, and the lake lies 0.2 above that floor, so the three must share this
    /// value.
    /// </summary>
    public const float CraterDepth = 2.2f;

    static readonly Waterways Lava = new(Foam: 0xFFF08A, Shallow: 0xFFB82A, Deep: 0xFF5A22, Bank: 0xB8384A);

    /// <summary>The track leaps the river at 154 degrees; the others run where it does not.</summary>
    static readonly float[] Bearings = [-8, 44, 154, 278];

    /// <summary>
    /// The rings shrink from CraterRadius at row 0 to a point at row 5, which closes the disc.
    /// </summary>
    static readonly Model Lake = new(() => new Mesh()
        .Skin(40, 5, new(p => Rgb.Ramp(0.5f + 0.7f * Noise(p * V(12, 0, 12)), Lava.Deep, Lava.Shallow, Lava.Foam)),
            (u, row) => Mesh.Around(u, CraterRadius * (1 - row / 5f), 0)).Glow());

    static readonly Memo<float, Model> Rivers = new(bearing => new(() =>
    {
        // With the rim at 12, the shoulder at 5.5 and the sea at -1.6, the upper fall starts at
        // 10.1 and drops 4.6, and the lower one drops 7.1. The stream between them lies level at
        // the height of the shoulder.
        var (upper, lower) = (Mouth(bearing), Brink(Shoulder, bearing));
        return Lava.Stream(1.7f, upper with { Y = lower.Y }, lower + V(0, 0, 1.4f))
            .Add(Lava.Fall(upper, upper.Y - lower.Y)).Add(Lava.Fall(lower, lower.Y - SeaLevel)).All().Glow()
            .Torus(1.9f, 0.6f, (0xE8604E, 0x7458B0), 9).Turn(90).Scale(1, 0.6f, 1.5f).At(upper + V(0, 0, 0.3f)).Chiselled().Glow(0.3f)
            .Ball(V(1.7f, 0.9f, 0.4f), Paint.Fade(Lava.Foam, Lava.Shallow, Lava.Deep)).At(upper + V(0, 0, 0.2f)).Glow();
    }));

    public static void Lay(Node stage, Model[] shore)
    {
        stage.Child("Lava sea").At(0, SeaLevel).Add(new Water(radius: 200, shore)
        {
            Foam = 0xFFD060, Shallow = 0xFFA42A, Middle = 0xFF7A24, Deep = 0xE8402E,
        });
        var lake = stage.Child("Lava lake").At(Rim.Centre - V(0, CraterDepth - 0.2f, 0));
        lake.Backdrop(Lake).With(new Motion { Spin = V(0, 5, 0) });
        foreach (float bearing in (float[])[110, 240]) Spout(lake.Child("Spout").At(Round(bearing, 7.8f, 0)));
        lake.Child("Smoke").At(Round(150, 8, 1)).Add(new Particles(Specks.Puff)
        {
            Rate = 2, IsUnderWay = true, Area = V(1, 0, 0.5f), Spread = 14, Speed = (2.2f, 3), Life = (5, 6), Size = (1.6f, 2.8f),
            SizeOverLife = new((0, 0.1f), (0.7f, 1), (1, 0)), Colours = [0x8F6AB8, 0xB888C8, 0xE098B8],
        });
        foreach (float bearing in Bearings)
        {
            // Turning the node brings the river to its bearing. The churn is added to that same
            // node, so it takes the unturned points, and they must be worked out just as in Rivers
            // or the churn would leave the falls.
            var river = stage.Backdrop(Rivers[bearing]).Turned(0, -bearing);
            var (upper, lower) = (Mouth(bearing), Brink(Shoulder, bearing));
            Lava.Churn(river, upper, upper.Y - lower.Y);
            Lava.Churn(river, lower, lower.Y - SeaLevel);
        }
    }

    /// <summary>
    /// Both ends of the segment take the height of the point, so only the level distance counts.
    /// The segment runs from the centre to 3 beyond the shoulder, 33.5 in all, and anything nearer
    /// to it than 2.8 is covered.
    /// </summary>
    public static bool Covers(Vector3 at) => Bearings.Any(bearing =>
        Vector3.Distance(ClosestOnSegment(Round(bearing, 0, at.Y), Round(bearing, Shoulder.RadiusX + 3, at.Y), at), at) < 2.8f);

    public static void Spout(Node vent) => vent.Add(new Particles(Specks.Drop)
    {
        Rate = 7, IsUnderWay = true, Area = V(0.3f, 0, 0.3f), Spread = 14, Speed = (5, 10), Gravity = 11, Life = (1, 1.5f),
        Size = (0.16f, 0.42f), Colours = [Lava.Foam, Lava.Shallow, Orange],
    });

    /// <summary>The rivers break out of the cone's wall, below the rim.</summary>
    static Vector3 Mouth(float bearing) => Brink(Rim, bearing) + V(0, -1.9f, -0.3f);

    /// <summary>Where a river leaves a land, as if the river ran towards -z.</summary>
    static Vector3 Brink(Land land, float bearing) =>
        V(0, land.Centre.Y, -Vector3.Distance(land.Edge(0.75f + bearing / 360), land.Centre) - 0.3f);
}
