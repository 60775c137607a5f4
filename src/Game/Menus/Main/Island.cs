/*
 * Builds the main menu's backdrop under the panel that MainPanel passes in: camera, sky, sea,
 * land, fair and five performing monsters. Build is the way in; it places the ground and the
 * palms, calls Air for what floats above, and then sets the cast on the stage. The land and the
 * fair are recipes held in static models, made up of parts at fixed places. Those places, the
 * stage and the monsters' feet share the same height constants, so the parts have to be moved
 * together.
 */
namespace Frolicade;

/// <summary>A fair on a little island, with five monsters showing off on its stage.</summary>
static class Island
{
    /// <summary>
    /// Whatever stands on the lawn takes Turf as its height. The dais is made StageHeight tall and
    /// the monsters stand at the sum, 0.9 + 0.65 = 1.55, so changing either constant keeps their
    /// feet on the boards.
    /// </summary>
    const float Turf = 0.9f, StageHeight = 0.65f, SeaRadius = 33;

    static readonly Land Lawn = new(V(0, Turf, 2), 13.2f, 6, 3);
    static readonly Model Shore = new(BuildShore), Fair = new(BuildFair), Palm = new(Nature.Palm);

    /// <summary>
    /// The figures form a shallow arc, the same on both sides of x = 0, with the largest one in the
    /// middle at the lowest z.
    /// </summary>
    static readonly (MonsterColor Colour, float X, float Z, float Size)[] Cast =
    [
        (MonsterColor.Green, -7.1f, 0, 1.08f), (MonsterColor.Blue, -3.7f, -0.8f, 1.15f), (MonsterColor.Pink, 0, -1.6f, 1.25f),
        (MonsterColor.Yellow, 3.7f, -0.8f, 1.15f), (MonsterColor.Purple, 7.1f, 0, 1.08f),
    ];

    public static void Build(Node panel)
    {
        panel.Attach(VirtualCamera.Looking(V(0, 4, 0), distance: 31, pitch: 9));
        panel.Add(new Atmosphere
        {
            SkyTop = 0x2585FF,
            Horizon = 0.5f,
            SunRays = 0.17f,
            Fog = (45, 190),
            ToSun = V(-0.4f, 0.65f, -0.7f),
            ShadowRadius = 22,
        });
        // The water is given the same model that is drawn as the shore, so a change to the beach
        // reaches both.
        panel.Child("Sea").At(0, 0, -6).With(new Water(SeaRadius, Shore));
        panel.Scenery(Shore);
        panel.Scenery(Fair);
        panel.Prop(Palm).At(-12, Turf, 2.4f).Turned(0, 170).Scaled(1.2f).With(new Motion { Rock = V(0, 4, 1.2f), Period = 5 });
        panel.Prop(Palm).At(12.1f, Turf, 2.8f).Turned(0, 10).Scaled(1.25f).With(new Motion { Rock = V(0, 4, 1.2f), Period = 6 });
        Air(panel);
        // The turn depends on the place: 180 degrees in the middle, about 157 at x = -7.1 and
        // about 203 at x = 7.1.
        foreach (var (colour, x, z, size) in Cast)
            panel.Attach(Monster.Figure(colour)).At(x, Turf + StageHeight, z).Turned(0, 180 + x * 3.2f).Scaled(size).With(new ShowOff());
    }

    static void Air(Node panel)
    {
        panel.CloudBank(V(0, -4.8f, 45), V(50, 0.5f, 2), count: 9, size: 3.1f, seed: 2);
        panel.Cloud(V(-33, 9, 45), 1.6f);
        panel.Cloud(V(34, 10, 45), 1.5f);
        panel.Balloon(V(-12.4f, 8.4f, 7), Pink, 0.85f);
        panel.Balloon(V(-13.8f, 9, 8), Blue, 0.85f);
        panel.Balloon(V(12.5f, 8.6f, 7), Orange, 0.85f);
        panel.Balloon(V(13.9f, 9.4f, 8), Gold, 0.85f);
        panel.AirBalloon(V(-37, 5, 32), Purple, 0.8f);
        panel.AirBalloon(V(37, 3, 32), Red, 0.7f);
        panel.Attach(Effects.ConfettiRain(halfWidth: 12, halfDepth: 1)).At(0, 13, 8);
    }

    static Mesh BuildShore()
    {
        // Flowers stay out of an ellipse a little wider than the dais, 9.7 by 3.9 against 8.9 by
        // 3.3, and out of a circle of 1.5 at each end, where the die and the chest stand. Abs lets
        // one test serve both ends. At (5, 0, 0.2) the first length is about 0.52, so nothing
        // grows there.
        static bool IsFree(Vector3 at) =>
            V(at.X / 9.7f, (at.Z - 0.2f) / 3.9f).Length() > 1 && V(Abs(at.X) - 10.7f, at.Z + 0.9f).Length() > 1.5f;

        return Lawn.Beach(2.2f).Add(Lawn.Flowers(120, IsFree))
            .Add(Nature.Boulders(3), V(-13, 0, -4)).Add(Nature.Boulders(5), V(13, 0, -4.4f), 170, 0.9f)
            .Add(Nature.Boulders(7), V(-19.5f, -0.2f, 5), 60, 1.2f).Add(Toys.Lifebuoy(), V(18.6f, 0.05f, 0), 20)
            .Add(Nature.Boulders(2), V(21.5f, -0.2f, 9), 200, 1.1f);
    }

    static Mesh BuildFair()
    {
        // The die and the chest are added after Mirror, so it does not touch them and each stays
        // single on its own side.
        var fair = new Mesh().Add(Toys.Dais(8.9f, 3.3f, StageHeight), V(0, Turf, 0.2f))
            .Add(Toys.Tent(Red), V(-9.4f, Turf, 6.4f), -20, 1.05f).Add(Toys.Tent(Teal), V(9.4f, Turf, 6.4f), 20, 1.05f)
            .Add(Toys.Bunting(V(-9.4f, 6, 6.4f), V(-2.5f, 9, 6.4f), 9, 0.9f)).Mirror()
            .Add(Toys.Die(), V(-10.7f, Turf + 0.6f, -0.6f), 35, 0.6f).Add(Toys.Chest(), V(10.8f, Turf, -0.4f), 28, 0.62f);
        // The bushes curve forward towards the ends: z is 6.6 in the middle, 5.88 at x = 6 and
        // about 3.6 at x = 12.2. Turning each by its x shows different sides of the same bush.
        foreach (float x in (float[])[-12.4f, -6, -3, 0, 3, 6, 12.2f])
            fair.Add(Nature.Bush(0x2FB25A), V(x, Turf, 6.6f - x * x * 0.02f), x * 40, 1.4f);
        return fair;
    }

    /// <summary>Waves, wriggles and cheers, each monster in its own time.</summary>
    sealed class ShowOff : Component
    {
        /// <summary>
        /// The wave is listed twice, so an even pick lands on it half the time.
        /// </summary>
        static readonly string[] Acts = ["wave", "wave", "win", "good"];

        protected override void OnEnable() => Run(Perform(Node.Get<Animator>()));

        static IEnumerable<Wait> Perform(Animator animator)
        {
            // A round lasts 1.8 to 3.4 seconds. The random pause before each act keeps the five
            // from moving in step, and the waits keep the endless loop from blocking a frame.
            while (true)
            {
                yield return Wait.Seconds(Rng.Scenery.Range(0.2f, 1.8f));
                animator.SetTrigger(Rng.Scenery.Pick(Acts));
                yield return Wait.Seconds(1.6f);
                animator.SetTrigger("idle");
            }
        }
    }
}
