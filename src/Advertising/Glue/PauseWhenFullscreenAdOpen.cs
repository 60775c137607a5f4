namespace Quorvane;

/// <summary>Keeps the game still while an ad of one of these formats is open.</summary>
public sealed class PauseWhenFullscreenAdOpen(params AdFormat[] formats) : Component
{
    /// <summary>Where it acts.</summary>
    public BuildTarget[] platforms { get; init; } = [BuildTarget.IOS];

    protected override void OnStart()
    {
        if (!platforms.Contains(BuildTargets.Running)) return;
        foreach (var format in formats.Select(AdsManager.Instance.GetAdFormatBase))
        {
            Listen(format.OnShown, PauseManager.Suspend);
            Listen(format.OnClosed, PauseManager.Resume);
        }
    }
}
