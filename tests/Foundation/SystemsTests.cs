/*
 * Exercises how systems start, fail, retry and stay unique, and how groups and network checks
 * report on them. ManualSystem lets a test end an attempt with Pass or Fail, after which the test
 * moves time on and looks at the status, the log or a list filled by callbacks. A system must have
 * begun its attempt, which takes a frame, before Fail has any effect.
 */
using Quorvane;
using static Quorvane.InitializableSystemInitializationPassCallbacks;

namespace Frolicade.Tests;

public sealed class SystemsTests
{
    readonly ManualSystem first = new(), second = new();

    [Fact]
    public void Retries_wait_twice_as_long_each_time_up_to_64_seconds_of_game_time()
    {
        using var app = TestApp.With(root => root.Add(first));
        app.Frame();
        foreach (int delay in (int[])[2, 4, 8, 16, 32, 64, 64])
        {
            first.Fail();
            first.Fail(); // No attempt is running, so this one does not count.
            // Three seconds pass with game time standing still. A retry that counted real time
            // would come early, and the full delay measured below would not be met.
            Time.Scale = 0;
            app.Run(3, fps: 10);
            Time.Scale = 1;
            // The tolerance is just over one frame at 10 frames a second, and the limit of 70
            // leaves room for the longest delay of 64.
            Assert.Equal(delay, app.RunUntil(() => first.initializationStatus == InitializationStatus.PENDING, within: 70, fps: 10), 0.11f);
        }
    }

    [Fact]
    public void A_pass_cancels_no_retry_and_resets_no_count_and_a_failure_outside_an_attempt_is_silent()
    {
        int passes = 0;
        first.OnInitializationPass.Add(() => passes++);
        using var app = TestApp.With(root => root.Add(first));
        app.Frame();
        first.Fail();
        first.Pass();
        first.Pass();
        // No attempt is running after the first failure, so this changes no status and logs
        // nothing, whereas both passes are counted and logged.
        first.Fail();
        Assert.Equal((InitializationStatus.PASS, 2), (first.initializationStatus, passes));

        // The retry planned by the first failure still comes, although the system has passed
        // since. The next wait is 4 seconds and not 2, so the passes left the count alone.
        Assert.Equal(2, app.RunUntil(() => first.initializationStatus == InitializationStatus.PENDING), 0.1f);
        first.Fail();
        Assert.Equal(
            [
                "[ManualSystem.StartInitialization]", "[ManualSystem.Initialize]: FAIL", "[ManualSystem.Initialize]: RETRY after 2 seconds",
                "[ManualSystem.Initialize]: PASS", "[ManualSystem.Initialize]: PASS",
                "[ManualSystem.StartInitialization]", "[ManualSystem.Initialize]: FAIL", "[ManualSystem.Initialize]: RETRY after 4 seconds",
            ],
            app.Memory.Lines);
    }

    [Fact]
    public void A_singleton_is_the_last_to_wake_and_an_initialisable_one_the_first_that_still_lives()
    {
        var (early, late) = (new Keeper(), new Keeper());
        var (kept, unkept, successor) = (new FirstKept(), new FirstKept(), new FirstKept());
        // Later hangs under Early, so early and kept wake before late and unkept.
        using var app = TestApp.With(root => root.Child("Early").With(early, kept).Child("Later").With(late, unkept));
        Assert.Equal((late, kept), (Keeper.Instance, FirstKept.Instance));

        // Takes Later along, so unkept cannot step in and the instance reads as null until a
        // successor wakes.
        kept.Node.Destroy();
        Assert.Null(FirstKept.InstanceOrNull);
        app.Root.Child("Successor").Add(successor);
        Assert.Same(successor, FirstKept.Instance);
    }

    [Fact]
    public void The_instancer_counts_only_live_namesakes_gathered_before_it_creates()
    {
        static Node Blank() => new();
        using var app = TestApp.With(root =>
        {
            root.Child("Hidden").With(new UniqueNamedObject()).Hidden();
            root.Child("Live").Add(new UniqueNamedObject());
            // The hidden namesake does not count, so a second Hidden is made; Live exists and is
            // not. Both Twins are made, because names are gathered before the first one is
            // created.
            root.Child("Instancer").Add(new UniqueNamedObjectInstancer(("Hidden", Blank), ("Live", Blank), ("Twin", Blank), ("Twin", Blank)));
        });
        var live = app.Root.Children.Where(node => node.IsLive).Select(node => node.Name);
        Assert.Equal(["Hidden", "Live", "Twin", "Twin"], live.Order());
    }

    [Fact]
    public void A_group_waits_in_real_time_for_its_systems_in_turn_and_a_time_out_counts_from_its_own_turn()
    {
        List<string> done = [];
        // Waiting rules pair with systems by position. The third group has a system but no rule,
        // and its callback must not be called.
        using var app = TestApp.With(root => root.With(first, second, new InitializableSystemInitializationPassCallbacks(
            new([first, second], [UntilPassOrFail, 5], () => done.Add("timed")),
            new([first], [UntilPass], () => done.Add("patient")),
            new([first], [], () => done.Add("malformed")))));
        Time.Scale = 0;
        app.Run(2.5f);
        first.Fail();
        // First's failure at 2.5 seconds ends its turn, and only then do second's 5 seconds begin.
        // Counted from the start, the group would be done after about 2.5 more.
        Assert.InRange(app.RunUntil(() => done.Count > 0), 5.4f, 6.6f);

        first.Pass();
        app.Run(3);
        // The patient group ignored the failure and waited for the pass.
        Assert.Equal(["timed", "patient"], done);
    }

    [Fact]
    public void The_network_checker_reports_a_time_out_and_a_later_pass_once_each()
    {
        List<string> told = [];
        var checker = new NetworkInitializationChecker(first, second);
        checker.OnSystemsFailed.Add(() => told.Add("failed"));
        checker.OnSystemsInitialized.Add(() => told.Add("passed"));
        using var app = TestApp.With(root => root.With(first, second, checker));
        app.Run(29, fps: 10);
        first.Fail();
        Assert.Empty(told);

        app.Run(4, fps: 10);
        // The time-out has been reported by now, so the failures add nothing. Once both systems
        // have passed, success is told, and second's extra pass does not repeat it.
        foreach (var step in (Action[])[first.Fail, second.Fail, first.Pass, second.Pass, second.Pass]) step();
        Assert.Equal(["failed", "passed"], told);
    }

    [Fact]
    public void Connection_checks_share_a_request_and_one_stopped_midway_leaves_no_other_unanswered()
    {
        using var app = TestApp.With(root => root.Add(first));
        app.Memory.Http.Pages["https://example.org"] = [];
        var checker = new NetworkChecker("https://example.org");
        List<bool> answers = [];
        Routine Check() => first.Run(checker.InternetConnectionCheck(answers.Add));

        // Stopped right after it began, this check must not leave the next two waiting on a
        // request that nobody finishes.
        Check().Stop();
        Check();
        Check();
        app.Frame();
        Assert.Single(app.Memory.Http.Requests);

        Check().Stop();
        app.Frame();
        checker.SetUrl("https://example.org/absent");
        Check();
        app.Frame();
        // The two checks that ran on share one request and get true; the one for the absent page
        // gets false. The stopped ones answer nothing.
        Assert.Equal([true, true, false], answers);
    }

    [Fact]
    public void Every_scene_may_carry_the_instancer_and_the_systems_still_exist_once()
    {
        static Node Stage()
        {
            var root = new Node();
            root.Child("Instancer").Add(new UniqueNamedObjectInstancer(("Systems", () => FoundationSystems.Create(_ => null))));
            return root;
        }
        using var app = new TestApp(new Dictionary<string, Func<Node>> { ["A"] = Stage, ["B"] = Stage });
        var analytics = FirebaseManager.Instance;
        Scene.Load("B");
        app.Run(1);

        // The systems made in the first scene outlive it, so the instancer in B finds them and
        // creates no second set.
        Assert.Same(analytics, Assert.Single(Scene.All<FirebaseManager>()));
        Assert.True(analytics.IsInitialized());
        Assert.Empty(Scene.All<UniqueNamedObjectInstancer>());
    }

    sealed class Keeper : Singleton<Keeper>;

    sealed class FirstKept : SingletonInitializableSystem<FirstKept>
    {
        protected override void Initialize() { }
    }
}
