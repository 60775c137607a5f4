using Quorvane;

namespace Frolicade.Tests;

public sealed class PauseManagerTests
{
    [Fact]
    public void Nested_suspensions_freeze_once_and_the_last_resume_puts_everything_back()
    {
        var animator = new Animator(new Clip("Spin", 10)) { Speed = 2, UsesRealTime = true };
        using var app = TestApp.With(root => root.Add(animator));
        (float, bool, bool, float) State() => (Time.Scale, app.App.Audio.Paused, app.App.Input.UiEnabled, animator.Speed);
        Time.Scale = 1.5f;

        foreach (var step in (Action[])[PauseManager.Resume, PauseManager.Suspend, PauseManager.Suspend, PauseManager.Resume]) step();
        Assert.Equal((0, true, false, 0), State());
        PauseManager.Resume();
        Assert.Equal((1.5f, false, true, 2), State());
    }
}
