/*
 * Carries a reward from an ad network to the manager, and binds the two rewarding slots to their
 * network calls. Both sealed formats inherit OnRewardEarnedEvent and differ only in their AdFormat
 * value and the network methods that their overrides call.
 */
namespace Quorvane;

/// <summary>A format whose viewer earns something.</summary>
public abstract class RewardingFormat(AdsManager manager, AdFormat format) : AdFormatBase(manager, format)
{
    public void OnRewardEarnedEvent(AdCallbackInfo info, AdReward reward)
    {
        LogEvent(nameof(OnRewardEarnedEvent), info);
        // The manager runs the callback kept from the latest rewarded request, then raises
        // OnRewardEarned and OnRewardAmountEarned, in that order.
        Manager.CallRewardedEarnedEvent(reward);
    }
}

public sealed class AdFormatRewarded(AdsManager manager) : RewardingFormat(manager, AdFormat.REWARDED)
{
    protected override bool HasFormat(AdsNetwork network) => network.HasRewardedFormat();

    protected override bool IsLoaded(AdsNetwork network) => network.IsRewardedAdLoaded();

    protected override void Show(AdsNetwork network) => network.SystemShowRewarded();

    protected override void Create(AdsNetwork network) => network.SystemCreateRewarded();

    protected override void Destroy(AdsNetwork network) => network.SystemDestroyRewarded();
}

/// <summary>
/// Shares the manager's single reward callback with AdFormatRewarded, so asking for either ad
/// replaces the callback left by the other.
/// </summary>
public sealed class AdFormatRewardedInterstitial(AdsManager manager) : RewardingFormat(manager, AdFormat.REWARDED_INTERSTITIAL)
{
    protected override bool HasFormat(AdsNetwork network) => network.HasRewardedInterstitialFormat();

    protected override bool IsLoaded(AdsNetwork network) => network.IsRewardedInterstitialAdLoaded();

    protected override void Show(AdsNetwork network) => network.SystemShowRewardedInterstitial();

    protected override void Create(AdsNetwork network) => network.SystemCreateRewardedInterstitial();

    protected override void Destroy(AdsNetwork network) => network.SystemDestroyRewardedInterstitial();
}
