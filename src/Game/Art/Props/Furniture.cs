/*
 * Builds palace pieces as chains of mesh calls, mostly standing on height 0. A call that shapes,
 * moves or finishes acts on the newest part until All() widens it to the whole mesh so far, so the
 * order of a chain decides which parts get metal, glow, sway or an outline. Fire is the exception:
 * it returns a node with live particles, and shares BrazierHeight with Brazier so that the two
 * meet.
 */
namespace Frolicade;

/// <summary>What stands and hangs in a palace. Each piece shows its front to -z.</summary>
static class Furniture
{
    const float BrazierHeight = 2.5f;

    public static readonly Rgb Velvet = 0xE02F5A;

    static readonly Paint Steel = (0x7F88D8, 0xEEF2FF), Marble = Paint.Fade(0xC8A8E8, Cream, 0xFFE8F0);
    static readonly Model Flame = new(() => new Mesh().Leaf(2, 0.62f, 1, White, plump: 1, sides: 12).Glow());

    /// <summary>On three carpeted steps.</summary>
    public static Mesh Throne()
    {
        const float Riser = 0.4f;
        var dais = new Mesh();
        for (int step = 0; step < 3; step++)
        {
            // Boxes are placed by their middles, hence half a riser below the top. The steps
            // shrink from 10.5 by 6.6 with the top at 0.4 to 7.3 by 4.4 at 1.2. The carpet is 0.12
            // deeper and 0.05 higher than the marble, so it is not buried in it.
            float depth = 6.6f - step * 1.1f, top = (step + 1) * Riser;
            dais.Box(V(10.5f - step * 1.6f, Riser, depth), 0.12f, Marble).At(0, top - Riser / 2, 0)
                .Box(V(3.6f, Riser, depth + 0.12f), 0.12f, Paint.Soft(Velvet)).At(0, top - Riser / 2 + 0.05f, 0);
        }
        // The first All() gives metal to the brass made so far; the cushions and the crown come
        // after it and stay without. The five balls fan out from -72 to 72 degrees round (0, 3.2),
        // the centre of the back's half circle, at 2.25 from it and so just outside its radius of
        // 1.9.
        var chair = new Mesh()
            .Box(V(3.8f, 1, 2.6f), 0.2f, Toys.Brass).At(0, 0.5f, 0)
            .Extrude(Arch(1.9f, 2.9f), 0.6f, 0.15f, Toys.Brass).At(0, 0.3f, 1.2f)
            .Capsule(V(1.9f, 1.8f, -1.1f), V(1.9f, 1.8f, 1), 0.32f, Toys.Brass, 12).Mirror()
            .Capsule(V(1.9f, 0.3f, -1.1f), V(1.9f, 1.8f, -1.1f), 0.26f, Toys.Brass, 12).Mirror()
            .Ball(0.36f, Toys.Brass, 14).At(0, 2.25f, 0).Turn(0, 0, -72).Repeat(5, i => Rotation(0, 0, 36 * i)).At(0, 3.2f, 1.2f)
            .All().Metal(0.5f)
            .Box(V(3.1f, 0.7f, 2.3f), 0.3f, Paint.Soft(Velvet)).At(0, 1.2f, -0.15f)
            .Extrude(Arch(1.3f, 1.8f), 0.5f, 0.2f, Paint.Soft(Velvet)).At(0, 1.3f, 0.9f)
            .Extrude(Outlines.Crown, 0.2f, 0.05f, Toys.Brass).Scale(0.65f).At(0, 3.1f, 0.6f)
            .All().Glow(0.25f).Ink();
        // The chair is modelled from height 0 and lifted here onto the third step, at 1.2.
        return dais.Add(chair, V(0, 3 * Riser, 0));
    }

    /// <summary>
    /// Nine upright drums stand 1 apart, from x = -4 to 4. Their radius of 0.62 makes neighbours
    /// overlap, so they read as the folds of one cloth.
    /// </summary>
    public static Mesh Drapes(float height) => new Mesh()
        .Drum(0.62f, height, 0.1f, Paint.Fade(0x1A7A9A, Teal, 0x1A7A9A), 12).At(-4, 0, -0.3f).Sway(0.1f).Repeat(9, i => Place(V(i, 0, 0)));

    /// <summary>
    /// The brass rings are at 1.15 and 7.35 whatever the height, so the shaft must reach above 7.35
    /// to carry the upper one.
    /// </summary>
    public static Mesh Column(float height) => new Mesh()
        .Drum(1.25f, 1, 0.2f, Marble, 24)
        .Drum(0.85f, height, 0.1f, Marble, 24).Glow(0.2f)
        .Torus(0.92f, 0.2f, Toys.Brass, 24).At(0, 1.15f, 0).Repeat(2, _ => Place(V(0, 6.2f, 0))).Gloss();

    /// <summary>Stained glass, lit from behind.</summary>
    public static Mesh Window()
    {
        const int Rows = 3, Petals = 6;
        var window = new Mesh()
            .Extrude(Arch(2.3f, 4.2f), 0.5f, 0.15f, Marble)
            .Extrude(Arch(1.95f, 3.85f), 0.6f, 0, Ink).At(0, 0.35f, 0);
        for (int pane = 0; pane < Rows * 3; pane++)
        {
            // Adding the row number shifts the colours by one from row to row, so no column
            // repeats a colour straight above itself. Pane 4 is the middle one: x = 0, height
            // 1.95, colour 5 if the spectrum is longer than that.
            window.Box(V(1.1f, 0.85f, 0.2f), 0.08f, Paint.Soft(Spectrum[(pane + pane / 3) % Spectrum.Length].Tint(0.2f)))
                .At((pane % 3 - 1) * 1.24f, 0.95f + pane / 3, -0.3f).Glow();
        }
        for (int petal = 0; petal < Petals; petal++)
        {
            // The cast keeps the fraction; whole-number division would put all the petals at one
            // spot. The index does not wrap, so Spectrum needs at least six colours.
            window.Ball(V(0.45f, 0.45f, 0.1f), Spectrum[petal].Tint(0.25f))
                .At(new(OnCircle((float)petal / Petals) * V(1.15f, 0.9f), -0.3f)).At(0, 4.7f, 0).Glow();
        }
        return window.Ball(V(0.48f, 0.42f, 0.12f), 0xFFF6B0).At(0, 4.7f, -0.3f).Glow();
    }

    /// <summary>
    /// The cloth sways more the lower it hangs. The pole is added after the sway and so keeps
    /// still, and the last All() brings cloth and pole forward together.
    /// </summary>
    public static Mesh Banner() => new Mesh()
        .Extrude(Outlines.Rounded(0.2f, V(1.8f, 1.2f), V(1.8f, 7), V(-1.8f, 7), V(-1.8f, 1.2f), V(0, 0)), 0.15f, 0.04f, Toys.Brass)
        .Extrude(Outlines.Rounded(0.2f, V(1.5f, 1.4f), V(1.5f, 7), V(-1.5f, 7), V(-1.5f, 1.4f), V(0, 0.4f)),
            0.3f, 0.04f, Paint.Soft(Velvet))
        .Extrude(Outlines.Crown, 0.5f, 0.08f, Toys.Brass).At(0, 3, 0)
        .All().Sway(p => 0.2f * (1 - p.Y)).Glow(0.4f)
        .Capsule(V(-2.2f, 7, 0), V(2.2f, 7, 0), 0.2f, Toys.Brass).All().At(0, 0, -0.4f);

    /// <summary>A suit of armour made for a monster, horns and all.</summary>
    public static Mesh Knight() => new Mesh()
        .Ball(V(1.15f, 1.4f, 1), Steel, 26).At(0, 2.1f, 0).Metal(0.6f)
        .Ball(V(0.42f, 0.3f, 0.55f), Steel).At(0.5f, 0.75f, -0.25f).Mirror().Metal(0.6f)
        .Ball(0.42f, Steel).At(1.25f, 1.9f, -0.3f).Mirror().Metal(0.6f)
        .Horn(0.24f, 0.06f, Toys.Brass, V(0.75f, 3, 0), V(1.3f, 3.4f, 0), V(1.35f, 4, 0)).Mirror()
        .Leaf(1.7f, 0.42f, 70, Paint.Soft(Velvet), 0.8f, 12).Sway(0.15f).At(0, 3.3f, 0)
        .Extrude(Outlines.Heart, 0.3f, 0.1f, Paint.Soft(Teal)).Scale(0.72f).Turn(12).At(-0.75f, 1.55f, -1.05f)
        .Capsule(V(1.45f, 0.5f, -0.5f), V(1.45f, 4.4f, -0.5f), 0.09f, Wood)
        .Leaf(1, 0.28f, 1, Toys.Brass).At(1.45f, 4.3f, -0.5f)
        .All().Ink(0.8f)
        .Box(V(1.45f, 0.5f, 0.7f), 0.2f, Ink).At(0, 2.65f, -0.65f)
        .Ball(0.14f, 0xFFF6B0, 8).At(0.3f, 2.7f, -0.98f).Mirror().Glow()
        .Drum(1.5f, 0.55f, 0.15f, Marble, 24);

    /// <summary>
    /// The profile turns inwards at the rim, and the flattened ball of embers, a little wider than
    /// that opening of 0.9, closes the bowl.
    /// </summary>
    public static Mesh Brazier() => new Mesh()
        .Lathe(Toys.Brass, 20,
            V(0.85f, 0), V(0.7f, 0.25f), V(0.22f, 0.55f), V(0.36f, 1.1f), V(0.2f, 1.6f), V(0.85f, 2),
            V(1.1f, BrazierHeight), V(0.9f, BrazierHeight))
        .Metal(0.5f).Ink(0.8f)
        .Ball(V(0.92f, 0.3f, 0.92f), 0xFF5A2A).At(0, BrazierHeight - 0.1f, 0).Glow()
        .Leaf(1.7f, 0.55f, 1, (0xFF7A1F, 0xFFE84A), plump: 1, sides: 12).Sway(0.3f).At(0, BrazierHeight, 0).Glow();

    /// <summary>The flames of a brazier that stands at the same place.</summary>
    public static Node Fire()
    {
        var fire = new Node("Fire");
        // The height is on a child, which leaves the returned node free to be put exactly where
        // the brazier stands. No Effect is attached, so nothing here clears the fire away.
        fire.Child("Flames").At(0, BrazierHeight).With(new Particles(Flame)
        {
            Rate = 9, IsUnderWay = true, Area = V(0.45f, 0, 0.45f), Spread = 10, Speed = (1, 2.2f), Size = (0.4f, 0.75f),
            Colours = [0xFF7A1F, Gold, 0xFFE84A],
        });
        return fire;
    }

    /// <summary>
    /// The blossoms' middles are 1.32 from the centre of the lower ball, whose radius is 1.35, so
    /// they sit half sunk in the leaves. Ring spreads the six around it.
    /// </summary>
    public static Mesh Topiary() => new Mesh()
        .Lathe(Marble, 18, V(0.8f, 0), V(0.5f, 0.35f), V(1.1f, 1), V(1.25f, 1.6f), V(0, 1.5f))
        .Torus(1.22f, 0.14f, Toys.Brass, 18).At(0, 1.6f, 0)
        .Ball(1.35f, Paint.Soft(0x35B860), 20).At(0, 2.7f, 0).Sway(0.08f)
        .Ball(0.85f, Paint.Soft(0x5FD05A), 18).At(0, 4.4f, 0).Sway(0.12f)
        .Ball(0.24f, Pink, 8).At(1.15f, 3.35f, 0).Ring(6).Glow(0.5f);

    /// <summary>A heap of gold with gems in it.</summary>
    public static Mesh Coins()
    {
        // A float, so that i / Pieces below keeps its fraction.
        const float Pieces = 20;
        var heap = new Mesh().Lathe((0xF09A10, 0xFFD030), 18, V(2, 0), V(1.3f, 0.6f), V(0.5f, 1.1f), V(0, 1.2f)).Glow(0.4f);
        for (int i = 0; i < Pieces; i++)
        {
            // The square root spreads the pieces evenly over the area instead of crowding the
            // centre. Piece 8 lies at 2.6 * 0.63 = 1.64, and its height is 1.4 - 1.02 = 0.38.
            float reach = 2.6f * Sqrt(i / Pieces);
            // Pieces 2, 8 and 14 are gems, with colours 0, 2 and 4 of Party. Coins tilt with the
            // slope of the heap, whose foot is at radius 2, and lie flat beyond it, from piece 12
            // on.
            if (i % 6 == 2) heap.Rock(V(0.4f, 0.45f, 0.4f), Paint.Soft(Party[i / 3]), i).Gloss();
            else heap.Lathe((0xE8860C, 0xFFEE70), 16, V(0.42f, 0), V(0.42f, 0.14f), V(0, 0.14f)).Turn(0, 0, reach < 2 ? -25 : 0);
            // Moved out first and turned afterwards, so the turn carries the piece round the
            // heap's centre. Max keeps the outermost ones on the floor.
            heap.At(reach, Max(0, 1.4f - reach * 0.62f), 0).Turn(0, i * GoldenTurn * 360).Glow(0.5f);
        }
        return heap;
    }

    /// <summary>An upright rectangle with a half circle on top.</summary>
    public static Vector2[] Arch(float radius, float height) =>
        [V(-radius, 0), V(radius, 0), .. Many(13, i => V(0, height) + OnCircle(i / 24f) * radius)];
}
