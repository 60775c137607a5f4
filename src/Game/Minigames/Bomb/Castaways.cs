/*
 * Plays out what happens to a player after the blast. ThrowOverboard spawns a new figure in the
 * player's colour, flies it to its seat's place in the sea, and there sets it in a lifebuoy.
 */
namespace Bomb;

/// <summary>A monster that is blown up lands in the sea behind the ship, and watches the rest from a lifebuoy.</summary>
static class Castaways
{
    const float FlightSeconds = 1.1f, FlightHeight = 6;

    public static readonly Model Buoy = new(() => Toys.Lifebuoy().All().Scale(1.9f).Ink());

    /// <summary>By seat.</summary>
    static readonly Vector2[] Places = [V(-17, 24), V(12.5f, 25.5f), V(17, 24), V(-12.5f, 25.5f)];

    public static void ThrowOverboard(MinigamePlayer player)
    {
        Vector3 from = player.Node.Position, to = V(Places[(int)player.Seat].X, Cove.SeaLevel, Places[(int)player.Seat].Y);
        // The player's own node is already hidden when Blasted is raised, so a separate figure
        // makes the flight.
        var castaway = new Node("Castaway");
        var figure = castaway.Attach(Monster.Figure(player.Data.monsterColor));
        var rig = figure.Get<MonsterRig>();
        figure.Get<BlobShadow>().StandsOnScenery = false;
        rig.Magnify = player.Rig.Magnify;
        rig.Despegue.Show();
        rig.Animator.SetTrigger("cubeFall");
        Scene.Spawn(castaway.With(new Animator(new Clip("Flight", FlightSeconds).Pose(Fly).AtEnd(Land))), from);

        void Fly(float time)
        {
            float share = time / FlightSeconds;
            // The added height is 0 at both ends and 6 halfway, where 4 * 0.5 * 0.5 is 1.
            castaway.At(Vector3.Lerp(from, to, share) + V(0, FlightHeight * 4 * share * (1 - share), 0));
            figure.Turned(0, 180, 720 * share);
        }

        void Land()
        {
            Effects.Splash().PlayAt(to, 1.4f);
            Sfx.Splash.Play();
            rig.Despegue.Hide();
            rig.Animator.SetTrigger("sad");
            var buoy = castaway.Backdrop(Buoy).At(0, 0.25f).With(new Motion { Bob = V(0, 0.14f, 0), Rock = V(4, 10, 6) }).SpringsOpen();
            // Hanging the figure on the buoy makes the two bob and rock as one.
            buoy.Attach(figure).At(0, -0.4f);
        }
    }
}
