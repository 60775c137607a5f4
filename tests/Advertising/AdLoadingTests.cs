/*
 * Tests when ads are requested, retried, replaced and given up, by answering the requests of a
 * service held by AdRig. The service keeps a list of the ads it was asked for, so a test can count
 * requests as well as see which are still open. Answers reach the game through Hear or through the
 * frames that Run plays, so an assertion on what follows an answer comes after one of these. The
 * region, chosen by the country, and the start mode decide which formats take part.
 */
using Quorvane;
using static Quorvane.AdFormat;

namespace Frolicade.Tests;

public sealed class AdLoadingTests
{
    [Theory]
    [InlineData(AdRig.Direct, new[] { INTERSTITIAL, REWARDED, REWARDED_INTERSTITIAL, APP_OPEN })]
    [InlineData(AdRig.Mediated, new[] { INTERSTITIAL, REWARDED })]
    public void The_formats_of_the_region_load_one_at_a_time(string country, AdFormat[] formats)
    {
        using var rig = new AdRig(country);
        foreach (var format in formats)
        {
            var ad = Assert.Single(rig.Service.Loading);
            Assert.Equal(format, ad.Format);
            // The rewarded ad fails on purpose: the next format must load all the same, and the
            // ads must still count as initialised at the end.
            ad.AnswerLoad(succeeds: format != REWARDED);
            rig.Hear();
        }
        Assert.Empty(rig.Service.Loading);
        Assert.True(rig.Ads.IsInitialized());
    }

    [Theory]
    [InlineData(AdRig.Direct)]
    [InlineData(AdRig.Mediated)]
    public void A_failed_banner_is_really_loaded_again_at_doubling_intervals_of_real_time(string country)
    {
        using var rig = new AdRig(country);
        rig.FillAllLoads();
        // With the game's time stopped, the retries can only come if their delays are counted in
        // real time.
        Time.Scale = 0;
        rig.Ads.ShowBanner(false);
        // The second call must not start a second load, or Single would throw in the loop below.
        rig.Ads.ShowBanner(false);
        // The delay doubles from 2 seconds and stays at 64 once it gets there.
        foreach (int delay in (int[])[2, 4, 8, 16, 32, 64, 64])
        {
            rig.Service.Loading.Single().AnswerLoad(succeeds: false);
            Assert.Equal(delay, rig.RunUntil(rig.Service.Loading.Any), 0.25f);
        }
        rig.FillAllLoads();
        Assert.Single(rig.Service.BannersOnScreen);
    }

    [Fact]
    public void A_format_freed_while_loading_or_queued_holds_up_no_other_and_its_late_answer_starts_nothing()
    {
        using var rig = new AdRig();
        // This is the interstitial, the first in the queue. Removing the ads frees it while it
        // loads and frees the banner while it waits, so the rewarded ad is next.
        var late = rig.Service.Loading.Single();
        rig.Ads.ShowBanner(false);
        rig.Ads.RemoveAds();
        late.AnswerLoad(succeeds: false);
        rig.Hear();
        Assert.Equal(REWARDED, Assert.Single(rig.Service.Loading).Format);

        rig.FillAllLoads();
        // A hundred seconds is longer than the longest retry delay of 64, so a retry set off by
        // the late failure would show up in the list.
        rig.Run(100, fps: 1);
        Assert.Equal([INTERSTITIAL, REWARDED, REWARDED_INTERSTITIAL], rig.Service.All.Select(ad => ad.Format));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void An_app_open_ad_is_replaced_after_four_hours_unless_ads_were_removed(bool removed, int loads)
    {
        using var rig = new AdRig();
        rig.FillAllLoads();
        // One frame lasts an hour here. After three hours the ad is still fresh, and the two that
        // follow take it past four, unless the removal in between has ended its renewal.
        rig.Run(3 * 3600, fps: 1 / 3600f);
        if (removed) rig.Ads.RemoveAds();
        rig.Run(2 * 3600, fps: 1 / 3600f);
        Assert.Equal(loads, rig.Service.All.Count(ad => ad.Format == APP_OPEN));
    }

    [Fact]
    public void Ads_restored_after_a_start_without_them_reload_after_each_close()
    {
        using var rig = new AdRig(settings: """ "ads": { "startMode": "REMOVE_ADS", "skipNoAdsPhase": true } """);
        rig.FillAllLoads();
        Assert.Equal([REWARDED, REWARDED_INTERSTITIAL], rig.Service.All.Select(ad => ad.Format));

        rig.Ads.RestoreAds();
        rig.FillAllLoads();
        rig.Ads.ShowInterstitialAd();
        Assert.Equal(INTERSTITIAL, rig.WatchAd());
        // The first interstitial has been watched by now, so this one is its replacement.
        Assert.True(rig.Ads.interstitial.loaded);
    }

    [Fact]
    public void The_all_off_start_passes_without_a_service_and_cannot_be_restored()
    {
        using var rig = new AdRig(settings: """ "ads": { "startMode": "ADS_OFF" } """);
        rig.Ads.RestoreAds();
        rig.Ads.ShowBanner(false);
        Assert.True(rig.Ads.IsInitialized());
        Assert.Null(rig.Service.Configuration);
        // The last line comes from ShowBanner, so the refusal to restore is the one before it.
        Assert.Contains("cannot be restored", rig.Memory.Lines.SkipLast(1).Last());
        Assert.Equal("Not using BANNER. Show cancelled", rig.Memory.Lines.Last());
    }

    [Fact]
    public void A_format_button_can_be_pressed_only_while_its_ad_is_ready()
    {
        using var rig = new AdRig();
        var button = Scene.Root.Box("Reward").With(new Button(), new ButtonAdFormat(REWARDED));
        rig.Hear();
        Assert.False(button.Interactable);
        rig.FillAllLoads();
        Assert.True(button.Interactable);
        rig.Ads.ShowRewarded();
        rig.Service.All.Single(ad => ad.IsAskedToShow).AnswerShow();
        rig.Hear();
        // The ad is on screen and not yet closed, and already the button is off.
        Assert.False(button.Interactable);
    }
}
