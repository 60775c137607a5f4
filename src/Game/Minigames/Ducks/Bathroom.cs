/*
 * Sets out the whole bathroom on a stage, for the game as well as for its poster, through Lay. The
 * still parts are merged into a few large meshes, while the boat, the whale and the running water
 * are nodes of their own that move or spray. The tub's outline is one formula, OblongLength: OnRim
 * uses it to draw the basin and the grout, and Outwardness uses it to keep the ledge tiles out of
 * the tub. Changing the tub's half sizes therefore moves all of these together, but not the props,
 * whose places are written out.
 */
namespace Duck;

/// <summary>The tub, the tiles round it, and everything that stands on them or floats in the water.</summary>
static class Bathroom
{
    const float Ledge = 1.3f, WallZ = 25.5f, TubHalfWidth = 21.4f, TubHalfLength = 20.3f, TubZ = 0.3f;

    /// <summary>
    /// The tap's mouth in the room. The tap, the stream and its spray are all placed from it, so
    /// they stay joined when it moves.
    /// </summary>
    static readonly Vector3 Spout = V(-17.6f, 6.4f, 12.6f);

    static readonly Model
        Tub = new(() => Basin().Add(BathMat.Legs()).Add(FloatingSuds())),
        Tiles = new(() => LedgeTiles().Add(WallTiles())),
        Mat = new(() => BathMat.Build().Add(DuckSuds())),
        Clutter = new(Toiletries),
        Boat = new(BathThings.Boat),
        Whale = new(BathThings.Whale),
        Stream = new(() => new Mesh()
            .Lathe((0xE8FCFF, 0x6FD8FF), 14, V(0.95f, 0), V(0.55f, 0.8f), V(0.7f, Spout.Y)).Gloss().Glow(0.6f).Sway(_ => 0.07f));

    public static void Lay(Node stage)
    {
        stage.Add(new Atmosphere { ToSun = V(-0.4f, 0.85f, -0.5f), Haze = 0xFFD9E8, InkWidth = 0.075f, ShadowRadius = 44 });
        stage.Child("Water").At(0, WaterStage.Level, TubZ)
            .Add(new Water(30, Tub) { Shallow = 0xB4F4FF, Middle = 0x5AD2FF, Deep = 0x35B0FA });
        foreach (var model in (Model[])[Tub, Mat, Clutter]) stage.Scenery(model);
        stage.Backdrop(Tiles);

        // Afloat returns the new node, so that more can be hung on it, as is done with the whale
        // below.
        Afloat(stage, Boat, V(17.4f, 0, 5.5f), yaw: 20);
        RunningTap(stage);
        // The blowhole is a child of the whale and so bobs and rocks with it. Its height of 2.1 is
        // just under the top of the back, at 0.5 + 1.7 = 2.2.
        Afloat(stage, Whale, V(-17.6f, 0, 0.5f), yaw: -30).Child("Blowhole").At(0, 2.1f, -0.2f).Add(Spray(rate: 16, spread: 16));
        stage.Child("Fence").At(0, BathMat.Top, BathMat.Fence)
            .Add(WaterStage.Bubbles(V(BathMat.HalfWidth, 0.1f), rate: 26, size: 0.24f, life: 1.1f));
        foreach (int side in BothSides)
            stage.Child("Bubbles").At(side * 19, 0.5f, 3).Add(WaterStage.Bubbles(V(3, 14), rate: 2.5f, size: 0.6f, life: 5));
    }

    static Node Afloat(Node stage, Model model, Vector3 at, float yaw) =>
        stage.Prop(model).At(at).Turned(0, yaw).With(new Motion { Bob = V(0.2f, 0.14f, 0.3f), Rock = V(3, 7, 5), Period = 3.6f });

    /// <summary>
    /// The stream's mesh already rises from 0 to Spout.Y, so only the spout's x and z place it.
    /// Spray and bubbles then start at its foot.
    /// </summary>
    static void RunningTap(Node stage) => stage.Backdrop(Stream).At(Spout with { Y = 0 })
        .With(Spray(rate: 30, spread: 45), WaterStage.Bubbles(V(1.4f, 1.4f), 14, 0.6f, 0.6f));

    static Particles Spray(float rate, float spread) => new(Specks.Drop)
    {
        Rate = rate, IsUnderWay = true, Spread = spread, Speed = (6, 8), Gravity = 18, Life = (0.6f, 0.8f), Size = (0.14f, 0.3f),
        Colours = [White, 0xB4ECFF],
    };

    /// <summary>A point on the tub's rounded oblong, pushed outwards by grow.</summary>
    static Vector3 OnRim(float turns, float grow, float y)
    {
        // Dividing the direction by its own oblong length brings it onto the outline of size 1,
        // which is then stretched to the tub's half sizes plus grow.
        var outward = Mesh.Around(turns, 1, 0);
        outward /= OblongLength(outward.X, outward.Z);
        return outward * V(TubHalfWidth + grow, 0, TubHalfLength + grow) + V(0, y, TubZ);
    }

    static Mesh Basin()
    {
        // Each pair is how far out and how high. The section runs from outside, at y 1 and so
        // below the ledge at 1.3, over the lip at 2.15 and down into the tub.
        Vector2[] section =
        [
            V(2.6f, 1), V(2.6f, 1.6f), V(2.2f, 2), V(1.4f, 2.15f), V(0.6f, 2), V(0.1f, 1.4f), V(-0.2f, 0.3f), V(-0.5f, -1),
        ];
        return new Mesh().Skin(Mesh.Steps(128), section.Length - 1, Paint.Fade(0x6CA8F0, 0x8CBCF8, 0xC0D6FC, 0xECF0FC), (u, row) =>
            OnRim(u, section[row].X, section[row].Y)).Gloss(0.4f).Glow(0.35f).Ink(0.8f);
    }

    /// <summary>Tiles on a sheet of grout, left out where the tub is.</summary>
    static Mesh LedgeTiles()
    {
        const float Size = 3.4f;
        // The grout lies 0.1 under the tiles and shows in the gaps between them. Its inner edge, 2
        // out from the rim line, is hidden beneath the lip.
        var tiles = new Mesh().Skin(64, 1, 0xFFF0E6, (u, row) => OnRim(u, row == 0 ? 50 : 2, Ledge - 0.1f));
        for (int row = -8; row < 8; row++)
        {
            for (int column = -15; column < 15; column++)
            {
                var at = V((column + 0.5f) * Size, Ledge, (row + 0.5f) * Size);
                // Tiles with their centre inside the tub are dropped, which leaves the warp only
                // the corners of those that straddle the edge.
                if (Outwardness(at) < 1) continue;
                // Warp has to follow At, because ClearOfTub measures from the tub's middle and
                // needs the tile in its final place.
                tiles.Add(Tile(Size, (row + column) % 2 == 0 ? 0xFF86A4 : 0xFFAABC)).Turn(-90).At(at).Warp(ClearOfTub);
            }
        }
        return tiles;
    }

    /// <summary>0 in the middle of the tub, and 1 under its rim.</summary>
    static float Outwardness(Vector3 at) => OblongLength(at.X / (TubHalfWidth + 0.8f), (at.Z - TubZ) / (TubHalfLength + 0.8f));

    /// <summary>
    /// Moves a point inside the outline straight out from the middle until it lies on it, and
    /// leaves others alone. At an outwardness of 0.8 the factor is 1 / 0.8 = 1.25, so Lerp must be
    /// free to go beyond 1. A point in the very middle would divide by zero, but no kept tile
    /// reaches there.
    /// </summary>
    static Vector3 ClearOfTub(Vector3 at) => Vector3.Lerp(V(0, at.Y, TubZ), at, Max(1, 1 / Outwardness(at)));

    /// <summary>
    /// A length with the power 5 in place of 2, which turns the circle into a rounded oblong. The
    /// direction (0.71, 0.71) measures about 0.81, so OnRim pushes the diagonal out to 0.87 of each
    /// half size.
    /// </summary>
    static float OblongLength(float x, float z) => Pow(Pow(Abs(x), 5) + Pow(Abs(z), 5), 0.2f);

    static Mesh WallTiles()
    {
        const float Size = 3;
        // A sheet for the grout, 0.1 behind the tiles and turned to face the room.
        var wall = new Mesh().Patch([V(60, 0), V(60, 20), V(-60, 20), V(-60, 0)], 0xE8FFF8, 1).Turn(0, 180).At(0, 0, WallZ + 0.1f);
        for (int row = 0; row < 5; row++)
        {
            for (int column = -18; column < 18; column++)
            {
                // The second row is a cream and gold band. Elsewhere the sine spreads the tint
                // between 0.08 and 0.36, uneven to the eye but the same each time.
                Rgb colour = row == 1 ? (column % 2 == 0 ? Cream : Gold.Tint(0.3f)) : Teal.Tint(0.22f + 0.14f * Sin(column * 2.4f + row));
                wall.Add(Tile(Size, colour)).Turn(0, 180).At((column + 0.5f) * Size, Ledge + (row + 0.5f) * Size, WallZ);
            }
        }
        return wall.All().Glow(0.35f);
    }

    static Mesh Tile(float size, Rgb colour)
    {
        // Taking 0.09 off each side leaves a gap of 0.18 between neighbours, and cut trims the
        // corners by 0.2.
        float half = size / 2 - 0.09f, cut = half - 0.2f;
        Vector2[] upper = [V(half, cut), V(cut, half), V(-cut, half), V(-half, cut)];
        // Negating the upper four points in the same order carries on round the tile, so the eight
        // corners form one loop.
        return new Mesh().Patch([.. upper, .. upper.Select(Vector2.Negate)], Paint.Fade(colour.Tint(0.15f), colour.Shade(0.05f)), 1);
    }

    static Mesh FloatingSuds()
    {
        (float X, float Z, float Size)[] heaps =
        [
            (-19, -7, 1), (-13, -15.4f, 0.8f), (19.2f, -2.5f, 1), (15, -14.5f, 0.9f), (18.4f, 14, 1.2f),
            (15.6f, 17.6f, 1.1f), (-20, 8, 0.6f), (-15.4f, 17.4f, 1), (16, -6.5f, 0.45f), (-15.6f, -9.5f, 0.45f),
        ];
        var suds = new Mesh();
        // The index is both seed and turn, so the heaps differ. Inserting one in the middle of the
        // list reshapes those after it.
        foreach (var (i, (x, z, size)) in heaps.Index()) suds.Add(BathThings.Suds(i), V(x, 0, z), i * 70, size);
        return suds;
    }

    /// <summary>The bank of foam that the ducks come out of, and the line of it that monsters cannot cross.</summary>
    static Mesh DuckSuds()
    {
        var suds = new Mesh();
        // The remainder keeps its sign, so odd heaps on the left shift by -0.4 and those on the
        // right by 0.4. Adding 20 gives seeds 17 to 23, apart from those of the floating heaps.
        for (int i = -3; i <= 3; i++)
            suds.Add(BathThings.Suds(i + 20), V(i * 3.5f, BathMat.Top, 19.4f + i % 2 * 0.4f), i * 50, 1.25f + 0.15f * Cos(i * 2));
        // Starting half a step inside the edge keeps the row of balls even on both sides of the
        // mat.
        for (float x = 0.3f - BathMat.HalfWidth; x < BathMat.HalfWidth; x += 0.6f)
            suds.Ball(0.38f + 0.1f * Sin(x * 4), BathThings.Foam, 10).Glow(0.6f)
                .At(x, BathMat.Top + 0.05f, BathMat.Fence + 0.3f + 0.1f * Sin(x * 7));
        return suds;
    }

    static Mesh Toiletries()
    {
        // Reach and height are worked back from Spout: 23.4 - 12.6 = 10.8 and 6.4 - 1.3 = 5.1, so
        // the mouth ends exactly where the stream begins.
        var things = new Mesh().Add(BathThings.Tap(reach: 23.4f - Spout.Z, Spout.Y - Ledge), V(Spout.X, Ledge, 23.4f));
        void Stand(Mesh thing, float x, float z, float yaw = 0, float size = 1) => things.Add(thing, V(x, Ledge, z), yaw, size);
        Stand(BathThings.Bottle(Purple, Outlines.Star), 16.5f, 24, 8, 0.85f);
        Stand(BathThings.Bottle(Orange, Outlines.Heart), 21, 23.6f, 14, 0.7f);
        Stand(BathThings.Bottle(Blue, Outlines.Heart), 26.6f, 9.5f, 20, 0.85f);
        Stand(BathThings.Bottle(Green, Outlines.Star), 33, 14, 20, 1.1f);
        Stand(BathThings.Bottle(Red, Outlines.Star), -35, 15, -20, 1.1f);
        Stand(BathThings.Sponge(), -27, 10, 75);
        Stand(BathThings.Sponge(), 30, -6, 20);
        Stand(BathThings.Soap(Teal), 26.4f, 1.5f, 80);
        Stand(BathThings.Soap(Purple), -29, 20, 10);
        Stand(BathThings.Towels(Blue, Gold), -27.6f, 1, 4);
        Stand(BathThings.Towels(Purple, Teal), 35, 4, -20);
        Stand(BathThings.Towels(Orange, Green), 29, 21.5f, 80);
        Stand(BathThings.Suds(40), -34, 6, 0, 1.2f);
        Stand(BathThings.Suds(41), -29, -11, 0, 1.2f);
        return things;
    }
}
