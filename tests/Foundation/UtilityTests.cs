/*
 * Exercises the helpers of Utility, EnumMask and Accelerometer inside a small test app whose
 * frames are run by hand. A test builds a scene with TestApp.With, steps it with Frame, Run or
 * RunUntil, and then reads the outcome, so nothing depends on real time.
 */
using Quorvane;

namespace Frolicade.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void Shuffling_a_list_keeps_every_item_and_reaches_every_order()
    {
        using var app = TestApp.With(_ => { });
        // If the six orders are equally likely, the chance that 100 shuffles miss one is below one
        // in ten million.
        var orders = Many(100, _ => string.Concat(Utility.Shuffle(new List<char>("abc"))));
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Distinct().Order());
    }

    [Fact]
    public void A_mask_wraps_its_bits_and_is_all_set_only_with_no_higher_bit()
    {
        EnumMask mask = 5;
        // Bit 33 wraps to 33 - 32 = 1, so 5 (bits 0 and 2) becomes 7, the lowest three bits.
        mask.Set(33, true);
        Assert.True(mask.IsAllSet(3));
        mask.Add(8);
        Assert.False(mask.IsAllSet(3));
        mask.Substract(15);
        // Subtracting 15 leaves 0, whose inverse is -1. The second -1 shows that Invert changes
        // the mask itself.
        Assert.Equal((-1, -1), (mask.Invert().Get(), mask.Get()));
    }

    [Fact]
    public void A_sudden_tilt_is_a_shake_until_the_filter_has_caught_up()
    {
        var (detector, shakes) = (new Accelerometer(), 0);
        detector.OnShake.Add(() => shakes++);
        using var app = TestApp.With(root => root.Add(detector));
        app.Frame();
        app.Memory.Device.Acceleration = V(2.2f, 0, 0);
        app.Run(2);
        Assert.Equal(5, shakes);
    }

    [Fact]
    public void A_node_flagged_only_for_other_targets_is_the_first_inactive_child_until_all_are_destroyed()
    {
        using var app = TestApp.With(root =>
        {
            root.Child("Ours").Add(new ActivateOnBuildTarget(android: true));
            root.Child("Theirs").Add(new ActivateOnBuildTarget(iOS: true, webGL: true));
        });
        Assert.Equal("Theirs", Utility.GetFirstInactiveChildren(app.Root)?.Name);
        Utility.DestroyAllChildren(app.Root);
        app.Frame();
        Assert.Empty(app.Root.Children);
    }

    [Fact]
    public void The_waits_last_for_their_frames_and_for_the_animators_state()
    {
        var animator = new Animator(new Clip("Wave", 1.5f));
        using var app = TestApp.With(root => root.Add(animator));
        bool isCalled = false;
        animator.Run(Utility.CallAfterFrames(2, () => isCalled = true));
        // At one frame a second, the seconds returned equal the frames waited.
        Assert.Equal(2, app.RunUntil(() => isCalled, fps: 1));
        var waiting = animator.Run(Utility.WaitForAnimation(animator));
        Assert.Equal(1.5f, app.RunUntil(() => !waiting.IsRunning), 0.02f);
    }

    [Fact]
    public void A_cameras_rectangle_is_centred_before_it_and_has_the_windows_shape()
    {
        using var app = TestApp.With(_ => { });
        // At 90 degrees, half the height is 9 · tan 45° = 9, so the height is 18 and, at 16:9, the
        // width 32. The corner is (3 - 16, 2 - 9) = (-13, -7).
        var seen = Utility.CameraWorldRect(new(V(3, 2, 0), Quaternion.Identity, FieldOfView: 90), distance: 9);
        Assert.Equal([-13, -7, 32, 18], ((float[])[seen.X, seen.Y, seen.Width, seen.Height]).Select(length => Round(length)));
    }
}
