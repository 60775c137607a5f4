/*
 * Pins down when components wake, start, get disabled and are destroyed, how signals and
 * exceptions behave meanwhile, and that steady play allocates nothing. Probes append to one shared
 * log, as "name.hook" where Logging makes them. AssertLogged compares the log with the expected
 * text and empties it, so each check covers just what happened since the one before.
 */
using static Frolicade.Tests.Sandbox;

namespace Frolicade.Tests;

public sealed class LifecycleTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so entries cannot leak from one test
    /// to another.
    /// </summary>
    readonly List<string> log = [];

    [Fact]
    public void A_scene_wakes_in_the_order_it_was_declared_and_a_hidden_node_when_first_shown()
    {
        using var app = TestApp.With(root =>
        {
            // B hangs under A, which is why hiding A further down disables b too.
            root.Child("A").With(Logging("a")).Child("B").With(Logging("b"));
            root.Child("C").Hidden().With(Logging("c"));
            root.Child("D").With(Logging("d"));
        });
        AssertLogged("a.wake a.enable b.wake b.enable d.wake d.enable");
        app.Frame();
        AssertLogged("a.start b.start d.start");

        app.Root.Named("C").Show();
        app.Root.Add(Logging("e"));
        AssertLogged("c.wake c.enable e.wake e.enable");
        app.Root.Named("A").Hide();
        app.Root.Named("A").Show();
        app.Frame();
        // Starting happens once: a and b are enabled again without a second start, while c and e,
        // awake since the last frame, start now.
        AssertLogged("a.disable b.disable a.enable b.enable c.start e.start");
    }

    [Fact]
    public void A_destroyed_node_reads_as_absent_at_once_and_takes_along_whatever_is_put_under_it()
    {
        using var app = Empty();
        var doomed = app.Root.Child("Doomed");
        Registry<Probe>.InstanceOrNull = doomed.Add(Logging("a"));
        var late = app.Root.Child("Late").With(Logging("b"));
        log.Clear();

        doomed.Destroy();
        // Late is still alive here. Joining a destroyed parent disables and dooms it at once, so
        // b.disable is logged before any frame has run.
        doomed.Attach(late);
        AssertLogged("a.disable b.disable");
        Assert.True(late.IsDestroyed);
        Assert.Null(Registry<Probe>.InstanceOrNull);
        Assert.Null(app.Root.FindBelow<Probe>());
        app.Frame();
        AssertLogged("a.destroy b.destroy");
        Assert.Empty(app.Root.Children);
    }

    [Fact]
    public void A_node_that_persists_as_it_wakes_outlives_its_scene_and_its_siblings_still_wake()
    {
        using var app = TestApp.With(root =>
        {
            var keeper = root.Child("Keeper");
            // Persist is called in the middle of the waking pass, from the keeper's first
            // component. Its second component and the sibling Prop must still get their turn.
            keeper.With(new Probe { Hooked = hook => { if (hook == "wake") App.Current.Scenes.Persist(keeper); } }, Logging("kept"));
            root.Child("Prop").With(Logging("prop"));
        });
        Scene.Load("Test");
        AssertLogged("kept.wake kept.enable prop.wake prop.enable");
        app.Frame();
        // The load takes effect within the frame, after the pending starts. The old prop is
        // disabled and destroyed, the old keeper is not, and the reloaded scene then wakes a new
        // pair.
        AssertLogged("kept.start prop.start prop.disable prop.destroy kept.wake kept.enable prop.wake prop.enable");
        Assert.Equal(2, app.App.Scenes.World.Children.Count(node => node is { Name: "Keeper", IsLive: true }));
    }

    [Fact]
    public void A_signal_is_raised_on_the_list_as_it_stood_and_a_disabled_listener_drops_out()
    {
        using var app = Empty();
        var signal = new Signal();
        Probe first = app.Root.Add(new Probe()), second = app.Root.Add(new Probe());
        // Second is disabled during the first raise but still hears it; the second raise reaches
        // only first.
        first.Hear(signal, () => { log.Add("first"); second.Enabled = false; });
        second.Hear(signal, () => log.Add("second"));
        signal.Raise();
        signal.Raise();
        AssertLogged("first second first");
    }

    [Fact]
    public void Exceptions_are_logged_with_their_nodes_path_and_the_frame_goes_on()
    {
        using var app = Empty();
        var faulty = app.Root.Child("Faulty").Add(new Probe { Framed = Fail, Hooked = hook => { if (hook == "wake") Fail(); } });
        faulty.After(0, Fail);
        faulty.Run(Failing());
        faulty.Node.Add(new Animator(new Clip("Broken").AtEnd(Fail)));
        app.Root.Add(new Probe { Framed = () => log.Add("frame") });
        app.App.Frame(0.01f);
        AssertLogged("frame");
        // One fault each from the wake hook, the frame hook, the delayed call, the routine and the
        // clip's end.
        Assert.Equal(5, app.App.Faults);
        Assert.All(app.Memory.Errors, line => Assert.Contains("Test/Faulty", line));

        static void Fail() => throw new InvalidOperationException();

        static IEnumerable<Wait> Failing()
        {
            yield return Wait.Frame;
            // Run advances a routine to its first yield at once, so waiting first moves this
            // failure into the frame.
            Fail();
        }
    }

    [Fact]
    public void Frames_allocate_nothing_with_routines_animators_and_a_blinking_node()
    {
        using var app = Empty();
        var lamp = app.Root.Child("Lamp").With(new Motion { Bob = Vector3.One }, new BoxCollider(Vector3.One));
        app.Root.Add(new Animator(new Clip("Pulse", 1).Looping().Scale(lamp, (0, 1), (1, 2)).AtEnd(lamp.Show)));
        // The routine belongs to a probe outside the lamp, because hiding a node ends the routines
        // of its own components.
        app.Root.Add(new Probe()).Run(Blinking());
        Assert.Equal(0, app.BytesAllocatedInPlay());

        IEnumerable<Wait> Blinking()
        {
            for (; ; lamp.Active = !lamp.Active) yield return Wait.Seconds(0.1f);
        }
    }

    Probe Logging(string name) => new() { Hooked = hook => log.Add($"{name}.{hook}") };

    void AssertLogged(string expected)
    {
        Assert.Equal(expected, string.Join(' ', log));
        log.Clear();
    }
}
