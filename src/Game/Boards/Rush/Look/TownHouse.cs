/*
 * Assembles a shop with one or two storeys above it and one of three roofs, all chosen by the
 * house's number. Number puts up the walls and windows, then adds the shop front and a roof, which
 * is modelled from height 0 and lifted onto the walls at the end. Details of the front lie at ever
 * lower z, each a little before what it covers.
 */
namespace BoardGame;

/// <summary>A shop, with the morning's first lights above it. Its front stands on the origin, facing -z.</summary>
static class TownHouse
{
    public const float Width = 5.6f;

    const float Depth = 5, ShopHeight = 3.3f, Storey = 2.3f;

    static readonly Paint Lit = (0xFFB84A, 0xFFF6B8), Unlit = (0x5A7CF0, 0xFFC8E0);

    static readonly (Rgb Walls, Rgb Trim)[] Colours =
    [
        (0xFF9CB8, Teal), (0xFFD870, Red), (0x7CD0FF, Orange), (0xFFA070, Blue), (0x8CE4B8, Pink), (0xC4A0FF, Gold), (0xFFF0D0, Purple),
    ];

    static readonly Vector2[][] Signs = [Outlines.Heart, Outlines.Star, Outlines.Bolt];

    /// <summary>Neighbouring numbers differ in colour, height and roof.</summary>
    public static Mesh Number(int number)
    {
        // The number must not be negative, as its remainders serve as indices. House 6 takes the
        // last colours and, as 6 % 5 is 1, two storeys: 3.3 + 2 * 2.3 = 7.9 of wall.
        var (walls, trim) = Colours[number % Colours.Length];
        int storeys = number % 5 is 1 or 4 ? 2 : 1;
        float height = ShopHeight + storeys * Storey;
        var house = new Mesh().Box(V(Width, height, Depth), 0.14f, Paint.Soft(walls)).At(0, height / 2, Depth / 2).Glow(0.2f);

        var rng = new Rng(number);
        for (int storey = 0; storey < storeys; storey++)
        {
            float sill = ShopHeight + 0.35f + storey * Storey;
            for (int i = -1; i <= 1; i++) house.Add(Window(rng.Below(2) == 0), V(i * 1.65f, sill, 0));
            house.Add(Window(rng.Below(2) == 0), V(Width / 2, sill, Depth / 2), yaw: -90);
        }
        // Gables go to even numbers, so halving takes the signs in turn: heart for 0, star for 2,
        // bolt for 4.
        var sign = Signs[number / 2 % Signs.Length];
        return house.Add(Shop(trim)).Add((number % 4) switch
        {
            0 or 2 => Gable(walls, trim, sign),
            1 => Mansard(trim),
            _ => RoofGarden(trim),
        }).At(0, height, 0);
    }

    static Mesh Window(bool isLit) => new Mesh()
        .ArchedPane(1.2f, 1.7f, Cream).At(0, 0, -0.03f).Glow(0.4f)
        .ArchedPane(0.9f, 1.42f, isLit ? Lit : Unlit).At(0, 0.13f, -0.06f).Glow(0.9f)
        .Pane(0.09f, 1.5f, Cream).At(0, 0.1f, -0.09f).Pane(1, 0.09f, Cream).At(0, 0.9f, -0.09f)
        .Block(V(1.4f, 0.16f, 0.5f), Cream).At(0, -0.08f, 0).Glow(0.3f);

    static Mesh Shop(Rgb trim)
    {
        var shop = new Mesh()
            .Block(V(3.1f, 2, 0.3f), Cream).At(-0.85f, 0.5f, 0).Glow(0.3f)
            .Pane(1.3f, 1.6f, Lit).At(-1.56f, 0.7f, -0.18f).Repeat(2, _ => Place(V(1.42f, 0, 0))).Glow()
            .ArchedPane(1.5f, 2.4f, Cream).At(1.7f, 0, -0.03f).ArchedPane(1.2f, 2.25f, Paint.Soft(trim.Shade(0.2f))).At(1.7f, 0, -0.06f)
            .ArchedPane(0.6f, 0.7f, Lit).At(1.7f, 1.25f, -0.09f).Glow();
        // The stripes lie 0.72 apart with a radius of 0.39, so they overlap slightly and close up
        // into an awning.
        for (int i = -3; i <= 3; i++)
            shop.Capsule(V(i * 0.72f, 3, 0.1f), V(i * 0.72f, 2.65f, -0.9f), 0.39f, Paint.Soft(i % 2 == 0 ? Cream : trim), 10).Glow(0.3f);
        return shop;
    }

    /// <summary>
    /// The slabs' 37 degrees follow the slope of the triangle, 2.1 up over 2.7 across, so the two
    /// have to change together.
    /// </summary>
    static Mesh Gable(Rgb walls, Rgb trim, Vector2[] sign) => new Mesh()
        .Extrude([V(2.7f, -0.1f), V(0, 2), V(-2.7f, -0.1f)], Depth - 0.1f, 0.02f, walls.Tint(0.2f)).At(0, 0, Depth / 2).Glow(0.3f)
        .Box(V(3.9f, 0.4f, Depth + 0.7f), 0.16f, Paint.Soft(trim)).Turn(0, 0, -37).At(1.48f, 1.05f, Depth / 2).Mirror().Gloss(0.4f)
        .Patch(sign, trim, 1).Scale(0.48f).Turn(0, 180).At(0, 0.7f, -0.03f).Glow(0.5f)
        .Block(V(0.8f, 1.6f, 0.8f), Paint.Soft(Cream)).At(1.5f, 0.9f, 3);

    /// <summary>
    /// An eighth of a turn sets the four sides parallel to the walls. The rings have radii 3.8, 2.7
    /// and 0 at heights 0, 1.4 and 1.7, which makes steep sides and a nearly flat top.
    /// </summary>
    static Mesh Mansard(Rgb trim) => Cornice()
        .Skin(4, 2, Paint.Soft(trim), (u, row) => Mesh.Around(u + 0.125f, row < 2 ? 3.8f - row * 1.1f : 0, Min(row * 1.4f, 1.7f)))
        .Chiselled(1).At(0, 0.2f, Depth / 2)
        .Add(Toys.Flag(Gold, 1.8f), V(0, 1.6f, Depth / 2), yaw: 180, scale: 0.8f);

    static Mesh RoofGarden(Rgb trim) => Cornice()
        .Add(Toys.Parasol(trim), V(1, 0, 2.2f), scale: 0.7f)
        .Add(Nature.Bush(Green), V(-1.6f, 0.2f, 1), scale: 0.8f);

    static Mesh Cornice() => new Mesh()
        .Box(V(Width + 0.4f, 0.45f, Depth + 0.4f), 0.14f, Paint.Soft(Cream)).At(0, 0.05f, Depth / 2).Glow(0.3f);
}
