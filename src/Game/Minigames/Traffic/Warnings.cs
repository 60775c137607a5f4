/*
 * Shows players which lane the next car will take. TG_GameManager makes a Sign for each warning
 * and raises NotifyCarSpawn, on which LaneLights moves the one lit lane into place and lowers the
 * bollards at both its ends. When the car has left or the game stops, the lane is hidden and the
 * bollards rise again. Lay must run once for a stage to have lane and gates.
 */
using static TrafficGame.TG_GameManager;

namespace TrafficGame;

/// <summary>What tells of a coming car: the sign at a corner, and the lane itself, which lights up and lowers its bollards.</summary>
static class Warnings
{
    /// <summary>
    /// The gap serves both the chevrons' spacing and their scrolling. Sunk is deeper than a
    /// bollard's 0.95, so none shows above the road.
    /// </summary>
    const float ChevronGap = 3.4f, Sunk = -1.1f;

    static readonly Rgb Alarm = 0xFF3A48;

    /// <summary>
    /// The 18 chevrons run from -30.6 to 27.2, and scrolling adds up to 3.4, which keeps them on a
    /// carpet that reaches 32 either way.
    /// </summary>
    public static readonly Model
        Board = new(() => new Mesh()
            .Drum(2.1f, 0.35f, 0.15f, Paint.Soft(Alarm), 36).Ink(1.5f).Drum(1.68f, 0.4f, 0.04f, 0xFFE84A, 36).All().Glow(0.85f)),
        Arrow = new(() => new Mesh().Extrude(Outlines.Arrow, 0.1f, 0.04f, Ink).Scale(1.35f).Turn(90, -90).At(0, 0.45f, 0).Glow()),
        Carpet = new(() => new Mesh().Stripe(Junction.LaneWidth, 64, Alarm).At(0, 0.06f, 0).Glow(0.8f)
            .Stripe(0.28f, 64, Cream).At(Junction.LaneWidth / 2, 0.08f, 0).Mirror().Glow()),
        Chevrons = new(() => new Mesh()
            .Decal([V(0, 0), V(1.9f, -1.3f), V(1.9f, -0.2f), V(0, 1.1f)], 0xFFE84A).Mirror()
            .At(0, 0.09f, -9 * ChevronGap).Repeat(18, i => Place(V(0, 0, ChevronGap * i))).Glow());

    static readonly Model Bollards = new(() => new Mesh()
        .Drum(0.3f, 0.95f, 0.25f, Paint.Soft(Gold), 12).Ink(0.7f).Drum(0.32f, 0.2f, 0.02f, Alarm, 12).At(0, 0.42f, 0)
        .All().At(-2.4f, 0, 0).Repeat(4, i => Place(V(1.6f * i, 0, 0))).Gloss());

    /// <summary>Its face is its top, so its place should lean towards the camera.</summary>
    public static Node Sign()
    {
        var sign = new Node("Sign").SpringsOpen();
        var board = sign.Backdrop(Board).Pulses(1.1f, 0.3f);
        // The arrows are made in the order of Side, since Initialize shows one by that number.
        // They start hidden, so the sign points nowhere until then.
        return sign.With(new TG_WarningSign(Many(4, side => board.Backdrop(Arrow).Turned(0, Junction.BearingFrom((Side)side)).Hidden())));
    }

    public static void Lay(Node stage)
    {
        var lane = stage.Child("Lit lane").Hidden();
        var (carpet, chevrons) = (lane.Backdrop(Carpet), lane.Backdrop(Chevrons));
        // Each loop moves the chevrons by exactly one gap, so the jump back to the start can't be
        // seen: halfway, at 0.15 seconds, they are 1.7 along.
        carpet.Add(new Animator(new Clip("Flow", 0.3f).Looping().Pose(time => chevrons.At(0, 0, ChevronGap * time / 0.3f))));
        lane.Add(new Animator(new Clip("Open", 0.1f).Squash(lane, (0, V(0.3f, 1, 1)), (0.1f, Vector3.One))));
        // Light turns an index back into a SpawnDir, so the gates must stay in enum order.
        stage.Add(new LaneLights(lane, [.. Enum.GetValues<SpawnDir>().Select(entry => Gate(stage, entry))]));
    }

    /// <summary>The row of bollards across a lane's entry, which is also the exit of the lane that runs against it.</summary>
    static Animator Gate(Node stage, SpawnDir lane)
    {
        var place = stage.Child("Gate").At(Junction.MiddleOf(lane) - Junction.HeadingOf(lane) * (Junction.Half + 0.4f));
        var row = place.Turned(0, Junction.BearingFrom(EntryOf(lane))).Prop(Bollards);
        // The clips move the row within its place, so zero is standing height. Rising waits below
        // until 0.4, overshoots by 0.1 and settles at 0.8.
        Clip sink = new Clip("Sink", 0.2f).Move(row, (0, default), (0.2f, V(0, Sunk, 0))),
            rise = new Clip("Rise", 0.8f).Move(row, (0.4f, V(0, Sunk, 0)), (0.65f, V(0, 0.1f, 0)), (0.8f, default));
        return place.Add(new Animator().When("open", true, sink).When("open", false, rise, from: sink));
    }

    sealed class LaneLights(Node lit, Animator[] gates) : Component
    {
        protected override void OnEnable()
        {
            Listen(EventManager.Instance.NotifyCarSpawn, Light);
            Listen(EventManager.Instance.NotifyCarLeftScreen, Clear);
            Listen(EventManager.Instance.StopGame, Clear);
        }

        void Light(SpawnDir lane)
        {
            var middle = Junction.MiddleOf(lane);
            lit.At(middle).Turned(0, Junction.BearingFrom(EntryOf(lane))).Show();
            // Lanes that run against each other share a middle, so this opens the gates at both
            // ends and shuts the rest. The distance allows for rounding, where an exact comparison
            // might fail.
            for (int i = 0; i < gates.Length; i++) gates[i].SetBool("open", Vector3.Distance(Junction.MiddleOf((SpawnDir)i), middle) < 1);
        }

        void Clear()
        {
            lit.Hide();
            foreach (var gate in gates) gate.SetBool("open", false);
        }
    }
}
