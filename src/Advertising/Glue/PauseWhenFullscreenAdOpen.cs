namespace Quorvane;

/// <summary>Keeps the game still while an ad of one of these formats is open.</summary>
public sealed class PauseWhenFullscreenAdOpen(params AdFormat[] formats) : Component
{
    protected override void OnStart()
    {
        foreach (var format in formats.Select(AdsManager.Instance.GetAdFormatBase))
        {
            Listen(format.OnShown, PauseManager.Suspend);
            Listen(format.OnClosed, PauseManager.Resume);
        }
    }
}
