/*
 * Builds the hall's light and scenery, for both the game and its poster. Floor is the shape that
 * everything keeps to: the manager takes the arena's bounds from it, and the carpet, the rail and
 * the change of tiles are measured from its edge. Raise places the four models, then adds the
 * fires and the twinkle. Ground, rail, wall and clutter are each one mesh, so a change to Floor or
 * Braziers must suit all that reads them.
 */
namespace King;

/// <summary>The hall: a chequered floor inside a gilded rail, the throne at its head, and the royal clutter all round.</summary>
public static class ThroneHall
{
    /// <summary>
    /// The two carpet widths are measured from the edge of Floor: 0.9 inwards and 2.3 outwards.
    /// </summary>
    const float BackWall = 17.5f, WallHeight = 16, Bay = 9, Tile = 1.6f, CarpetIn = 0.9f, CarpetOut = 2.3f;
    const int BaysToEachSide = 5;

    /// <summary>Tight corners are where a king gets caught: in a rounder hall he outruns everybody in circles.</summary>
    public static readonly RoundedField Floor = new(HalfWidth: 15.5f, HalfLength: 9.8f, Corner: 3) { WallsPerCorner = 1 };

    static readonly Rgb Stone = 0x9A7CE0;
    static readonly Model Ground = new(BuildGround), Rail = new(BuildRail), Wall = new(BuildWall), Clutter = new(BuildClutter);

    /// <summary>On the right; each has a twin on the left.</summary>
    static readonly Vector3[] Braziers = [V(7, 0, 13.2f), V(19, 0, 7), V(19, 0, -2.5f)];

    public static void Raise(Node stage)
    {
        stage.Add(new Atmosphere
        {
            ToSun = V(-0.4f, 0.85f, -0.5f), Sunlight = 0xFFF6E8, Shade = 0xFFF4E4, SkyTop = 0x3A2070, Haze = 0x4A2A8A, Fog = (58, 150),
            InkWidth = 0.07f, ShadowRadius = 38,
        });
        stage.Backdrop(Ground);
        stage.Backdrop(Wall);
        stage.Scenery(Rail);
        stage.Scenery(Clutter);
        foreach (int side in BothSides)
        {
            // The bowls are part of the clutter mesh, which reads the same Braziers; multiplying x
            // by the side puts a flame on each twin.
            foreach (var at in Braziers) stage.Attach(Furniture.Fire()).At(at * V(side, 1, 1));
        }
        stage.Attach(Effects.Twinkle(2.5f)).At(0, 4.5f, 14);
    }

    /// <summary>
    /// The layers lie at slightly different heights, tiles at -0.06, medallion from -0.04 to -0.01,
    /// carpet at -0.02 and braid at 0, so that none flickers through another.
    /// </summary>
    static Mesh BuildGround() => Tiles()
        .Add(Floor.Band(Furniture.Velvet.Shade(0.15f), 200, V(CarpetOut, -0.02f), V(-CarpetIn, -0.02f)))
        .Add(Braid(CarpetOut)).Add(Braid(-CarpetIn))
        .Add(Medallion());

    static Mesh Braid(float grow) => Floor.Band(Gold, 200, V(grow + 0.14f, 0), V(grow - 0.14f, 0));

    /// <summary>Squares set on their points: pale within the rail and dark outside it, changing over under the carpet.</summary>
    static Mesh Tiles()
    {
        const int Columns = 30, NearestRow = -26;
        // A diamond reaches 1.6 from its centre. Centres are 3.2 apart within a row and shifted by
        // 1.6 in the next, so the tiles meet without gaps.
        var (tiles, diamond) = (new Mesh(), Many(4, i => OnCircle(i / 4f) * Tile));
        for (int row = NearestRow; row * Tile < BackWall + Tile; row++)
        {
            // The remainder keeps the row's sign, so odd rows start at -31 or -29 and even ones at
            // -30; either way the columns match the row's parity.
            for (int column = row % 2 - Columns; column <= Columns; column += 2)
            {
                var at = V(column * Tile, -0.06f, row * Tile);
                // The carpet runs from -0.9 to 2.3 about the edge, and its middle is (2.3 - 0.9) /
                // 2 = 0.7, which hides the change of colour.
                var (light, dark) = Floor.Outside(at) < (CarpetOut - CarpetIn) / 2 ? (0xFFF0DC, 0xE2CCF6) : (0x9874DC, 0x8460CC);
                Rgb colour = row % 2 == 0 ? light : dark;
                tiles.Patch(diamond, colour.Shade(0.05f + 0.05f * Noise(at)), 1).Turn(-90).At(at).Gloss(0.3f);
            }
        }
        return tiles;
    }

    static Mesh Medallion()
    {
        Mesh Disc(float radius, float height, Rgb colour) => new Mesh().Lathe(colour, 96, V(radius, height), V(0, height));

        // Each disc lies 0.01 above the larger one below it. The star has eight points, four of
        // 3.6 and four of 2.7 with notches at 1.5, and the 24 dots run midway between the radii
        // 3.7 and 4.6.
        return Disc(4.9f, -0.04f, 0xF5C860).Add(Disc(4.6f, -0.03f, 0xB898F0)).Add(Disc(3.7f, -0.02f, 0xCDB4F6))
            .Patch(Many(16, i => OnCircle(i / 16f) * (i % 2 == 1 ? 1.5f : i % 4 == 0 ? 3.6f : 2.7f)), 0xFFF0DC, 1)
            .Turn(-90).At(0, -0.01f, 0)
            .Patch(Outlines.Oval(0.2f, 0.2f, 10), 0xFFF0DC, 1).Turn(-90).At(0, -0.01f, 4.15f).Ring(24);
    }

    static Mesh BuildRail()
    {
        const int Posts = 28;
        const float Outset = 0.45f;
        var post = new Mesh()
            .Lathe(Toys.Brass, 14, V(0.45f, 0), V(0.4f, 0.18f), V(0.15f, 0.35f), V(0.15f, 1.3f))
            .Ball(0.33f, Toys.Brass, 14).At(0, 1.45f, 0).All().Metal(0.5f).Ink(0.7f);
        var rail = new Mesh();
        // The counter is a float because i / Posts would otherwise be a whole-number division and
        // put every post at the start of the edge.
        for (float i = 0; i < Posts; i++)
        {
            // Five points lead from this post to the next, 1.2 high at the ends and sagging to
            // 0.75 in the middle. The last rope ends at share 1, which closes the ring.
            var rope = Many(5, k => Floor.Edge((i + k / 4f) / Posts, Outset, 1.2f - 0.45f * Sin(PI * k / 4)));
            rail.Add(post, Floor.Edge(i / Posts, Outset)).Tube(_ => 0.17f, Paint.Soft(Red), rope, 8).Glow(0.3f).Ink(0.7f);
        }
        return rail;
    }

    static Mesh BuildWall()
    {
        const float Width = 2 * (BaysToEachSide + 0.5f) * Bay;
        var wall = new Mesh()
            .Box(V(Width, WallHeight, 1), 0.1f, Paint.Fade(Stone.Shade(0.3f), Stone, Stone.Shade(0.3f))).At(0, WallHeight / 2, 0.5f)
            .Box(V(Width, 1.5f, 0.7f), 0.15f, Paint.Soft(0x5A38A8)).At(0, 0.7f, 0)
            .Box(V(Width, 0.25f, 0.9f), 0.1f, Toys.Brass).At(0, 1.5f, 0);
        Mesh column = Furniture.Column(WallHeight), window = Furniture.Window(), banner = Furniture.Banner();
        for (int bay = 1; bay <= BaysToEachSide; bay++)
        {
            // Columns stand at 5.4, 14.4 and so on, with windows in odd bays and banners in even
            // ones. Nothing is put at the centre, which is left to the drapes and the throne.
            wall.Add(column, V((bay - 0.4f) * Bay, 0, -0.5f)).Mirror()
                .Add(bay % 2 == 1 ? window : banner, V((bay + 0.1f) * Bay, 2.2f, -0.1f)).Mirror();
        }
        // The wall is built around z = 0 and moved back as a whole, so the depths above are
        // relative to its face.
        return wall.Add(Furniture.Drapes(WallHeight)).All().At(0, 0, BackWall);
    }

    static Mesh BuildClutter()
    {
        var (knight, shrub, coins) = (Furniture.Knight(), Furniture.Topiary(), Furniture.Coins());
        var side = new Mesh();
        foreach (var at in Braziers) side.Add(Furniture.Brazier(), at);
        // Only the right side is written out. The throne is added after the mirroring, or there
        // would be two of it.
        return side
            .Add(knight, V(13.5f, 0, 14), 10).Add(knight, V(21.8f, 0, 2.6f), 35).Add(knight, V(29, 0, 12), 25)
            .Add(Toys.Chest(), V(22.6f, 0, 11.5f), 25, 1.3f).Add(coins, V(19, 0, 13.5f)).Add(coins, V(25.5f, 0, 7.5f), 70, 0.8f)
            .Add(shrub, V(27.5f, 0, 1)).Add(shrub, V(23.5f, 0, -7)).Add(shrub, V(35, 0, 8))
            .Add(coins, V(28.5f, 0, -5), 140, 1.2f).Add(coins, V(5.5f, 0, -14), 200, 0.8f).Add(shrub, V(13, 0, -17))
            .All().Mirror()
            .Add(Furniture.Throne(), V(0, 0, 15.2f));
    }
}
