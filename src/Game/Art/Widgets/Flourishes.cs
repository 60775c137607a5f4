namespace Frolicade;

/// <summary>The small animations that keep things from popping in or standing dead. Each scales the node it is put on.</summary>
public static class Flourishes
{
    /// <summary>Grows from nothing, a little too far, and settles.</summary>
    public static Clip SpringIn(Node node, float delay = 0) =>
        new Clip("Open", delay + 0.36f).Scale(node, (delay, 0), (delay + 0.17f, 1.07f), (delay + 0.27f, 0.98f), (delay + 0.36f, 1));

    public static Clip Pop(Node node, float size = 1.4f) =>
        new Clip("Pop", 0.3f).Scale(node, (0, 1), (0.08f, size), (0.2f, 0.94f), (0.3f, 1));

    extension<T>(T node) where T : Node
    {
        /// <summary>Springs in whenever it is shown, even while the game is paused.</summary>
        public T SpringsOpen(float delay = 0) => node.With(new Animator(SpringIn(node, delay)) { UsesRealTime = true });

        /// <summary>Gives it an animator that pops on a trigger, as a number does when it changes.</summary>
        public T PopsOn(string trigger) => node.With(new Animator().Once(trigger, Pop(node)));

        /// <summary>Swells and shrinks for ever, to draw the eye.</summary>
        public T Pulses(float size = 1.06f, float period = 1) => node.With(
            new Animator(new Clip("Pulse", period).Looping().Scale(node, (0, 1), (period / 2, size), (period, 1))) { UsesRealTime = true });
    }

    /// <summary>An animator for a camera's parent, which jolts it on the trigger "shake".</summary>
    public static Animator Shaker(Node rig, float strength = 0.5f)
    {
        const float seconds = 0.45f;
        var home = rig.LocalPosition;
        return rig.Add(new Animator().Once("shake", new Clip("Shake", seconds).Pose(time =>
            rig.At(home + V(Sin(time * 71), Sin(time * 53 + 1), 0) * strength * Pow(1 - time / seconds, 2)))));
    }
}
