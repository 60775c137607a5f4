/*
 * Sets the scenery behind the street: light and haze, a sun with clouds, two balloons, and three
 * rows of towers. Lay places the sun and clouds by a bearing that the caller picks to suit the
 * camera, while Skyline is a call of its own whose node the caller keeps. Each row draws
 * everything from one seeded Rng, so an added draw changes all that follows it in the row.
 */
namespace BoardGame;

/// <summary>The light of the rush, and the city that lies below its street with the sun coming up behind.</summary>
static class Sunrise
{
    const int Clouds = 7;
    const float Depth = -70;

    static readonly Rgb Dawn = 0xFFD092;

    static readonly Model Sun = new(() => new Mesh()
        .Patch(Outlines.Oval(19, 19, 48), (0xFFD028, 0xFFFCD0), 2).Turn(0, 180).Glow());

    static readonly Model Rays = new(() => new Mesh()
        .Patch([V(0, 0), V(4.2f, 37), V(0, 44), V(-4.2f, 37)], (0xFFF0A0, 0xFFC890), 1).Turn(0, 180)
        .Repeat(14, i => Rotation(0, 0, i * 360f / 14)).Glow());

    static readonly Model Cloud = new(() => Nature.Cloud().All().Painted((0xFFB8A8, 0xFFF0E8)).Glow(0.85f));

    static readonly Model Towers = new(() => new Mesh()
        .Add(Row(z: 62, tallest: 9, colour: 0x8E66DC, seed: 3, isLit: true))
        .Add(Row(z: 100, tallest: 13, colour: 0xD27CD0, seed: 8, isLit: false))
        .Add(Row(z: 150, tallest: 15, colour: 0xFF9CB4, seed: 5, isLit: false)));

    /// <param name="sunYaw">The bearing of the sun, which goes where the camera will see it.</param>
    public static void Lay(Node stage, float sunYaw)
    {
        // The light falls from the viewer's side, -z, though the sun is drawn behind the city, so
        // the fronts of the houses are lit. It doesn't follow sunYaw.
        stage.Add(new Atmosphere
        {
            ToSun = V(0.7f, 0.6f, -0.45f), Sunlight = 0xFFF0DC, Shade = 0xF0D8FF, SkyTop = 0xD884E0, Haze = Dawn, Horizon = 0.8f,
            Fog = (75, 900), ShadowCentre = V(-8, 0, 2), ShadowRadius = 42,
        });
        var sun = stage.Backdrop(Sun, "Sun").At(Towards(sunYaw, 240, 16)).Turned(0, sunYaw);
        sun.Backdrop(Rays, "Rays").At(0, 0, 2).With(new Motion { Spin = V(0, 0, 5) });
        for (int i = 0; i < Clouds; i++)
        {
            // The bearings run from -45.5 to 32.5 degrees off the sun, and i * 5 % 9 scatters the
            // heights: 19, 24, 20, 25, 21, 26, 22.
            float yaw = sunYaw + (i - 3.5f) * 13;
            stage.Backdrop(Cloud, "Cloud").At(Towards(yaw, 200, 19 + i * 5 % 9)).Turned(0, yaw).Scaled(V(4, 2.4f, 2))
                .With(new Motion { Bob = V(4, 0.3f, 0), Period = 24 });
        }
        stage.AirBalloon(V(14, 13, 55), Teal, 0.9f);
        stage.AirBalloon(V(-48, 15, 70), Gold, 0.8f);
    }

    public static Node Skyline(Node stage) => stage.Backdrop(Towers, "Skyline");

    static Vector3 Towards(float yaw, float distance, float height) => Mesh.Around((90 - yaw) / 360, distance, height);

    static Mesh Row(float z, float tallest, Rgb colour, int seed, bool isLit)
    {
        var (row, rng) = (new Mesh(), new Rng(seed));
        // Rows reach further towards -x, the way both cameras turn: from -410 to 122 at z 62. The
        // body moves x on, and as towers are wider than 4.5, an overlap of up to 0.5 can't stall
        // it.
        for (float x = -5 * z - 100; x < z + 60;)
        {
            float width = rng.Range(4.5f, 8) * (0.6f + z / 150), top = tallest - rng.Range(0, 10);
            row.Add(Tower(width, top, colour.Shade(rng.Range(0, 0.14f)), rng, isLit), V(x + width / 2, 0, z + rng.Range(-4, 4)));
            x += width + rng.Range(-0.5f, 1.2f);
        }
        return row;
    }

    static Mesh Tower(float width, float top, Rgb colour, Rng rng, bool isLit)
    {
        var tower = new Mesh().Block(V(width, top - Depth, 5), Paint.Fade(Dawn, colour.Tint(0.2f), colour)).At(0, Depth, 0);
        if (rng.Below(3) == 0) tower.Lathe(colour, 6, V(width * 0.36f, 0), V(0.15f, 2.4f), V(0, 5)).At(0, top, 0);
        else tower.Block(V(width * rng.Range(0.3f, 0.7f), rng.Range(0.6f, 1.8f), 3), colour).At(0, top, 0);
        tower.All().Glow(0.7f);

        for (int i = 0; isLit && i < 18; i++)
        {
            // Three columns by six rows: window 7 is in the middle column, 3.6 below the top row.
            // Panes sit 0.1 in front of the tower's face.
            var window = V((i % 3 - 1) * width * 0.27f, top - 1.9f - i / 3 * 1.8f, -2.6f);
            if (rng.Below(5) < 3) tower.Pane(0.7f, 0.95f, 0xFFE9A0).At(window).Glow();
        }
        return tower;
    }
}
