using Quorvane;

namespace Frolicade.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void Shuffling_a_list_keeps_every_item_and_reaches_every_order()
    {
        using var app = TestApp.With(_ => { });
        var orders = Many(100, _ => string.Concat(Utility.Shuffle(new List<char>("abc"))));
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Distinct().Order());
    }

    [Fact]
    public void A_mask_wraps_its_bits_and_is_all_set_only_with_no_higher_bit()
    {
        EnumMask mask = 5;
        mask.Set(33, true);
        Assert.True(mask.IsAllSet(3));
        mask.Add(8);
        Assert.False(mask.IsAllSet(3));
        mask.Substract(15);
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
}
