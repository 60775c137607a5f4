/*
 * The base class hooks OnClick to the Button on its own node at wake, so that node must carry one;
 * each subclass supplies only the order it gives the ad manager.
 */
namespace Quorvane.DEBUG;

/// <summary>Makes its node's button give the ad manager one order.</summary>
public abstract class AdTestButton : Component
{
    public abstract void OnClick();

    protected override void OnWake() => Node.Get<Button>().Clicked.Add(OnClick);
}

public sealed class RemoveAdsButton : AdTestButton
{
    public override void OnClick() => AdsManager.Instance.RemoveAds();
}

public sealed class RestoreAdsButton : AdTestButton
{
    public override void OnClick() => AdsManager.Instance.RestoreAds();
}

public sealed class ShowInterstitialButton : AdTestButton
{
    public override void OnClick() => AdsManager.Instance.ShowInterstitial();
}
