namespace Frolicade;

/// <summary>One person's ready button, which reports once.</summary>
public sealed class TutorialButton(Node textReady) : Component
{
    public JoystickPos pos;

    bool notifyReady;

    /// <summary>The start points of these seats are mirrored, so the text in them has to be mirrored back.</summary>
    public static bool IsMirrored(JoystickPos seat) => seat is JoystickPos.TL or JoystickPos.BR;

    public void NotifyReady()
    {
        if (notifyReady) return;
        notifyReady = true;
        TutorialController.Instance.NotifyReady();
    }

    protected override void OnStart()
    {
        if (IsMirrored(pos)) textReady.Scaled(V(-1, 1, 1));
    }
}
