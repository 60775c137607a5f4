namespace Quorvane;

/// <summary>Keeps its node active only on the targets it is flagged for. The desktop plays the Android edition of the game.</summary>
public sealed class ActivateOnBuildTarget(bool android = false) : Component
{
    protected override void OnWake() => Node.Active = android;
}
