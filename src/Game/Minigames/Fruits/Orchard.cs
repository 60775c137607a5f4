/*
 * Builds the lawn's outline and the scenery around it, in coordinates centred on the lawn. Rim is
 * the common measure: it turns an angle and a distance into a point along the lawn's edge, and the
 * outline, the ground layers, the trees, the fence and the litter are placed by it. Plant adds the
 * finished models to a ground node, with the mill's sails and the drifting leaves as moving
 * children. The random layouts use fixed seeds, so the orchard comes out the same on each run.
 */
namespace FallingPlatforms;

/// <summary>The clearing, with its centre at the origin, and the trees and the farm around it.</summary>
static class Orchard
{
    const float HalfWidth = 14.5f, HalfDepth = 8.4f, Squareness = 3;

    /// <summary>
    /// Undergrowth picks from these with % 5 and % 4, so a shorter list would be indexed past its
    /// end, and a longer one would not be used in full there.
    /// </summary>
    static readonly Rgb[] Foliage = [0xFF8A26, 0xFFC22E, 0xF2543A, 0xFFA62A, 0xE8447A];
    static readonly Vector3 Mill = V(6.4f, 0, 14), Barn = V(-4, 0, 14.8f);

    public static readonly Vector2[] Lawn = Many(20, i => Rim(i / 20f, -0.2f)).Select(p => V(p.X, p.Z)).ToArray();

    static readonly Model
        Ground = new(Turf), Trees = new(Groves), Yard = new(Farmyard), Litter = new(Undergrowth), Sails = new(FarmThings.Sails);
    static readonly Model FallingLeaf = new(() => new Mesh().Leaf(2, 0.6f, 40, White, 0.1f, 6).At(0, -1, 0).Glow(0.7f));

    public static void Plant(Node ground)
    {
        ground.Backdrop(Ground);
        ground.Backdrop(Litter);
        ground.Scenery(Trees);
        ground.Scenery(Yard);
        // The sails hang on a node of their own, so that they can spin while the mill, part of the
        // Yard mesh, stands still.
        ground.Child("Hub").At(Mill + V(0, 4.3f, -1.9f)).Turned(14, 8).Prop(Sails).With(new Motion { Spin = V(0, 0, -28) });
        ground.Child("Leaves").At(-4, 11, 5).Add(new Particles(FallingLeaf)
        {
            Rate = 4,
            IsUnderWay = true,
            Area = V(28, 0, 12),
            Heading = V(0.6f, -1, 0),
            Spread = 18,
            Speed = (1.8f, 2.4f),
            Life = (5.5f, 6.5f),
            Size = (0.2f, 0.3f),
            Spin = 220,
            Colours = Foliage,
        });
    }

    /// <summary>A point on the edge of the lawn, or further out; 0 turns is +x and a quarter is +z.</summary>
    static Vector3 Rim(float turns, float grow, float y = 0)
    {
        var heading = OnCircle(turns);
        // Dividing by this length puts the point on a curve where the cubes of X and Y add up to
        // 1, a rounded rectangle. An eighth of a turn gives 0.794 both ways, so the lawn's edge is
        // at about (11.5, 6.7); an ellipse would give (10.3, 5.9).
        heading /= Pow(Pow(Abs(heading.X), Squareness) + Pow(Abs(heading.Y), Squareness), 1 / Squareness);
        return V(heading.X * (HalfWidth + grow), y, heading.Y * (HalfDepth + grow));
    }

    static Mesh Turf()
    {
        const int Stripes = 13;
        float[] meadow = [90, 40, 26, 18, 13, 9, 6, 4, 2.6f, 1.5f];
        // Three layers, rising from -0.06 through -0.03 to the lawn's edge at -0.02. The lower
        // ones reach under the next: the meadow ends at 1.5, inside the path's wavy rim of 1.65 to
        // 2.15. The waves run a whole 11 and 24 times round, so the rims close without a step.
        var turf = new Mesh()
            .Skin(64, meadow.Length - 1, new(p => Rgb.Ramp(0.5f + 0.6f * Noise(p * 34), 0x4E9A48, 0x78B044, 0xB8C448)),
                (u, row) => Rim(u, meadow[row], -0.06f))
            .Skin(96, 2, new(p => Rgb.Ramp(0.5f + 0.5f * Noise(p * 14), 0xE8B878, 0xF8DCA0)),
                (u, row) => Rim(u, row == 0 ? 1.9f + 0.25f * Sin(u * Tau * 11) : 1.8f - row * 1.1f, -0.03f))
            .Skin(96, 2, (0x5EA83C, 0x9ACE50),
                (u, row) => Rim(u, row == 0 ? 0.3f + 0.07f * Sin(u * Tau * 24) : 0.4f - 0.3f * row, row * 0.012f - 0.02f));
        for (int i = 0; i < Stripes; i++)
        {
            // The 0.998 keeps Abs(x) / HalfWidth below 1; above it, the root of a negative number
            // would be NaN.
            var far = Many(7, k => HalfWidth * 0.998f * (1 - 2 * (i + k / 6f) / Stripes))
                .Select(x => V(x, HalfDepth * Pow(1 - Pow(Abs(x) / HalfWidth, Squareness), 1 / Squareness))).ToArray();
            Rgb grass = i % 2 == 0 ? 0xAEDA58 : 0xC0E468;
            // The far edge runs from +x to -x and its mirror image runs back, so the outline goes
            // round once without crossing itself.
            Vector2[] stripe = [.. far, .. far.Reverse().Select(p => p * V(1, -1))];
            turf.Patch(stripe, new(p => grass.Shade(0.5f * Pow(p.Y - 0.5f, 2))), 3).Turn(-90);
        }
        return turf;
    }

    /// <summary>Trees stand well back on the near side, where they would hide the lawn.</summary>
    static Mesh Groves()
    {
        var (groves, rng) = (new Mesh(), new Rng(4));
        var kinds = Many(Foliage.Length, i => FarmThings.FruitTree(Foliage[i], i is 2 or 4 ? Gold : Red));
        foreach (var (grow, count) in ((float, int)[])[(6, 21), (11.5f, 23), (17.5f, 25)])
        {
            for (int i = 0; i < count; i++)
            {
                // The jitter is at most 0.4 of a step, so neighbours in a ring stay at least 0.6
                // of a step apart in angle.
                var at = Rim((i + rng.Range(0, 0.4f)) / count, grow + rng.Range(-0.6f, 0.6f));
                bool isInTheWay = at.Z < -5 && Abs(at.X) < 17 && at.Z > -16, isOutOfSight = at.Z < -19 || at.Z < -8 && Abs(at.X) > 27;
                // A skipped tree draws no yaw or scale from rng, so changing these limits also
                // alters the trees that come after it.
                if (isInTheWay || isOutOfSight || Vector3.Distance(at, Barn) < 6.2f || Vector3.Distance(at, Mill) < 4.2f) continue;
                groves.Add(kinds[i * 2 % kinds.Length], at, yaw: rng.Range(-30, 30), scale: rng.Range(1.15f, 1.45f));
            }
        }
        return groves;
    }

    /// <summary>
    /// The fence's last point is at 48 / 48 of a turn, on top of the first, which closes the ring.
    /// </summary>
    static Mesh Farmyard() => new Mesh()
        .Add(Toys.Fence(49, Many(49, i => Rim(i / 48f, 0.45f))))
        .Add(FarmThings.Barn(), Barn, yaw: -8).Add(FarmThings.Mill(), Mill)
        .Add(FarmThings.Scarecrow(), V(11.5f, 0, 10.4f), yaw: 10)
        .Add(FarmThings.Bale(), V(-9.6f, 0, 11.2f), yaw: 25).Add(FarmThings.Bale(), V(17.3f, 0, -4.2f), yaw: 60)
        .Add(FarmThings.Bale(), V(6.2f, 0, -11.4f), yaw: -20)
        .Add(FarmThings.Crate(Red), V(1.6f, 0, 11.4f), yaw: 15).Add(FarmThings.Crate(Gold), V(-17, 0, -3.5f), yaw: 70)
        .Add(FarmThings.Crate(Red), V(-4.5f, 0, -11.2f), yaw: -12).Add(FarmThings.Crate(0xB4E040), V(-2.2f, 0, -11.6f), yaw: 14);

    static Mesh Undergrowth()
    {
        var (litter, rng) = (new Mesh(), new Rng(9));
        Mesh pumpkin = FarmThings.Pumpkin(), tuft = Nature.Tuft(Terrain.Autumn), toadstool = Nature.Toadstool(Red);
        foreach (float turns in (float[])[0.03f, 0.12f, 0.2f, 0.37f, 0.46f, 0.6f, 0.66f, 0.77f, 0.86f])
        {
            litter.Add(pumpkin, Rim(turns, 2.7f), turns * 900).Add(pumpkin, Rim(turns + 0.013f, 3.3f), scale: 0.68f)
                .Add(toadstool, Rim(turns - 0.014f, 2.4f)).Add(toadstool, Rim(turns - 0.02f, 2.9f), scale: 0.7f);
        }
        for (int i = 0; i < 15; i++)
        {
            // The bushes run from 0.57 to 0.934 of a turn, along the near side, where Groves thins
            // out the trees.
            var at = Rim(0.57f + i * 0.026f, rng.Range(4.6f, 5.4f));
            litter.Add(Nature.Bush(Foliage[i * 3 % 5], Terrain.Autumn), at, i * 50, rng.Range(1.2f, 1.7f));
        }
        for (int i = 0; i < 36; i++) litter.Add(tuft, Rim(rng.Value(), rng.Range(2, 8)), i * 40, 1.4f);
        Vector2[] leaf = [V(0, -0.36f), V(0.2f, -0.08f), V(0.15f, 0.16f), V(0, 0.4f), V(-0.15f, 0.16f), V(-0.2f, -0.08f)];
        for (int i = 0; i < 340; i++)
        {
            // The power of 1.4 crowds the leaves towards the lawn: a draw of 0.5 becomes 0.38, and
            // a distance of 3.3 instead of 4.8. Their heights differ slightly and lie above the
            // turf, so that overlapping leaves do not flicker.
            litter.Patch(leaf, Foliage[i % 4], 1)
                .Turn(-90, rng.Range(0, 360)).At(Rim(rng.Value(), Mix(-1.4f, 11, Pow(rng.Value(), 1.4f)), rng.Range(0.012f, 0.02f)));
        }
        return litter;
    }
}
