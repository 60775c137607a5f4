namespace Quorvane;

/// <summary>Keeps its node active only on the targets it is flagged for.</summary>
public sealed class ActivateOnBuildTarget(bool android = false, bool iOS = false, bool webGL = false) : Component
{
    protected override void OnWake() => Node.Active = IsFlaggedFor(BuildTargets.Running);

    bool IsFlaggedFor(BuildTarget target) => target switch { BuildTarget.Android => android, BuildTarget.IOS => iOS, _ => webGL };
}
