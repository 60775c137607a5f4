/*
 * Sets up the scene around the painting: camera, light, room, easel, hanging mobiles and two
 * onlookers. Build places models on the stage, whose meshes come from the builders here, from
 * StudioProps and from Toys. After that the Admirer on each monster reads the script every frame
 * and sets the monster's mood and animation from it.
 */
namespace Frolicade;

/// <summary>A sunny attic studio, where two monsters look over the painter's shoulder.</summary>
static class Studio
{
    /// <summary>At this distance one unit of the easel, which leans as the camera does, covers a hundred of the canvas.</summary>
    const float Distance = 20.15f, Pitch = 10, WallZ = 9, HalfWidth = 22;

    /// <summary>
    /// The camera looks at this point and the easel stands at it, which keeps the easel in the
    /// middle of the view and in line with the canvas.
    /// </summary>
    static readonly Vector3 Focus = V(0, 5.2f, 0);
    static readonly Model Room = new(BuildRoom), Walls = new(DressWalls), Clutter = new(BuildClutter), Easel = new(StudioProps.Easel);
    static readonly Model Mobile = new(StudioProps.Mobile);
    static readonly Model Palette = new(Toys.PaintPalette), Brush = new(() => StudioProps.Brush(Red, Blue));

    public static void Build(Node stage, PaintMiniGameScript script)
    {
        stage.Attach(VirtualCamera.Looking(Focus, Distance, Pitch));
        stage.Add(new Atmosphere { ToSun = V(-0.35f, 0.6f, -0.8f), Sunlight = 0xFFFAEE, ShadowCentre = V(0, 4, 4), ShadowRadius = 22 });
        stage.Backdrop(Room);
        stage.Scenery(Walls);
        stage.Scenery(Clutter);
        stage.Scenery(Easel).At(Focus).Turned(Pitch);
        foreach (float x in (float[])[-8.4f, 13.6f])
            stage.Prop(Mobile).At(x, 14, 5).With(new Motion { Rock = V(0, 25, 1.5f), Period = 5 });

        Onlooker(stage, script, MonsterColor.Blue, V(-8.75f, 0, 1.6f), 1.1f).Hand.Prop(Brush).Turned(110, 0, -20).Scaled(0.55f);
        Onlooker(stage, script, MonsterColor.Yellow, V(9.9f, 0, 3.2f), 1).Hand.Prop(Palette).At(0, 0, 0.3f).Turned(0, 180).Scaled(0.45f);
    }

    /// <summary>
    /// Sign mirrors the turn: the blue monster at x -8.75 gets 142 degrees, the yellow one at 9.9
    /// gets 218. The rig is returned so that Build can put a prop in its hand.
    /// </summary>
    static MonsterRig Onlooker(Node stage, PaintMiniGameScript script, MonsterColor colour, Vector3 at, float size)
    {
        var monster = stage.Attach(Monster.Figure(colour)).At(at).Turned(0, 180 + Sign(at.X) * 38).Scaled(size);
        return monster.With(new Admirer(script)).GetBelow<MonsterRig>();
    }

    static Mesh BuildRoom()
    {
        // The fixed seed gives the floorboards the same tones each time the room is built.
        var (room, rng) = (new Mesh(), new Rng(4));
        // Columns 2 wide, centred from x -22 to 22, fill -23 to 23, the same 46 that the rails and
        // the dark board under the floor span.
        for (float x = -HalfWidth; x <= HalfWidth; x += 2)
        {
            room.Box(V(1, 13, 0.4f), 0.02f, (0x3FCFC4, 0x9BF0DC)).At(x - 0.5f, 9.5f, WallZ + 0.2f).Glow(0.3f)
                .Box(V(1, 13, 0.4f), 0.02f, (0x62DCCC, 0xC4F8E4)).At(x + 0.5f, 9.5f, WallZ + 0.2f).Glow(0.3f)
                .Box(V(1.96f, 3, 0.5f), 0.07f, (0xFFC9A0, 0xFFF6DF)).At(x, 1.5f, WallZ);
            // The remainder staggers the joints of neighbouring rows: x 0 starts at z 10, x 2 at
            // 8.4 and x -2, whose remainder is negative, at 11.6. Boards are 0.03 smaller than
            // their pitch, so the dark board shows in the seams.
            for (float z = WallZ - x % 4 * 0.8f + 1; z > -10; z -= 6)
                room.Box(V(1.97f, 0.4f, 5.97f), 0.06f, Wood.To(PaleWood, rng.Range(0.45f, 0.9f))).At(x, -0.2f, z);
        }
        return room.Box(V(HalfWidth * 2 + 2, 0.36f, 0.8f), 0.12f, Paint.Soft(Pink)).At(0, 3.05f, WallZ)
            .Box(V(HalfWidth * 2 + 2, 0.5f, 0.8f), 0.12f, Paint.Soft(Pink)).At(0, 0.25f, WallZ)
            .Box(V(HalfWidth * 2 + 2, 0.1f, 24), 0.02f, Wood.Shade(0.3f)).At(0, -0.16f, 0)
            .Add(StudioProps.Rug(), V(0, 0, 0.6f));
    }

    /// <summary>
    /// Mirror acts on the part added just before it, so only the bunting is doubled. The lower
    /// string runs from x -19 to -6.5, on to 6.5 and, mirrored, to 19, with shared end points.
    /// </summary>
    static Mesh DressWalls() => new Mesh()
        .Add(StudioProps.Window(), V(-11.6f, 6.3f, WallZ - 0.1f))
        .Add(StudioProps.Shelf(0), V(12, 4.1f, WallZ - 0.7f)).Add(StudioProps.Shelf(3), V(-17, 4.4f, WallZ - 0.7f))
        .Add(StudioProps.Framed(Outlines.Heart, Red, Gold), V(11.7f, 7.1f, WallZ - 0.2f), 0, 0.85f)
        .Add(StudioProps.Framed(Outlines.Star, Gold, Purple), V(-16.6f, 8, WallZ - 0.2f))
        .Add(StudioProps.Framed(Outlines.Crown, Gold, Blue), V(16.4f, 6, WallZ - 0.2f), 0, 1.2f)
        .Add(Toys.Bunting(V(-19, 11.2f, 8.2f), V(-6.5f, 11.4f, 8.2f), 12, 1.2f)).Mirror()
        .Add(Toys.Bunting(V(-6.5f, 11.4f, 8.2f), V(6.5f, 11.4f, 8.2f), 12, 0.7f))
        .Add(Toys.Bunting(V(-15, 13.4f, 8.2f), V(0, 13.6f, 8.2f), 14, 1.2f)).Mirror();

    static Mesh BuildClutter()
    {
        var clutter = new Mesh().Add(StudioProps.Plant(), V(-13, 0, 6.4f)).Add(StudioProps.Plant(), V(15.6f, 0, 5), 40, 1.2f)
            .Add(StudioProps.BrushPot(), V(12.4f, 0, 6.2f), 0, 1.2f).Add(StudioProps.BrushPot(), V(-12.8f, 0, 1), 90);
        (float X, float Z, float Size)[] tins =
        [
            (-6.7f, -1.2f, 0.8f), (-10.4f, 7, 1), (-15.4f, 4.6f, 1.2f), (7.2f, 1.6f, 0.8f),
            (12, 0.4f, 1), (13.6f, 1.8f, 0.8f), (-9, -1.5f, 0.6f),
        ];
        foreach (var (i, (x, z, size)) in tins.Index())
        {
            clutter.Add(StudioProps.Tin(Party[i % Party.Length]), V(x, 0, z), i * 40, size)
                .Add(StudioProps.Splat(Party[i % Party.Length], i), V(x + 0.6f, 0.1f, z - 0.8f), i * 70, size);
        }
        // Crayons index Party without wrapping, so it must hold at least six colours. Seeds from 9
        // up give these splats other shapes than those of the tins, which use 0 to 6.
        for (int i = 0; i < 6; i++)
        {
            clutter.Add(StudioProps.Crayon(Party[i]), V(i * 3.1f - 7.6f, 0.28f, -2.9f - i % 2 * 0.9f), i * 67 + 20)
                .Add(StudioProps.Splat(Party[(i + 3) % Party.Length], i + 9), V(i * 3.3f - 8.6f, 0.1f, -4.2f + i % 2 * 1.5f), 0, 0.6f);
        }
        return clutter;
    }

    /// <summary>Holds its breath during a stroke, cheers when it is done, and dances for the crowns.</summary>
    sealed class Admirer(PaintMiniGameScript script) : Component
    {
        static readonly string[] Cheers = ["good", "wave", "good"];

        MonsterRig rig = null!;
        bool wasPainting;

        protected override void OnStart() => rig = Node.GetBelow<MonsterRig>();

        protected override void OnFrame()
        {
            bool isPainting = script.StrokeInProgress is not null;
            rig.Mood = isPainting ? Mood.Wow : null;
            // A trigger is sent only while panel and pose disagree: open without the win pose
            // starts it, closed with it goes back to idle. A cheer needs the frame in which a
            // stroke has ended and an idle monster, so one cheer does not cut into another.
            if (script.bonusPanel.Active != rig.Animator.IsIn("win")) rig.Animator.SetTrigger(script.bonusPanel.Active ? "win" : "idle");
            else if (wasPainting && !isPainting && rig.Animator.IsIn("idle")) rig.Animator.SetTrigger(Rng.Scenery.Pick(Cheers));
            // Set last, since the test above needs the value of the previous frame.
            wasPainting = isPainting;
        }
    }
}
