/*
 * Models the ship and sets it on a stage. HalfWidth and Sheer give the hull's width and rail
 * height at any x, and the hull, planks, rails, lanterns and the outline that players are kept in
 * are all worked out from them, so a change to either moves everything together. Launch adds the
 * finished models, then the parts that move: the wheel and the glow of the lanterns. The waist
 * lies at height 0, and the decks at both ends at UpperDeck.
 */
namespace Bomb;

/// <summary>The ship lies across the screen with its bow to the right. The game is played between its two raised decks.</summary>
static class Ship
{
    const float HalfBeam = 8.8f, Bow = 23.5f, Stern = -21.5f, HalfWaist = 13, UpperDeck = 1.7f, RailHeight = 0.75f;

    static readonly Rgb Paintwork = 0xD8384E, Tar = 0x6A3448;

    /// <summary>The outline of the main deck, inside the rails.</summary>
    public static readonly Vector2[] Waist = [.. Side(1, HalfWaist, -HalfWaist, 0.4f), .. Side(-1, -HalfWaist, HalfWaist, 0.4f)];

    public static readonly Model Hull = new(Strakes);

    /// <summary>
    /// MastAndShrouds hangs a lantern at each of these points and Launch a halo, so the two stay
    /// together. The one at the stern lands on the middle line, where the hull's width is 0.
    /// </summary>
    static readonly Vector3[] Lanterns =
    [
        .. from x in (float[])[-13.4f, 13.4f] from side in BothSides select OnRail(x, side),
        OnRail(-7.5f, 1), OnRail(7.5f, 1), OnRail(Stern, 1),
    ];

    static readonly Model Decks = new(Planking), Rigging = new(MastAndShrouds), Cargo = new(Stowage), Wheel = new(ShipFittings.Wheel);
    static readonly Model Halo = new(() => new Mesh()
        .Patch(Outlines.Oval(2.3f, 2.3f), Decals.Halo(V(0.75f, 0.45f, 0.08f), falloff: 2), 5).At(0, 0, 0.7f).Glow());

    public static void Launch(Node stage)
    {
        foreach (var model in (Model[])[Hull, Decks, Rigging, Cargo]) stage.Scenery(model);
        stage.Child("Helm").At(-16.2f, UpperDeck + 2.1f, -0.9f).Turned(14, -32)
            .Prop(Wheel).With(new Motion { Rock = V(0, 0, 35), Period = 7 });
        foreach (var (i, foot) in Lanterns.Index())
        {
            // Each halo pulses a little slower than the one before, from 1.3 to 2.32 seconds, so
            // they don't blink in step.
            var halo = stage.Backdrop(Halo).At(foot + V(0, 1.25f, 0))
                .Pulses(1.14f, period: 1.3f + 0.17f * i).With(new AlwaysLookAtCamera());
            halo.Wearing(new(White, IsLight: true));
        }
    }

    /// <summary>
    /// The bow narrows to a point and the stern is round and blunt. Both reach 0 at their end, and
    /// at x 13 and -13 the half width is about 7.7. Max keeps the root from a negative number past
    /// the stern. Callers keep x between Stern and Bow.
    /// </summary>
    static float HalfWidth(float x) => HalfBeam * (x > 0 ? 1 - Pow(x / Bow, 3.5f) : Sqrt(Max(0, 1 - Pow(x / Stern, 3))));

    /// <summary>
    /// The rail stays at 0.75 until 10 from the middle and has climbed to 2.45 at 13.3, just past
    /// the step to the upper deck.
    /// </summary>
    static float Sheer(float x) => RailHeight + UpperDeck * Ease(HalfWaist - 3, HalfWaist + 0.3f, Abs(x));

    static Vector3 OnRail(float x, int side) => V(x, Sheer(x), side * HalfWidth(x));

    /// <summary>
    /// Waist joins two of these, one running aft and one running forward, so that its points go
    /// round the deck once without crossing.
    /// </summary>
    static Vector2[] Side(int side, float from, float to, float inset) =>
        Many(7, i => Mix(from, to, i / 6f)).Select(x => V(x, side * (HalfWidth(x) - inset))).ToArray();

    /// <summary>A point on the hull's outline; 0 turns is the bow and a half is the stern.</summary>
    static Vector3 Outline(float turns, float grow)
    {
        var heading = OnCircle(turns);
        // Stepping by angle packs the columns closer at bow and stern, where the outline bends
        // most.
        float x = Mix(Stern, Bow, 0.5f + 0.5f * heading.X);
        return V(x + heading.X * grow, 0, Sign(heading.Y) * HalfWidth(x) + heading.Y * grow);
    }

    static Mesh Strakes()
    {
        const int Columns = 96;
        var hull = new Mesh();

        // A band of the hull through (outward, height) points. Those above the deck follow the rail as it rises.
        Mesh Band(Paint paint, params Vector2[] profile) => hull.Skin(Columns, profile.Length - 1, paint, (u, row) =>
        {
            var at = Outline(u, profile[row].X);
            // Points at height 0 or more rise fully with the rail and those at -2.5 or less not at
            // all, so the waterline stays level. At -1.25, a rise of 1.7 becomes 0.85.
            return at with { Y = profile[row].Y + (Sheer(at.X) - RailHeight) * Clamp01(1 + profile[row].Y / 2.5f) };
        });

        // The bands run from the bottom up, and each starts a little below the top of the last, so
        // that no gap shows between them. The last one is the inner face of the rail.
        Band(Tar, V(1.1f, -3.8f), V(1.25f, -2.6f), V(1.05f, -2.2f));
        Band(Paint.Soft(0xA85A3C), V(1.05f, -2.25f), V(1.2f, -1.95f), V(0.9f, -1.45f));
        Band(Gold, V(0.85f, -1.55f), V(1.1f, -1.4f), V(0.8f, -1.2f)).Gloss();
        Band(Paint.Soft(Paintwork), V(0.85f, -1.3f), V(0.65f, -0.3f), V(0.3f, 0.6f)).Glow(0.2f);
        Band(Toys.Brass, V(0.3f, 0.45f), V(0.5f, 0.65f), V(0.3f, 0.88f), V(-0.25f, 0.88f), V(-0.42f, 0.65f), V(-0.25f, 0.45f)).Gloss();
        Band(Paint.Soft(Paintwork.Shade(0.2f)), V(-0.25f, 0.55f), V(-0.25f, -1.2f));
        // The five ports stay within 9 of the middle, where the rail is level, so they need no
        // lift. An offset of 0.7 sets them just outside the planking.
        for (float x = -9; x <= 9; x += 4.5f) hull.Add(ShipFittings.GunPort(), V(x, -0.45f, -HalfWidth(x) - 0.7f), yaw: -x * 1.2f);
        return hull;
    }

    static Mesh Planking()
    {
        var decks = new Mesh()
            .Add(Planks(-HalfWaist, HalfWaist, rows: 13, 0xF4D0A0))
            .Add(Planks(Stern + 0.1f, -HalfWaist, rows: 11, 0xC88860)).At(0, UpperDeck, 0)
            .Add(Planks(HalfWaist, Bow - 0.3f, rows: 11, 0xC88860)).At(0, UpperDeck, 0)
            .Add(ShipFittings.CompassRose()).At(0, 0.03f, 0);
        // This wall is built around x 0, moved to one end of the waist and mirrored to the other.
        // Its windows sit at -0.2, on the side that faces the game.
        return decks.Add(new Mesh()
            .Box(V(0.4f, UpperDeck, 2 * HalfWidth(HalfWaist)), 0.05f, Paint.Soft(Paintwork)).At(0, UpperDeck / 2, 0)
            .Ball(V(0.12f, 0.42f, 0.55f), 0xFFE98A).Glow().At(-0.2f, 0.9f, -5).Repeat(5, i => Place(V(0, 0, 2.5f * i)))
            .Lathe(Paint.Soft(Cream), 8, V(0.12f, 0), V(0.22f, 0.3f), V(0.1f, 0.8f)).At(0, UpperDeck, -6.5f)
            .Repeat(14, i => Place(V(0, 0, i)))
            .Capsule(V(0, UpperDeck + 0.85f, -7.5f), V(0, UpperDeck + 0.85f, 7.5f), 0.2f, Toys.Brass).Gloss()
            .All().At(HalfWaist + 0.2f, 0, 0).Mirror());
    }

    /// <summary>The planks narrow with the hull, and lie on tar that shows in their seams.</summary>
    static Mesh Planks(float from, float to, int rows, Rgb wood)
    {
        const float Length = 5.2f, Seam = 0.07f;
        var (planks, rng, width) = (new Mesh(), new Rng(rows), 2 * HalfBeam / rows);
        var nail = new Mesh().Patch(Outlines.Oval(0.07f, 0.07f, 6), wood.Shade(0.5f), 1).Turn(-90);
        // Planks are laid out on a plain rectangle, and this squeezes z to the hull: in full at x
        // 0, and to about 0.87 of it at x 13.
        Vector3 Tapered(Vector3 p) => p with { Z = p.Z * HalfWidth(p.X) / HalfBeam };
        Vector3[] Edge(float start, float end, float z, float y) => Many(4, i => Tapered(V(Mix(start, end, i / 3f), y, z)));
        // One edge runs forward and the other back, to close the outline. The patch is drawn
        // upright and then tipped flat, which flips z; the minus sign makes up for that, and
        // Reverse restores the winding that the minus sign turned round.
        void Lay(float start, float end, float near, float far, float y, Paint paint) =>
            planks.Patch([.. Edge(start, end, near, y).Concat(Edge(end, start, far, y)).Select(p => V(p.X, -p.Z)).Reverse()], paint, 1)
                .Turn(-90).At(0, y, 0);

        for (int row = 0; row < rows; row++)
        {
            float near = row * width - HalfBeam;
            // Rows start 0, 2, 4, 1 and 3 fifths of a plank early, so that joints in neighbouring
            // rows never line up. The shift is less than one plank, so the first piece always has
            // some length left after it is cut at from.
            for (float x = from - row * 2 % 5 * Length / 5; x < to; x += Length)
            {
                var (start, end, tone) = (Max(x, from), Min(x + Length, to), wood.Shade(rng.Range(0, 0.13f)));
                Lay(start, end, near, near + width, -0.04f, wood.Shade(0.55f));
                // The tar is already down, so an offcut shorter than 0.65 is left as a dark strip
                // without wood or nails.
                if (end - start < Length / 8) continue;
                Lay(start + Seam / 2, end - Seam / 2, near + Seam, near + width - Seam / 2, 0, new(p => tone.Tint(0.16f * (1 - p.Y))));
                foreach (float across in (float[])[0.3f, 0.7f])
                    planks.Add(nail, Tapered(V(start + 0.3f, 0.02f, near + width * across)));
            }
        }
        return planks;
    }

    static Mesh MastAndShrouds()
    {
        // The mast stands 0.5 outside the widest part of the hull, clear of the deck where the
        // game is played.
        Vector3 foot = V(0, 0, HalfBeam + 0.5f), top = foot + V(0, 9.4f, 0);
        var rigging = new Mesh()
            .Drum(0.48f, 12, 0.1f, Toys.Timber, 14).At(foot)
            .Torus(0.5f, 0.12f, Cream, 14).At(foot + V(0, 1.2f, 0)).Repeat(3, i => Place(V(0, 0.24f * i, 0)))
            .Add(Toys.Barrel()).Scale(2.2f, 1, 2.2f).At(foot + V(0, 10.2f, 0)).Add(Toys.Flag(Purple, 2), foot + V(0, 12, 0))
            .Add(ShipFittings.Sail(), foot + V(0, 2.7f, -0.5f))
            .Add(Toys.Bunting(top + V(4.9f, -1.5f, -0.5f), OnRail(13.4f, 1) + V(0, 2.1f, 0), flags: 9, sag: 0.9f)).Mirror()
            .Horn(0.42f, 0.18f, Toys.Timber, V(Bow - 3, UpperDeck, 0), V(Bow + 5, UpperDeck + 3, 0))
            .Add(Toys.Flag(Red, 5), V(Stern + 1.8f, UpperDeck, 0.6f));
        foreach (var lantern in Lanterns) rigging.Add(ShipFittings.Lantern(), lantern);
        return rigging;
    }

    /// <summary>
    /// The cargo is placed as if its deck were at height 0 and raised in the last step. All of it
    /// lies more than 13 from the middle, off the waist.
    /// </summary>
    static Mesh Stowage() => new Mesh()
        .Add(Toys.Chest(), V(16.4f, 0, -1.6f), yaw: 28, scale: 1.15f)
        .Add(Toys.Barrel(), V(14.7f, 0, 5.2f), scale: 1.5f).Add(Toys.Barrel(), V(16.6f, 0, 3.9f), scale: 1.35f)
        .Add(Toys.Barrel(), V(-14.8f, 0, 5.4f), scale: 1.5f).Add(Toys.Barrel(), V(-18.6f, 0, -2.6f), scale: 1.3f)
        .Add(ShipFittings.Shot(), V(14.9f, 0, -5.2f)).Add(ShipFittings.Shot(), V(-17, 0, 4))
        .Add(ShipFittings.RopeCoil(), V(19.4f, 0, -2.4f)).Add(ShipFittings.RopeCoil(), V(-15, 0, -5))
        .Drum(0.4f, 2.3f, 0.15f, Toys.Timber, 10).At(-16.5f, 0, -0.4f)
        .All().At(0, UpperDeck, 0);
}
