/*
 * Dresses a stage as a night club, both for the game and for its poster. Open sets the light, then
 * hangs everything under one room node: a still room and furniture, and the moving crowd, level
 * meter, bulbs, searchlights, speaker cones and disc jockey. The moving things take their periods
 * from Beat. Crowd, meter and bulbs are each cut into Parts meshes, which Dance animates with a
 * different lag.
 */
namespace FallingPlatforms;

/// <summary>The room around the dance floor. All that moves in it keeps the time of the music.</summary>
static class NightClub
{
    /// <summary>
    /// Seconds per beat: 60 / 124 is about 0.48.
    /// </summary>
    public const float Beat = 60f / DiscoSounds.Tempo;

    /// <summary>
    /// The carpet lies at Ground, below the dance floor. Heights inside the room count from the
    /// carpet, so the dance floor's surface is at -Ground, or 0.6, there.
    /// </summary>
    const float Ground = -0.6f, WallAt = 17;
    const int Parts = 3;

    static readonly Rgb Magenta = ClubThings.Magenta, Cyan = ClubThings.Cyan;

    /// <summary>On the right; the left has their twins.</summary>
    static readonly (Vector3 At, float Yaw, float Size)[] Speakers =
        [(V(7.6f, 0, 13.2f), 6, 1), (V(12.2f, 0, 12.6f), 16, 1.3f), (V(16.8f, 0, -5.4f), 12, 0.8f)];

    /// <summary>
    /// Cones are kept apart from their cabinets because they move. Both are laid out by
    /// AtEachSpeaker, so they stay lined up.
    /// </summary>
    static readonly Model
        Room = new(BuildRoom), Furniture = new(BuildFurniture), Cones = new(() => AtEachSpeaker(ClubThings.Cones())),
        Beam = new(() => new Mesh().Lathe(Paint.Fade(0x909090, 0x303030, 0x000000), 12, V(0.3f, 0), V(0.8f, 5), V(1.3f, 10)).Glow());

    // Each of these comes in parts that move out of step with each other.
    static readonly Model[]
        Crowd = Many(Parts, part => new Model(() => BuildCrowd(part))),
        Meter = Many(Parts, part => new Model(() => BuildMeter(part))),
        Bulbs = Many(Parts, part => new Model(() => BuildBulbs(part)));

    public static void Open(Node stage)
    {
        stage.Add(new Atmosphere
        {
            ToSun = V(-0.3f, 0.9f, -0.5f), Sunlight = 0xFFF4FF, Shade = 0xD8C0FF, SkyTop = 0x1C1048, Haze = 0x2A1668, Fog = (60, 120),
            InkWidth = 0.07f, ShadowRadius = 34,
        });
        var room = stage.Child("Club").At(0, Ground);
        room.Backdrop(Room);
        room.Scenery(Furniture);
        for (int part = 0; part < Parts; part++) Dance(room, part);
        foreach (int side in BothSides) Searchlights(room, side);
        room.Backdrop(Cones).With(new Motion { Bob = V(0, 0.05f, -0.1f), Period = Beat });
        room.Prop(ClubThings.DiscJockey).At(0, 1.7f, 13.8f).With(new Motion { Bob = V(0, 0.18f, 0), Rock = V(7, 0, 0), Period = Beat });
    }

    static void Dance(Node room, int part)
    {
        // A share of a cycle: 0, 1/3 and 2/3 for the three parts.
        float lag = (float)part / Parts;
        var (crowd, meter) = (room.Backdrop(Crowd[part]), room.Backdrop(Meter[part]).At(0, 0.6f, WallAt - 0.3f));
        var bulbs = room.Backdrop(Bulbs[part]).Get<Visual>();
        // Rises from 0 to 1 and back once in the given number of beats, since the absolute value
        // halves the sine's period. With no lag and 2 beats, the peak comes after one beat.
        float Pulse(float time, float beats) => Abs(Sin(PI * (time / Beat / beats + lag)));

        // The clip must last a whole number of every cycle inside it, or the loop would jump. The
        // sway and the slower pulse take 2 beats, the hop takes 1.
        room.Child("Rhythm").Add(new Animator(new Clip("Dance", 2 * Beat).Looping().Pose(time =>
        {
            crowd.At(0.15f * Sin(PI * time / Beat + Tau * lag), 0.45f * Pulse(time, 1));
            // Scaling about the foot of the meter makes its columns sink from the top, down to
            // 0.55 of their height.
            meter.Scaled(V(1, 1 - 0.45f * Pulse(time, 2), 1));
            // The cube keeps the bulbs magenta for longer and makes the cream a short flash: a
            // pulse of 0.5 gives only 0.125.
            bulbs.Material = new(Magenta.To(Cream, Pow(Pulse(time, 2), 3)));
        })));
    }

    static void Searchlights(Node room, int side)
    {
        // These places match the two lamps in BuildFurniture, so move them together.
        foreach (var (x, colour) in ((float, Rgb)[])[(4.8f, Cyan), (15.6f, Magenta)])
        {
            room.Backdrop(Beam).At(x * side, 0.9f, 10.8f).Turned(14).With(new Motion { Rock = V(0, 0, 32), Period = 8 * Beat })
                .Wearing(new(colour, IsLight: true));
        }
    }

    static Mesh BuildRoom()
    {
        Vector2 size = DiscoScene.HalfFloor * 2, rim = DiscoScene.HalfFloor + V(0.25f, 0.25f);
        // The carpet is a flat disc whose rows shrink from radius 80 to 42 - 6 × 7 = 0 at the
        // middle. The neon frame is drawn upright, so it is turned by 90 degrees to lie around the
        // dance floor.
        var room = new Mesh()
            .Skin(32, 6, new(p => Rgb.Ramp(5 * V(p.X - 0.5f, p.Z - 0.5f).Length(), 0xFF60D0, 0xB838C0, 0x5824A0, 0x2C1870)),
                (u, row) => Mesh.Around(u, row == 0 ? 80 : 42 - row * 7, 0)).Glow(0.3f)
            .Box(V(size.X + 1.5f, 1, size.Y + 1.5f), 0.2f, (0x201050, 0x281660)).At(0, 0.02f, 0)
            .Box(V(100, 16, 1), 0.1f, Paint.Fade(0x5A24A0, 0x2C1870, 0x1C1048)).At(0, 8, WallAt + 0.5f).Glow(0.8f)
            .Capsule(V(-50, 0.3f, WallAt - 0.5f), V(50, 0.3f, WallAt - 0.5f), 0.16f, Cyan).Glow()
            .Add(ClubThings.Neon(Outlines.Rounded(0.8f, rim * V(1, -1), rim, rim * V(-1, 1), -rim), 0.14f, Cyan))
            .Turn(90).At(0, 0.1f - Ground, 0);

        // Unlit tiles lie 0.04 below the dance floor's surface, above the slab whose top is at
        // 0.52, and under the painted panes that cover them when lit.
        var unlit = DanceTiles.Unlit();
        foreach (var at in DiscoScene.TilePlaces) room.Add(unlit, at with { Y = -Ground - 0.04f });

        // The carpet's pattern.
        var rng = new Rng(4);
        // The fixed seed gives the same carpet each time. Each shape lies 0.0001 above the one
        // before, so overlapping ones do not flicker.
        for (int i = 0; i < 260; i++)
        {
            var at = rng.InBox(V(36, 0, 17)) + V(0, 0.02f + i * 0.0001f, -1);
            room.Decal(i % 2 == 0 ? Outlines.Sparkle : Outlines.Oval(0.4f, 0.4f, 8), Party[i % Party.Length].To(0x7A38C8, 0.45f))
                .Transform(Place(at, i * 37, rng.Range(0.4f, 0.7f))).Glow();
        }

        (Vector2[] Shape, Rgb Colour)[] signs = [(Outlines.Star, Gold), (Outlines.Heart, Magenta), (Outlines.Bolt, Cyan)];
        foreach (var (i, (shape, colour)) in signs.Index())
            room.Add(ClubThings.Neon(shape, 0.08f, colour), V(20 + i * 5.5f, 3.6f, WallAt - 0.3f), scale: 1.8f).Mirror();
        for (int i = 0; i < 12; i++)
        {
            room.Decal(Outlines.Sparkle, Party[i % 3].Tint(0.4f)).Turn(-90).Glow()
                .Transform(Place(V(1.5f + i * 2.6f, 10 + 1.5f * Sin(i * 2.3f), WallAt - 0.1f), scale: 0.7f)).Mirror();
        }
        return room;
    }

    static Mesh BuildFurniture()
    {
        var wing = new Mesh()
            .Add(ClubThings.Sofa(0xFF4FA8), V(22.5f, 0, 13.6f), 10).Add(ClubThings.Table(Gold), V(22, 0, 10.6f))
            .Add(ClubThings.Sofa(Teal), V(26, 0, 2), 70).Add(ClubThings.Table(Pink), V(22.8f, 0, 1))
            .Add(ClubThings.Table(Green), V(23, 0, -6.5f)).Add(ClubThings.Sofa(Orange), V(30.5f, 0, 10), 45)
            .Add(ClubThings.Lamp(Cyan), V(4.8f, 0, 10.8f)).Add(ClubThings.Lamp(Magenta), V(15.6f, 0, 10.8f));
        // Only the wing is mirrored here. The speakers already have their twins and the booth
        // stands in the middle, so both are added afterwards.
        return wing.All().Mirror().Add(AtEachSpeaker(ClubThings.Cabinet())).Add(ClubThings.Booth(), V(0, 0, 12));
    }

    static Mesh AtEachSpeaker(Mesh piece)
    {
        var pieces = new Mesh();
        // Mirror follows each Add so that it doubles just the speaker added last.
        foreach (var (at, yaw, size) in Speakers) pieces.Add(piece, at, yaw, size).Mirror();
        return pieces;
    }

    static Mesh BuildCrowd(int part)
    {
        Vector2[] spots =
        [
            V(16.2f, 7.6f), V(18.8f, 5.6f), V(16, 3.2f), V(19, 1.4f), V(16.2f, -1.4f), V(19.4f, -3.2f), V(19.2f, 9.6f), V(22.4f, 6.2f),
            V(17.4f, 13.6f), V(26.4f, 7.8f), V(26, -3.6f), V(1.4f, -12.9f), V(4.2f, -12.6f), V(7.2f, -13), V(11, -13.2f), V(14.4f, -12.4f),
            V(19.8f, -10.4f), V(2.8f, -15.2f), V(6.2f, -15.4f),
        ];
        var crowd = new Mesh();
        // Each spot serves twice: i / 2 picks the spot and i % 2 the side. As Parts is odd, sides
        // alternate within a part: part 1 takes spot 0 on the right, spot 2 on the left, then spot
        // 3 on the right.
        for (int i = part; i < 2 * spots.Length; i += Parts)
        {
            var (spot, side) = (spots[i / 2], i % 2 * 2 - 1);
            crowd.Add(ClubThings.Dancer(Party[i * 5 % 7 % Party.Length], i), V(spot.X * side, 0, spot.Y + 0.4f * Sin(i * 3)), side * 25);
        }
        return crowd;
    }

    /// <summary>The columns of a level meter that covers the wall.</summary>
    static Mesh BuildMeter(int part)
    {
        const int columns = 23;
        var meter = new Mesh();
        for (int column = part; column < columns; column += Parts)
        {
            // The sine varies the bound from 5.5 to 10.5, so a column has 6 to 11 cells.
            for (int cell = 0; cell < 8 + 2.5f * Sin(column * 2.1f); cell++)
            {
                meter.Stripe(1.25f, 0.62f, Rgb.Ramp(cell / 8f, Cyan, 0x7A78FF, Magenta, Gold)).Turn(-90)
                    .At((column - columns / 2) * 1.5f, 0.5f + cell * 0.8f, 0).Glow();
            }
        }
        return meter;
    }

    static Mesh BuildBulbs(int part)
    {
        var (bulbs, half) = (new Mesh(), DiscoScene.HalfFloor + V(0.75f, 0.75f));
        // The front row includes both corners. The side rows start at the back and stop one short
        // of the front, where a bulb already stands.
        for (int i = part; i <= 21; i += Parts) bulbs.Ball(0.2f, White, 8).At(Mix(-half.X, half.X, i / 21f), 0.32f, -half.Y);
        for (int i = part; i < 15; i += Parts) bulbs.Ball(0.2f, White, 8).At(half.X, 0.5f, Mix(half.Y, -half.Y, i / 15f)).Mirror();
        return bulbs.All().Glow();
    }
}
