/*
 * Suspensions are counted, and only the edges do any work: the first Suspend records time scale,
 * audio, interface input, animators and particles and stops them, and the Resume that brings the
 * count back to zero restores them. Each Suspend therefore needs its own Resume. Count and records
 * sit together in one State, obtained through the current App.
 */
namespace Quorvane;

/// <summary>Freezes time, sound, input and animation while something covers the game. Suspensions nest.</summary>
public static class PauseManager
{
    public static bool IsSuspended => Current._suspendCount > 0;

    static State Current => App.Current.Shared<State>();

    public static void Suspend()
    {
        if (++Current._suspendCount == 1) Current.Freeze(App.Current);
    }

    public static void Resume()
    {
        // A surplus Resume is ignored; a count of -1 would let the next Suspend reach only 0 and
        // freeze nothing.
        if (IsSuspended && --Current._suspendCount == 0) Current.Thaw(App.Current);
    }

    /// <summary>What covers the game is drawn by the same engine, and must go on moving.</summary>
    static bool LiesOverGame(Node? node) =>
        node is not null && (node is Widget { Order: >= Input.OverlayOrder } || LiesOverGame(node.Parent));

    sealed class State
    {
        public int _suspendCount;

        readonly List<(Animator Animator, float Speed)> _pausedAnimators = [];
        readonly List<Particles> _pausedParticles = [];
        float _prevTimeScale;
        bool _prevAudioPaused, _eventSystemWasEnabled;

        public void Freeze(App app)
        {
            (_prevTimeScale, Time.Scale) = (Time.Scale, 0);
            (_prevAudioPaused, app.Audio.Paused) = (app.Audio.Paused, true);
            (_eventSystemWasEnabled, app.Input.UiEnabled) = (app.Input.UiEnabled, false);
            foreach (var animator in Scene.All<Animator>().Where(animator => animator is { IsRunning: true, Speed: > 0 }))
            {
                if (LiesOverGame(animator.Node)) continue;
                _pausedAnimators.Add((animator, animator.Speed));
                animator.Speed = 0;
            }
            // Only those playing now are kept, so Thaw does not start particles that had stopped
            // before.
            _pausedParticles.AddRange(Scene.All<Particles>().Where(particles => particles.IsPlaying));
            foreach (var particles in _pausedParticles) particles.Pause();
            Log.Info($"[PauseManager.Suspend] timeScale={Time.Scale}, audio={!app.Audio.Paused}");
        }

        public void Thaw(App app)
        {
            app.Input.UiEnabled = _eventSystemWasEnabled;
            foreach (var (animator, speed) in _pausedAnimators) animator.Speed = speed;
            // Emptied so that the next Freeze starts a fresh record and no old speed is brought
            // back.
            _pausedAnimators.Clear();
            foreach (var particles in _pausedParticles) particles.Play();
            _pausedParticles.Clear();
            app.Audio.Paused = _prevAudioPaused;
            Time.Scale = _prevTimeScale;
            Log.Info($"[PauseManager.Resume] timeScale={Time.Scale}, audio={!app.Audio.Paused}");
        }
    }
}
