/*
 * Checks that pausing freezes time, sound, interface input, animators and particles, and that
 * resuming restores them. Suspensions nest: the first one freezes and remembers the state, and the
 * last resume puts it back.
 */
using Quorvane;

namespace Frolicade.Tests;

public sealed class PauseManagerTests
{
    [Fact]
    public void Nested_suspensions_freeze_once_and_the_last_resume_puts_everything_back()
    {
        // It runs on real time, so a time scale of zero would not stop it; its own speed has to
        // become 0.
        var animator = new Animator(new Clip("Spin", 10)) { Speed = 2, UsesRealTime = true };
        using var app = TestApp.With(root => root.Add(animator));
        (float, bool, bool, float) State() => (Time.Scale, app.App.Audio.Paused, app.App.Input.UiEnabled, animator.Speed);
        Time.Scale = 1.5f;

        // The leading resume has nothing to undo and must not count, or the later one would
        // already unfreeze.
        foreach (var step in (Action[])[PauseManager.Resume, PauseManager.Suspend, PauseManager.Suspend, PauseManager.Resume]) step();
        Assert.Equal((0, true, false, 0), State());
        PauseManager.Resume();
        Assert.Equal((1.5f, false, true, 2), State());
    }

    [Fact]
    public void A_resume_gives_back_the_time_and_sound_found_at_the_freeze_and_lets_the_particles_go_on()
    {
        var smoke = new Particles(Specks.Puff) { Rate = 10 };
        using var app = TestApp.With(root => root.Add(smoke));
        app.Frame();
        (Time.Scale, app.App.Audio.Paused) = (0.5f, true);

        PauseManager.Suspend();
        Assert.False(smoke.IsPlaying);
        // A change made during the pause is lost: resuming brings back the 0.5 found at the
        // freeze.
        Time.Scale = 1;
        PauseManager.Resume();
        Assert.Equal((0.5f, true, true), (Time.Scale, app.App.Audio.Paused, smoke.IsPlaying));
        Assert.Equal(
            ["[PauseManager.Suspend] timeScale=0, audio=False", "[PauseManager.Resume] timeScale=0.5, audio=False"],
            app.Memory.Lines.Where(line => line.StartsWith("[PauseManager.", StringComparison.Ordinal)));
    }
}
