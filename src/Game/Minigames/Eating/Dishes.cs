/*
 * Models the four foods and the bin of trash, and turns them into nodes the contest can show or
 * hide. EatingScene calls Tasty() for each entry of Food and Foul() once, all under the plate's
 * serving node, and EG_GameManager then shows a single item per round. Mouthful() and
 * BadMouthful() are built once per seat and replayed when that seat's monster bites. Both go
 * through Stream(), which times the morsels to vanish at the mouth.
 */
namespace EatingGame;

/// <summary>What the plate can hold. Food is warm, bright and twinkles; trash is a cold, dark bin under green fumes.</summary>
static class Dishes
{
    /// <summary>
    /// Static fields are set in the order they are written, so Bun and Slime still hold their
    /// defaults here. The builders read them, and so must not run before this class has finished
    /// setting its fields.
    /// </summary>
    public static readonly Model[] Food = [new(Burger), new(Cake), new(Melon), new(Roast)];
    public static readonly Model Trash = new(Bin);

    static readonly Rgb Bun = 0xF5A845, Slime = 0x9BD820;
    /// <summary>
    /// Slime comes first because Stream() takes the colour of its splash from the first entry, and
    /// the line above must set it before it is read here.
    /// </summary>
    static readonly Rgb[] Fumes = [Slime, 0x6FB52A, 0xC4E84A];
    /// <summary>
    /// Body and wings are made at the origin; All() then takes them as one, so that the shift of
    /// 1.35 and the ring of three move whole flies.
    /// </summary>
    static readonly Model Flies = new(() => new Mesh()
        .Ball(0.11f, Ink, 8).Ball(V(0.13f, 0.04f, 0.07f), White, 6).Turn(0, 0, 35).At(0.12f, 0.12f, 0).Mirror().Glow()
        .All().At(0, 0, 1.35f).Ring(3));

    /// <summary>
    /// The item starts hidden and stays so until EG_GameManager.Serve() shows it. The dish and its
    /// twinkles hang below it, so hiding the item hides both.
    /// </summary>
    public static Node Tasty(Node plate, Model dish)
    {
        var item = plate.Child("Food").Hidden();
        item.Prop(dish).Scaled(1.15f).With(new Motion { Rock = V(0, 16, 0), Period = 1.6f });
        item.Attach(Effects.Twinkle(2)).At(0, 1.2f).Scaled(0.8f);
        return item;
    }

    /// <summary>
    /// Hidden until served, like Tasty(), but the bin shudders with a period of 0.3 where a dish
    /// sways with one of 1.6.
    /// </summary>
    public static Node Foul(Node plate)
    {
        var item = plate.Child("Trash").Hidden();
        item.Prop(Trash).Scaled(1.15f).With(new Motion { Rock = V(0, 0, 4), Period = 0.3f });
        item.Backdrop(Flies).At(0, 2.1f).With(new Motion { Spin = V(0, 320, 0), Rock = V(14, 0, 10), Period = 0.7f });
        item.Child("Fumes").At(0, 1.5f, 0.3f).With(new Particles(Specks.Puff)
        {
            Rate = 14, IsUnderWay = true, Area = V(1.3f, 0.3f, 0.2f), Spread = 30, Speed = (1.2f, 2), Size = (0.25f, 0.5f),
            Colours = Fumes,
        });
        return item;
    }

    /// <summary>Morsels that fly from the plate into a mouth, which shows everyone whose bite it was.</summary>
    public static Node Mouthful(Vector3 plate, Vector3 mouth) => Stream(plate, mouth, [Bun, Red, Cream, Gold, Pink]).Kept();

    /// <summary>The same of trash, and the cloud that it leaves around the eater.</summary>
    public static Node BadMouthful(Vector3 plate, Vector3 mouth)
    {
        var stream = Stream(plate, mouth, Fumes);
        // The stream's node stands at the plate, so the mouth has to be given relative to it.
        stream.Child("Cloud").At(mouth - plate).With(Emitters.Cloud(14, speed: 6, size: 0.6f, Fumes));
        return stream.Kept();
    }

    static Node Stream(Vector3 from, Vector3 to, Rgb[] colours)
    {
        // Speed is worked out from the distance while life stays fixed, so morsels die on reaching
        // the mouth from any seat: over 5.5 units they fly at 5.5 / 0.22 = 25.
        const float flight = 0.22f;
        float speed = Vector3.Distance(from, to) / flight;
        // Four morsels leave at once and about 17 more follow, 70 a second for a quarter of a
        // second.
        var morsels = new Particles(Specks.Chip)
        {
            Burst = 4, Rate = 70, Duration = 0.25f, Area = new(0.45f), Heading = Unit(to - from), Spread = 5, Speed = (speed, speed),
            Life = (flight, flight), Size = (0.25f, 0.45f), Spin = 600, Colours = colours,
        };
        // The splash at the plate is a tint of the first colour, so the order of the colours
        // passed in matters: Bun for food, Slime for trash.
        return Effects.OneShot("Mouthful", morsels, Emitters.Cloud(8, speed: 5, size: 0.55f, colours[0].Tint(0.7f))).At(from);
    }

    /// <summary>
    /// All() covers the parts added so far. Whatever a builder adds after this call keeps its own
    /// finish, as the burger's seeds and the melon's pips do.
    /// </summary>
    static Mesh Served(Mesh dish) => dish.All().Glow(0.4f).Gloss(0.5f).Ink();

    static Mesh Burger() => Served(new Mesh()
        .Drum(1.1f, 0.35f, 0.12f, Paint.Soft(Bun), 26)
        .Torus(0.95f, 0.22f, (0x6A2E28, 0x9A4E2A)).At(0, 0.5f, 0)
        .Box(V(2, 0.08f, 2), 0.04f, Gold).Turn(0, 45).At(0, 0.72f, 0)
        .Drum(1.08f, 0.16f, 0.06f, Red, 24).At(0, 0.76f, 0)
        .Ball(V(0.36f, 0.1f, 0.34f), Paint.Soft(Green), 10).Turn(14).At(0, 0.98f, 0.95f).Ring(10)
        .Lathe(Paint.Soft(Bun), 28, V(0, 1), V(1.08f, 1.02f), V(1.14f, 1.2f), V(0.95f, 1.55f), V(0.55f, 1.78f), V(0, 1.85f)))
        .Ball(V(0.06f, 0.04f, 0.11f), Cream, 6).Turn(30, 20).At(0, 1.69f, 0.76f).Ring(9).Glow(0.7f)
        .Ball(V(0.06f, 0.04f, 0.11f), Cream, 6).At(0, 1.83f, 0.34f).Ring(4).Glow(0.7f);

    /// <summary>
    /// The z given before each Ring() is the ring's radius: twelve drips at 1.13, on the icing's
    /// side, and nine blobs at 0.92, on its top at 0.72 + 0.34 = 1.06.
    /// </summary>
    static Mesh Cake() => Served(new Mesh()
        .Drum(1.15f, 0.85f, 0.1f, Paint.Soft(0xFFD98A), 28).Torus(1.12f, 0.08f, Red).At(0, 0.32f, 0)
        .Drum(1.22f, 0.34f, 0.16f, Paint.Soft(Pink), 28).At(0, 0.72f, 0)
        .Ball(V(0.22f, 0.26f, 0.12f), Pink, 10).At(0, 0.74f, 1.13f).Ring(12)
        .Ball(0.2f, White, 10).At(0, 1.12f, 0.92f).Ring(9)
        .Ball(V(0.5f, 0.3f, 0.5f), White).At(0, 1.15f, 0).Ball(0.3f, Paint.Soft(Red)).At(0, 1.62f, 0));

    static Mesh Melon()
    {
        // Fifteen points run from half a turn to a full one, which is the lower half of a circle.
        // Only the two ends, i = 0 and i = 14, are raised by top, so the straight edge of each
        // inner layer stands a little proud of the rind.
        static Vector2[] Slice(float radius, float top) =>
            [.. Many(15, i => OnCircle(0.5f + i / 28f) * radius + V(0, i % 14 == 0 ? top : 0))];
        // Each layer is smaller but thicker than the last, 0.5, 0.58 and 0.66, so its colour shows
        // on both faces.
        var melon = Served(new Mesh()
            .Extrude(Slice(1.35f, 0), 0.5f, 0.06f, Paint.Soft(0x2FB84A)).Extrude(Slice(1.2f, 0.02f), 0.58f, 0.03f, 0xEAFFC8)
            .Extrude(Slice(1.06f, 0.08f), 0.66f, 0.04f, Paint.Soft(0xFF4F6A)));
        // The pips sit at z = -0.34, just outside the flesh, whose half thickness is 0.33, and fan
        // out at -64, -32, 0, 32 and 64 degrees. The final lift of 1.45 clears the rind's radius
        // of 1.35.
        return melon.Ball(V(0.06f, 0.11f, 0.03f), Ink, 8).At(0, -0.66f, -0.34f).Turn(0, 0, -64).Repeat(5, i => Rotation(0, 0, 32 * i))
            .All().Turn(16).At(0, 1.45f, 0);
    }

    /// <summary>
    /// The bone starts at the very point where the leg's horn ends, so the two must be moved
    /// together.
    /// </summary>
    static Mesh Roast() => Served(new Mesh()
        .Ball(V(0.4f, 0.1f, 0.4f), Paint.Soft(Green), 10).At(0, 0.1f, 1).Ring(9)
        .Ball(V(1.15f, 0.72f, 0.9f), Paint.Soft(0xEE8A30), 24).At(-0.1f, 0.7f, 0)
        .Horn(0.44f, 0.2f, Paint.Soft(0xF5A038), V(0, 0.75f, -0.7f), V(0.7f, 1.25f, -0.6f))
        .Capsule(V(0.7f, 1.25f, -0.6f), V(1.05f, 1.5f, -0.55f), 0.1f, Cream)
        .Ball(0.15f, Cream, 10).At(1.02f, 1.63f, -0.55f).Ball(0.15f, Cream, 10).At(1.17f, 1.45f, -0.55f));

    static Mesh Bin()
    {
        Paint tin = (0x35286A, 0x7468B4);
        var bones = new Mesh()
            .Capsule(default, V(0, 0.9f, 0), 0.05f, 0xDDF0FF)
            .Capsule(V(-0.24f, 0.22f, 0), V(0.24f, 0.22f, 0), 0.045f, 0xDDF0FF).Repeat(3, i => Place(V(0, 0.18f * i, 0)))
            .Extrude(Outlines.Triangle, 0.3f, 0.1f, 0xA8D4E8).Scale(0.3f).At(0, 0.95f, 0).Ball(0.06f, Ink, 6).At(0.04f, 0.94f, -0.06f);
        // Ink() is applied before the ribs, the drip and the cross are added, so these get no
        // outline. The cross is one bar turned by 45 degrees and mirrored.
        return new Mesh()
            .Lathe(tin, 22, V(0, 0), V(0.8f, 0), V(1, 1.15f), V(0, 1.15f)).Torus(1, 0.1f, 0x8F84CC).At(0, 1.15f, 0)
            .Ball(V(0.92f, 0.34f, 0.92f), Paint.Soft(Slime)).At(0, 1.18f, 0)
            .Add(bones.All().Turn(0, 0, -50).At(0.1f, 1.25f, -0.2f))
            .Box(V(0.45f, 0.7f, 0.45f), 0.12f, Paint.Soft(0x7A5A48)).Turn(0, 20, 28).At(-0.5f, 1.5f, 0.1f)
            .All().Ink()
            .Capsule(V(0, 0.15f, 0.82f), V(0, 0.95f, 0.96f), 0.05f, 0x35286A, 5).Ring(9)
            .Horn(0.13f, 0.08f, Slime, V(0.6f, 1.24f, -0.82f), V(0.64f, 1, -0.88f), V(0.6f, 0.65f, -0.74f)).Gloss()
            .Box(V(0.9f, 0.2f, 0.08f), 0.04f, Slime).Turn(0, 0, 45).Mirror().Turn(-10).At(0, 0.6f, -0.96f).Glow(0.8f);
    }
}
