/*
 * Lays the sea around the ship and fills it with islets, rocks, waving tentacles and a patch of
 * glitter. Lay is called once for each stage, and places everything by SeaLevel, which Castaways
 * also uses for its landings. The models are static, so the game and the poster share them.
 */
namespace Bomb;

/// <summary>The sea around the ship: islets, rocks, and something with tentacles.</summary>
static class Cove
{
    public const float SeaLevel = -3;

    /// <summary>
    /// The pieces are placed around height 0, and the last step lowers them all to the sea. That is
    /// why Lay adds the model without a position.
    /// </summary>
    static readonly Model Islets = new(() => new Mesh()
        .Add(Islet(seed: 2), V(-24, 0, 19), yaw: 10).Add(Islet(seed: 5), V(25, 0, 20), yaw: 170)
        .Add(Islet(seed: 7), V(-36, 0, 3), yaw: 60).Add(Islet(seed: 3), V(37, 0, 8), yaw: 200)
        .Add(Islet(seed: 4), V(-14, 0, 36)).Add(Islet(seed: 9), V(17, 0, 39), yaw: 150)
        .Add(Rocks(1), V(-19, 0, -10), scale: 1.5f).Add(Rocks(2), V(27, 0, -8), scale: 1.9f).Add(Rocks(3), V(-27, 0, -6), scale: 2)
        .Add(Rocks(4), V(-3, 0, 31), scale: 1.4f).Add(Rocks(5), V(6, 0, 30), scale: 1.7f).Add(Rocks(6), V(-6, 0, -16.5f), scale: 1.3f)
        .Add(Toys.Barrel()).Scale(1.3f).Turn(0, 30, 70).At(3, 0, -15.5f)
        .All().At(0, SeaLevel, 0));

    /// <summary>
    /// The path starts 1 below the water. Even on the smallest arm that is 0.75, more than the bob
    /// of 0.45, so the cut end stays under.
    /// </summary>
    static readonly Model Tentacle = new(() =>
    {
        Vector3[] path = [V(0, -1, 0), V(-0.5f, 1.5f, 0), V(0.3f, 3.6f, 0), V(1.6f, 4.3f, 0), V(2.2f, 3.4f, 0), V(1.6f, 2.9f, 0)];
        var tentacle = new Mesh().Tube(t => Mix(0.9f, 0.14f, t), (0x159A98, 0x5FF0C0), path, 14, 32).Gloss().Ink();
        // Nine suckers follow the path and shrink with it. Their offset towards -z stays just
        // under the arm's radius, so they sit half sunk in its skin.
        for (float t = 0.14f; t < 0.8f; t += 0.075f)
            tentacle.Ball(V(1, 1, 0.5f) * Mix(0.34f, 0.08f, t), 0xFFD0E4, 10).At(Spline(path, t) - V(0, 0, Mix(0.86f, 0.12f, t)));
        return tentacle.All().Glow(0.25f).Sway(0.4f);
    });

    public static void Lay(Node stage)
    {
        stage.Child("Sea").At(0, SeaLevel).Add(new Water(200, Ship.Hull, Islets)
        {
            Foam = 0xFFEAF0,
            Shallow = 0xA8B8FF,
            Middle = 0x5A78FF,
            Deep = 0x3A48E8,
        });
        stage.Scenery(Islets);
        (float X, float Z, float Yaw, float Size)[] arms = [(21.5f, 9.5f, -15, 1.2f), (-25, 6, 15, 1), (13, -13.5f, 0, 0.75f)];
        foreach (var (x, z, yaw, size) in arms)
        {
            stage.Backdrop(Tentacle).At(x, SeaLevel, z).Turned(12, yaw).Scaled(size)
                .With(new Motion { Bob = V(0, 0.45f, 0), Rock = V(0, 16, 9), Period = 4.5f });
        }
        stage.Child("Glitter").At(0, SeaLevel + 0.4f, 19).Add(new Particles(Specks.Sparkle)
        {
            Rate = 14,
            IsUnderWay = true,
            Area = V(30, 0, 8),
            Speed = (0, 0),
            Life = (0.8f, 1.4f),
            Size = (0.25f, 0.5f),
            FacesCamera = true,
            Colours = [0xFFE9A0, 0xFFC8A0],
        });
    }

    static Mesh Rocks(float seed) => Nature.Boulders(seed, 0xA880C8);

    /// <summary>
    /// The palms stand at 0.9, the height of the land, while the rocks lie at 0 and beyond its edge
    /// of 3.6, in the water. One seed shapes both land and rocks.
    /// </summary>
    static Mesh Islet(int seed) => new Land(V(0, 0.9f, 0), 3.6f, 2.6f, seed).Beach(1.6f)
        .Add(Nature.Palm(), V(0.4f, 0.9f, 0.4f), scale: 1.05f).Add(Nature.Palm(), V(-1.6f, 0.9f, -0.2f), yaw: 160, scale: 0.75f)
        .Add(Nature.Fern(Pink), V(2, 0.9f, -0.8f)).Add(Rocks(seed), V(-4.2f, 0, -1.5f));
}
