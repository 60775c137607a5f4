/*
 * Feeds raw pointer, key and pad reports into the input of an empty app and checks what buttons
 * and seats make of them. A test reports first, lets the app run a frame and only then looks at
 * the result. The buttons write their names into one shared list, which shows the order of the
 * clicks as well as their number. xUnit builds a new instance for each test, so the app and the
 * list start afresh.
 */
namespace Frolicade.Tests;

public sealed class InputTests : IDisposable
{
    readonly TestApp app = Sandbox.Empty();
    readonly List<string> clicks = [];

    Input Input => app.App.Input;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Fingers_that_are_down_together_each_click_their_own_button()
    {
        Button("left", V(-300, 0));
        Button("right", V(300, 0));
        Input.ReportPointerDown(1, V(-300, 0));
        Input.ReportPointerDown(2, V(300, 0));
        // The second finger lifts first, so the clicks have to follow the order of release, not
        // that of pressing.
        Input.ReportPointerUp(2);
        Input.ReportPointerUp(1);
        app.Frame();
        Assert.Equal(["right", "left"], clicks);
    }

    [Fact]
    public void A_press_that_slides_off_or_loses_the_focus_clicks_nothing()
    {
        var button = Button("button", default, Input.Seats[0]);
        Input.ReportPointerDown(1, default);
        // The button reaches 100 units to either side of its centre, so this release at 400 lies
        // well off it.
        Input.ReportPointerMove(1, V(400, 0));
        Input.ReportPointerUp(1);
        // Both keys stay down: Space holds the first seat's button and D moves that seat, so the
        // loss of focus has something to let go of.
        Input.ReportKey(Key.Space, true);
        Input.ReportKey(Key.D, true);
        app.Frame();
        Assert.True(button.IsPressed);

        app.App.SetFocused(false);
        app.Frame();
        Assert.Empty(clicks);
        Assert.False(button.IsPressed);
        Assert.Equal(default, Input.Seats[0].Move);
    }

    [Fact]
    public void Act_keys_press_their_own_seats_buttons_but_not_through_a_veil()
    {
        Button("first", V(-300, 0), Input.Seats[0]);
        Button("third", V(300, 0), Input.Seats[2]);
        Tap(Key.Enter, Key.O, Key.Space);
        Assert.Equal(["third", "first"], clicks);

        app.Root.Sheet("Veil").BlocksPointer = true;
        // This button is made after the veil and lies above it, so Space reaches it but no longer
        // the first button underneath.
        Button("anyone", V(0, 300), Input.Seats.Anyone);
        Tap(Key.Space);
        Assert.Equal(["third", "first", "anyone"], clicks);
    }

    [Fact]
    public void With_the_interface_off_only_overlays_answer()
    {
        Button("game", V(-300, 0), Input.Seats[0]);
        Button("overlay", V(300, 0)).Widget.Order = Input.OverlayOrder;
        Input.UiEnabled = false;
        foreach (float x in (float[])[-300, 300])
        {
            Input.ReportPointerDown(1, V(x, 0));
            Input.ReportPointerUp(1);
        }
        Tap(Key.Space, Key.Escape);
        Assert.Equal(["overlay"], clicks);
        Assert.False(Input.BackPressed);
    }

    /// <summary>The game closes a dialog of its own by the back key, but does not hear it under a question over the whole window.</summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(Input.OverlayOrder, 0.1f, true)]
    [InlineData(Input.OverlayOrder, 1, false)]
    public void The_back_key_goes_to_the_game_unless_something_over_the_game_covers_the_window(int order, float height, bool isHeard)
    {
        var veil = app.Root.Sheet("Veil");
        (veil.Order, veil.Stretch, veil.BlocksPointer) = (order, V(1, height), true);
        Tap(Key.Escape);
        Assert.Equal(isHeard, Input.BackPressed);
    }

    [Fact]
    public void A_lone_person_may_use_any_keys_and_any_pad()
    {
        Input.Seats.SeatPeople([3]);
        Input.ReportKey(Key.Up, true);
        Input.ReportPad("one", default, false);
        Input.ReportPad("two", V(-0.5f, 0), false);
        app.Frame();
        Assert.Equal(V(-0.5f, 1), Input.Seats[3].Move);
    }

    [Fact]
    public void Pads_go_to_the_people_in_seat_order_and_get_their_seats_back()
    {
        // Seats fill in ascending order, not in that of this list: pad one gets seat 1 and pad two
        // seat 3. When two comes back first, it returns to seat 3 although seat 1 is free.
        Input.Seats.SeatPeople([3, 1]);
        Input.ReportPad("one", default, false);
        Input.ReportPad("two", default, false);
        Input.ReportPadGone("one");
        Input.ReportPadGone("two");
        Input.ReportPad("two", V(0, 1), false);
        app.Frame();
        Assert.Equal((false, V(0, 1)), (Input.Seats[1].HasPad, Input.Seats[3].Move));

        Input.ReportPad("one", V(1, 0), false);
        app.Frame();
        Assert.Equal(V(1, 0), Input.Seats[1].Move);
    }

    Button Button(string name, Vector2 at, SeatInput? pressedBy = null) =>
        app.Root.Box(name, 200, 100).At(at).Add(new Button(() => clicks.Add(name)) { PressedBy = pressedBy });

    void Tap(params Key[] keys)
    {
        // Each key is down and up again before the one frame runs, so a tap shorter than a frame
        // still has to count, in the order of the keys.
        foreach (var key in keys)
        {
            Input.ReportKey(key, true);
            Input.ReportKey(key, false);
        }
        app.Frame();
    }
}
