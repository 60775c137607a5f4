namespace Quorvane;

/// <summary>The game's one door to advertising. It has no inventory yet, so nothing is ever shown.</summary>
public sealed class AdsManager : SingletonInitializableSystem<AdsManager>
{
    public void ShowBanner(bool collapsible) { }

    public void DestroyBanner() { }

    public void ShowInterstitialAd() { }

    /// <summary>Marks the coming pause of the app as the game's own doing, so that no ad greets the return.</summary>
    public void SetAppPausedInternally() { }

    protected override void Initialize() => InitializationPass();
}
