/*
 * Checks the timers that hide or destroy a node, by showing it and running the app to just before
 * and just after each limit. The hiding time is about 2 seconds, so the tests look at 1.9 and at
 * 2.1.
 */
namespace Frolicade.Tests;

public sealed class BehaviourTests
{
    [Fact]
    public void A_node_hides_after_each_showing_but_its_destruction_counts_only_from_the_first()
    {
        using var app = Sandbox.Empty();
        var node = Scene.Root.Child("Flash").With(new DisableInSeconds(), new DestroyInTime { time = 5 });
        for (int showing = 0; showing < 2; showing++)
        {
            node.Show();
            app.Run(1.9f);
            Assert.True(node.IsLive);
            app.Run(0.2f);
            Assert.False(node.Active || node.IsDestroyed);
        }
        // Two showings took 4.2 seconds, so this passes 5 counted from the first; counted from the
        // second it would be only 3.1.
        app.Run(1);
        Assert.True(node.IsDestroyed);
    }

    [Fact]
    public void A_showing_cut_short_leaves_the_next_its_whole_time()
    {
        using var app = Sandbox.Empty();
        var node = Scene.Root.Child("Flash").With(new DisableInSeconds());
        app.Run(1);
        node.Hide();
        app.Run(0.5f);
        node.Show();
        // Had the first second still counted, the node would have gone after 1 more.
        app.Run(1.9f);
        Assert.True(node.Active);
        app.Run(0.2f);
        Assert.False(node.Active);
    }
}
