/*
 * Shapes the penguins, snowmen, igloos, palace, sledge and lamps, and sets some of them up on
 * nodes. The Shape methods only build meshes; models wrap them, and the placing methods hang those
 * models on a node and add motion or smoke. Shapes that take a colour are kept in a Memo by that
 * colour, so two sites with the same colour share one model. Figures are drawn facing -z, and the
 * penguin alone is turned round at the end.
 */
namespace BoardGame;

/// <summary>Who lives in the snow, and what they live in.</summary>
static class Snowfolk
{
    /// <summary>
    /// Static fields are set from top to bottom, so the paints stay above the models whose shapes
    /// read them.
    /// </summary>
    static readonly Paint Packed = (0xB4CCFA, 0xFFFFFF);
    static readonly Paint Hearth = (0xFF9226, 0xFFE880);

    public static readonly Model Palace = new(PalaceShape), Sledge = new(SledgeShape), FairyLights = new(FairyLightsShape);

    static readonly Memo<Rgb, Model>
        Igloos = new(colour => new(() => IglooShape(colour))),
        Snowmen = new(colour => new(() => SnowmanShape(colour))),
        Penguins = new(colour => new(() => PenguinShape(colour)));

    /// <summary>
    /// Returns an action, so the flag colour is chosen now and the node is given later. The smoke
    /// starts at height 3, just over the dome's radius of 2.7.
    /// </summary>
    public static Action<Node> Igloo(Rgb flag) => site => site.Scenery(Igloos[flag]).Child("Smoke").At(0, 3).Add(new Particles(Specks.Puff)
    {
        Rate = 2, IsUnderWay = true, Spread = 12, Speed = (0.8f, 1.2f), Life = (1.8f, 2.4f), Size = (0.3f, 0.55f),
    });

    public static Action<Node> Snowman(Rgb scarf) =>
        site => site.Prop(Snowmen[scarf]).With(new Motion { Rock = V(0, 10, 4), Period = 2.6f });

    /// <summary>Three penguins that waddle on the spot.</summary>
    public static void Huddle(Node site)
    {
        // Gives x = -1.5, 0 and 1.5, turns of 155, 180 and 205, and scales of 1, 0.86 and 0.72.
        // Since a penguin faces +z, turns near 180 point the group towards -z. Party must hold at
        // least three colours.
        for (int i = 0; i < 3; i++)
            Penguin(site, Party[i]).At(i * 1.5f - 1.5f, 0, i % 2 * 0.9f).Turned(0, 155 + 25 * i).Scaled(1 - 0.14f * i);
    }

    /// <summary>It faces +z.</summary>
    public static Node Penguin(Node parent, Rgb scarf) =>
        parent.Prop(Penguins[scarf]).With(new Motion { Rock = V(0, 8, 9), Period = 0.9f });

    /// <summary>
    /// The sizes are multiples of radius, so one shape fits the penguin at 0.54 and the snowman at
    /// 0.68. The tail hangs at -radius in z, the side where the face is drawn.
    /// </summary>
    static Mesh Scarf(Rgb colour, float radius) => new Mesh()
        .Torus(radius, radius * 0.3f, Paint.Soft(colour), 14)
        .Leaf(radius * 1.7f, radius * 0.34f, 30, colour, 0.4f, 6).Sway(0.12f).Turn(-150, 0, 20).At(radius * 0.5f, 0, -radius);

    /// <summary>
    /// Drawn with belly and beak towards -z; the last turn, after All, swings the whole bird, scarf
    /// included, to face +z. A piece added after it would be left on the back.
    /// </summary>
    static Mesh PenguinShape(Rgb scarf) => new Mesh()
        .Ball(V(0.62f, 0.95f, 0.58f), (0x35307A, 0x5558B8), 14).At(0, 0.95f, 0).Ink(0.7f)
        .Ball(V(0.48f, 0.74f, 0.4f), White, 12).At(0, 0.92f, -0.24f).Glow(0.4f)
        .Ball(V(0.12f, 0.45f, 0.22f), 0x35307A, 8).Turn(0, 0, 35).At(0.72f, 0.85f, 0).Mirror()
        .Ball(V(0.2f, 0.08f, 0.3f), Orange, 6).At(0.25f, 0.07f, -0.3f).Mirror()
        .Ball(0.07f, Ink, 6).At(0.16f, 1.45f, -0.5f).Mirror()
        .Ball(V(0.14f, 0.08f, 0.2f), Orange, 6).At(0, 1.32f, -0.6f)
        .Add(Scarf(scarf, 0.54f), V(0, 1.06f, -0.04f))
        .All().Turn(0, 180);

    /// <summary>
    /// All comes straight after the two snowballs, so the glow and ink settings reach them and not
    /// the hat, face or arms. The hat's brim, 0.72 wide at height 2.65, just clears the head, which
    /// is about 0.69 there.
    /// </summary>
    static Mesh SnowmanShape(Rgb scarf) => new Mesh()
        .Ball(1.1f, Packed, 18).At(0, 0.85f, 0).Ball(0.8f, Packed, 16).At(0, 2.25f, 0)
        .All().Glow(0.25f).Ink(0.6f)
        .Lathe(Paint.Soft(scarf), 12, V(0.72f, 2.65f), V(0.7f, 2.95f), V(0.35f, 3.4f), V(0, 3.5f)).Ball(0.22f, Cream, 8).At(0, 3.6f, 0)
        .Horn(0.14f, 0.03f, Orange, V(0, 2.25f, -0.7f), V(0.05f, 2.2f, -1.4f))
        .Ball(0.1f, Ink, 6).At(0.27f, 2.46f, -0.72f).Mirror()
        .Ball(0.06f, Ink, 6).At(-0.3f, 2.05f, -0.73f).Repeat(4, i => Place(V(i * 0.2f, i == 3 ? 0 : -0.09f, 0)))
        .Ball(0.11f, Ink, 6).At(0, 0.75f, -1.08f).Repeat(2, _ => Place(V(0, 0.42f, 0.04f)))
        .Horn(0.08f, 0.05f, 0x8A4A38, V(0.9f, 1.3f, 0), V(1.5f, 1.6f, 0), V(1.85f, 2.2f, 0))
        .Ball(0.2f, scarf, 8).At(1.87f, 2.25f, 0)
        .Horn(0.08f, 0.05f, 0x8A4A38, V(-0.9f, 1.3f, 0), V(-1.5f, 1.35f, 0), V(-1.9f, 1.1f, 0))
        .Ball(0.2f, scarf, 8).At(-1.92f, 1.08f, 0)
        .Add(Scarf(scarf, 0.68f), V(0, 1.68f, 0));

    static Mesh IglooShape(Rgb flag)
    {
        const float radius = 2.7f, courses = 4;
        // The blue ball shows between the blocks as their joints: blocks centred at 2.65 and 0.5
        // deep reach 2.9, which is 0.2 beyond it.
        var igloo = new Mesh().Ball(radius, 0x6FA8F0, 16);
        for (int course = 0; course < courses; course++)
        {
            float pitch = 10 + course * 19.5f;
            // A course shrinks with the cosine of its pitch. Pitches of 10, 29.5, 49 and 68.5
            // degrees give 12, 10, 8 and 4 blocks; the extra 17 degrees of turn per course keeps
            // the joints from lining up.
            int blocks = (int)Round(12 * Cos(pitch * Degree));
            igloo.Box(V(1.3f, 0.86f, 0.5f), 0.12f, Packed).At(0, 0, radius - 0.05f).Turn(-pitch, course * 17).Ring(blocks).Glow(0.25f);
        }
        // The hoop is stretched along z while it lies flat, and the turn then stands that length
        // upright. The other way round, the stretch would deepen the tunnel instead of raising the
        // arch.
        return igloo
            .Torus(1, 0.34f, Packed, 14).Scale(1, 1, 1.35f).Turn(90).At(0, 0.2f, -2.4f).Repeat(3, i => Place(V(0, 0, -0.45f * i)))
            .Glow(0.25f)
            .Ball(V(0.85f, 1.15f, 0.2f), Paint.Fade(Orange, Orange, 0xFFE880), 12).At(0, 0.2f, -3.1f).Glow()
            .Add(Toys.Flag(flag, 3.8f), V(2.7f, 0, -1.6f));
    }

    /// <summary>
    /// The gold slab shares its centre with the 0.9 box and is 0.05 larger, so it stands out 0.025
    /// on each side like a ribbon.
    /// </summary>
    static Mesh SledgeShape() => new Mesh()
        .Horn(0.08f, 0.08f, Toys.Brass, V(0.6f, 0.1f, 1.3f), V(0.6f, 0.1f, -0.9f), V(0.6f, 0.4f, -1.5f), V(0.6f, 0.8f, -1.3f)).Mirror()
        .Box(V(1.5f, 0.4f, 2.2f), 0.1f, Paint.Soft(Red)).At(0, 0.45f, 0.1f)
        .Box(new(0.9f), 0.08f, Paint.Soft(Teal)).At(0, 1.1f, 0.6f)
        .Box(V(0.95f, 0.95f, 0.2f), 0.04f, Gold).At(0, 1.1f, 0.6f)
        .Ball(V(0.5f, 0.45f, 0.5f), Paint.Soft(Purple), 10).At(0, 0.95f, -0.4f);

    /// <summary>A string of lamps between two striped poles, 8 apart.</summary>
    static Mesh FairyLightsShape()
    {
        Vector3[] cord = [V(-4, 3.3f, 0), V(-2, 2.7f, 0), V(0, 2.5f, 0), V(2, 2.7f, 0), V(4, 3.3f, 0)];
        // The pole's rings are 0.42 apart, the same step that the stripe colour divides by, so
        // colours change at a ring. A face at height 0.63 gives 1, which is odd, so it is white.
        var lights = new Mesh()
            .Lathe(White, 6, Many(9, i => V(0.16f, i * 0.42f))).Chiselled(0, p => (int)(p.Y / 0.42f) % 2 == 0 ? Red : White).At(4, 0, 0)
            .Mirror()
            .Ball(0.32f, Hearth, 8).At(4, 3.55f, 0).Mirror().Glow()
            .Tube(_ => 0.04f, 0x35307A, cord, 4);
        // Starts at 1 and stops at 9 because the ends of the cord, at 0 and 10, belong to the
        // poles.
        for (int i = 1; i < 10; i++)
            lights.Ball(V(0.17f, 0.23f, 0.17f), Party[i % Party.Length], 8).At(Spline(cord, i / 10f) - V(0, 0.2f, 0)).Glow();
        return lights;
    }

    /// <summary>
    /// Mirror copies only the tower added just before it, so the middle one stays single and there
    /// are five in all. At scale 1.35 the middle roof starts at about 7, well above its neighbours.
    /// </summary>
    static Mesh PalaceShape() => new Mesh()
        .Box(V(14, 3.6f, 2.4f), 0.2f, Icescape.Ice).At(0, 1.8f, 0).Glow(0.35f)
        .Box(V(0.9f, 0.8f, 2.5f), 0.2f, Packed).At(-6.4f, 3.8f, 0).Repeat(9, i => Place(V(i * 1.6f, 0, 0)))
        .Add(Tower(5.2f), V(0, 0, 1.4f), 0, 1.35f).Add(Tower(5.4f), V(4, 0, 0.6f), 0, 0.9f).Mirror()
        .Add(Tower(4.2f), V(7.6f, 0, -1)).Mirror();

    /// <summary>
    /// The roof and window are measured from height, and the roof adds 3.2 on top: 5.2 gives 8.4. A
    /// height of 2 or less would push the window into the ground.
    /// </summary>
    static Mesh Tower(float height) => new Mesh()
        .Lathe(Icescape.Ice, 6, V(1.6f, 0), V(1.25f, height - 0.5f), V(1.6f, height)).Chiselled(1).Glow(0.35f)
        .Torus(1.55f, 0.26f, Packed, 12).At(0, height, 0)
        .Lathe(Paint.Fade(Purple, Pink, 0xFFE0F4), 6, V(1.55f, height), V(0.6f, height + 1.4f), V(0, height + 3.2f)).Chiselled(1)
        .Glow(0.35f)
        .Ball(V(0.36f, 0.62f, 0.2f), Hearth, 10).At(0, height - 1.4f, -1.15f).Glow();
}
