/*
 * Binds the interstitial slot to the network's interstitial calls. AdFormatBase holds the shared
 * flow and reaches the network through these overrides, which pass each call straight on and keep
 * no state.
 */
namespace Quorvane;

public sealed class AdFormatInterstitial(AdsManager manager) : AdFormatBase(manager, AdFormat.INTERSTITIAL)
{
    protected override bool HasFormat(AdsNetwork network) => network.HasInterstitialFormat();

    protected override bool IsLoaded(AdsNetwork network) => network.IsInterstitialAdLoaded();

    protected override void Show(AdsNetwork network) => network.SystemShowInterstitial();

    protected override void Create(AdsNetwork network) => network.SystemCreateInterstitial();

    protected override void Destroy(AdsNetwork network) => network.SystemDestroyInterstitial();
}
