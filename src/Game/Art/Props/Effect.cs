namespace Frolicade;

/// <summary>Clears its node away when the emitters on it have played out.</summary>
public sealed class Effect(Particles[] emitters) : Component
{
    /// <summary>The node is hidden rather than destroyed, and plays again whenever it is shown.</summary>
    public bool IsKept { get; set; }

    protected override void OnLateFrame()
    {
        foreach (var emitter in emitters)
        {
            if (emitter.IsPlaying) return;
        }
        if (IsKept) Node.Hide();
        else Node.Destroy();
    }
}

public static class EffectPlaying
{
    extension(Node effect)
    {
        /// <summary>Plays a new effect at a place in the running scene.</summary>
        public Node PlayAt(Vector3 position, float scale = 1) => App.Current.Scenes.Root.Attach(effect.At(position).Scaled(scale));

        /// <summary>Makes a one-shot effect wait hidden, play whenever it is shown, and hide again.</summary>
        public Node Kept()
        {
            effect.Get<Effect>().IsKept = true;
            return effect.Hidden();
        }

        /// <summary>Plays a kept effect from its start, even if it is still playing.</summary>
        public void Replay() => effect.Hidden().Show();
    }
}
