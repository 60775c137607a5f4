/*
 * Keeps one banner view for the mobile-ads service. SystemCreateBanner makes the view, wires its
 * events to the banner format and then starts the load; show, hide and destroy act on that view
 * and do nothing when there is none.
 */
namespace Quorvane;

public sealed partial class AdmobAdsNetwork
{
    /// <summary>What an adaptive banner is reckoned at, whatever height the service picks.</summary>
    const int AdaptiveDP = 90;

    IBannerView? m_bannerAd;

    public enum BannerSize { STANDARD, ADAPTIVE }

    public BannerSize m_bannerSize { get; init; } = BannerSize.ADAPTIVE;
    public BannerPosition m_bannerPosition { get; init; }

    public override bool HasBannerFormat() => true;
    /// <summary>
    /// True as soon as the view is created, before its ad arrives, because the view accepts Show
    /// that early. A failed load destroys the view and so turns this false.
    /// </summary>
    public override bool IsBannerAdLoaded() => m_bannerAd is { IsDestroyed: false };
    public override int GetDP() => m_bannerSize == BannerSize.ADAPTIVE ? AdaptiveDP : GetBannerSize().Height;
    public override void SystemShowBanner() => m_bannerAd?.Show();
    public override void SystemHideBanner() => m_bannerAd?.Hide();
    public override void SystemDestroyBanner() => m_bannerAd?.Destroy();

    public override void SystemCreateBanner()
    {
        var view = m_bannerAd = service.CreateBanner(SelectAdIdFromCurrentPhase(m_ids_current.banner), GetBannerSize(), m_bannerPosition);
        Forward(view, Manager.banner, Info(), isCurrent: () => !view.IsDestroyed);
        view.Events.LoadFailed.Add(OnMainLoop<string>(error =>
        {
            if (view.IsDestroyed) return;
            view.Destroy(); // An empty view must not pass for a loaded banner.
            Manager.banner.OnLoadFailedEvent(Info(error: error));
        }));
        // Loading comes last, so that the handlers are in place for a quick answer.
        view.Load(RequestBuilder(Manager.currentBanner == BannerType.COLLAPSIBLE));
    }

    AdSize GetBannerSize() =>
        m_bannerSize == BannerSize.ADAPTIVE ? AdSize.Adaptive : AdsManager.IsTablet() ? AdSize.Leaderboard : AdSize.Banner;
}
