/*
 * Runs the foundation's systems against in-memory services, and checks what reaches the analytics
 * and attribution services, when, and how failed start-ups are retried. A test prepares the memory
 * field, calls Start to build an app around it, moves time on, and compares the recorded events.
 * Preparation has to come before Start when it concerns the first attempt.
 */
using Quorvane;
using Facade = Quorvane.EventManager;

namespace Frolicade.Tests;

public sealed class AnalyticsTests
{
    readonly MemoryServices memory = new();

    /// <summary>
    /// A lazy query: each use reads the events recorded by then.
    /// </summary>
    IEnumerable<string> Sent => memory.Analytics.Events.Select(sent => sent.ToString());

    [Fact]
    public void Events_wait_for_each_dependency_check_whatever_it_reports_but_attribution_never_waits()
    {
        var check = new TaskCompletionSource<DependencyStatus>();
        memory.Analytics.NextCheck = check.Task;
        using var app = Start();
        Facade.Instance.Send("first");
        app.Run(1);
        Facade.Instance.Send("second", [new("turn", 3L)]);
        // Attribution already has both events while analytics holds them back, as its check is
        // unfinished.
        Assert.Equal((0, 2), (Sent.Count(), memory.Attribution.Events.Count));

        check.SetResult(DependencyStatus.Unavailable);
        // Put in place before time moves on, so that the retry meets an unfinished check and holds
        // later events again.
        memory.Analytics.NextCheck = (check = new()).Task;
        app.Run(3);
        Facade.Instance.Send("during the retry");
        // The check reported Unavailable, and still the two waiting events were let go. The third
        // waits for the retry's own check, and consent is not given before a check reports
        // Available.
        Assert.Equal(["first()", "second(turn=3)"], Sent);
        Assert.Empty(memory.Analytics.Consents);

        check.SetResult(DependencyStatus.Available);
        app.RunUntil(FirebaseManager.Instance.IsInitialized);
        Assert.Equal((3, 4), (Sent.Count(), memory.Analytics.Consents.Count));
    }

    [Theory]
    [InlineData(FetchStatus.Failure, "RemoteConfig status: Failure\nFailure Reason:Throttled")]
    [InlineData(FetchStatus.Pending, "RemoteConfig status: Pending")]
    public void A_fetch_that_does_not_succeed_is_one_error_line_and_then_tried_again(FetchStatus status, string line)
    {
        memory.Services = memory.Services with { RemoteConfig = new FetchOnce(new(status, "Throttled")) };
        using var app = Start();
        var manager = FirebaseManager.Instance;
        app.RunUntil(() => manager.initializationStatus == InitializationStatus.FAIL);
        // FetchOnce gives "Throttled" as the reason in both cases, but only a Failure is expected
        // to print it.
        Assert.Equal([line, "[FirebaseManager.Initialize]: FAIL"], memory.Errors);
        Assert.Equal(2, app.RunUntil(manager.IsInitialized), 0.1f);
    }

    [Fact]
    public void An_event_that_repeats_a_parameter_name_reaches_only_the_analytics_service()
    {
        using var app = Start();
        app.Run(1);
        Facade.Instance.Send("twice", [new("a", "1"), new("a", "2")]);
        // Both values are kept under the one name here, while attribution gets no event at all.
        Assert.Equal(["twice(a=1, a=2)"], Sent);
        Assert.Empty(memory.Attribution.Events);
    }

    [Fact]
    public void An_attribution_service_that_is_not_ready_in_ten_seconds_is_tried_again()
    {
        memory.Attribution.IsInitialized = false;
        using var app = Start();
        var manager = Scene.All<SingularManager>().Single();
        Assert.Equal(10, app.RunUntil(() => manager.initializationStatus == InitializationStatus.FAIL), 1.1f);
        memory.Attribution.IsInitialized = true;
        // Time is counted from the failure: the first retry comes after 2 seconds and now finds
        // the service ready.
        Assert.Equal(2, app.RunUntil(manager.IsInitialized), 0.1f);
    }

    [Fact]
    public void A_lost_network_and_the_first_low_memory_warning_are_reported()
    {
        memory.Device.MemoryMegabytes = 2560;
        using var app = Start();
        app.Run(1);
        app.App.Lifecycle.LowMemory.Raise();
        app.App.Lifecycle.LowMemory.Raise();
        memory.Device.Reachability = NetworkReachability.NotReachable;
        app.Run(30, fps: 10);
        // 2560 megabytes are 2.5 gigabytes, reported as 2. The second warning adds no event, nor
        // does the network's staying away for the rest of the 30 seconds.
        Assert.Equal(["low_memory(memory=2, model=Memory, action=none)", "no_internet_connection()"], Sent);
    }

    [Fact]
    public void A_tap_event_carries_the_values_that_it_had_at_its_start()
    {
        using var app = Start();
        var (button, tap) = (new Button(), new ButtonTapEvent());
        app.Root.Box("Play").With(button, tap);
        app.Run(1);
        // The button has started by now, so this replacement must not show in the event, which
        // keeps the empty values from its start.
        tap.parameters[0] = new("button_name", "too late");
        button.Clicked.Raise();
        Assert.Equal(["button_tap(button_name=, button_screen_name=)"], Sent);
    }

    TestApp Start() => TestApp.With(root => root.Attach(FoundationSystems.Create(_ => null)), memory);

    /// <summary>Gives one result, then success.</summary>
    sealed class FetchOnce(FetchResult first) : IRemoteConfig
    {
        int fetches;

        /// <summary>
        /// The count goes up after the comparison, so only the first call gets the given result.
        /// The tasks are already complete and add no wait to the times measured.
        /// </summary>
        public Task<FetchResult> FetchAndActivate() => Task.FromResult(fetches++ == 0 ? first : new(FetchStatus.Success));

        public string GetValue(string key) => "";
    }
}
