/*
 * Tests the rhythm of the ads: which banner unit played time allows, how far apart full-screen ads
 * stay, which returns are greeted, how the game stands still, and when banners collapse. Time is
 * driven by AdRig, whose RunUntil gives back the seconds that passed until a condition held, so
 * most tests compare that with a limit from the remote settings. Those settings and the saved
 * values are put in place before the ads start, because the rig takes them when it is made.
 */
using Quorvane;
using static Quorvane.AdFormat;

namespace Frolicade.Tests;

public sealed class AdPacingTests
{
    /// <summary>
    /// The three times are lengths of phases that follow one another, so the phases end at 60, 60 +
    /// 120 = 180 and 180 + 300 = 480 seconds played. The low-end time replaces the first on devices
    /// with little memory.
    /// </summary>
    const string Ramp = """
        "remoteConfig": { "AdSettings": { "TimeNoAds": 60, "TimeHighCPM": 120, "TimeMediumCPM": 300, "LowEndTimeNoAds": 999 } },
        "ads": { "unitIds": { "banner": { "high": "h", "medium": "m", "normal": "n" } } }
        """;

    /// <summary>
    /// Each phase is tried at its first second, and 59 is the last without a banner. At 2047 the
    /// device counts as low-end, so 480 seconds are still short of 999.
    /// </summary>
    [Theory]
    [InlineData(59, 2048, null)]
    [InlineData(60, 2048, "h")]
    [InlineData(180, 2048, "m")]
    [InlineData(480, 2048, "n")]
    [InlineData(480, 2047, null)]
    public void Played_time_and_memory_decide_whether_there_is_a_banner_and_of_which_unit(int played, int memory, string? unit)
    {
        using var rig = new AdRig(settings: Ramp, store: new() { Saved = { [AdsManager.PLAYED_TIME_PPKEY] = played } }, memory: memory);
        rig.Ads.ShowBanner(false);
        rig.FillAllLoads();
        Assert.Equal(unit, rig.Service.BannersOnScreen.SingleOrDefault()?.UnitId);
    }

    [Fact]
    public void One_ramp_saves_the_played_time_and_ends_with_the_last_phase()
    {
        using var rig = new AdRig(settings: Ramp);
        List<object> changedAt = [];
        rig.Ads.OnAdPhaseChanged.Add(_ => changedAt.Add(rig.Memory.Store.Saved[AdsManager.PLAYED_TIME_PPKEY]));
        // Restoring must not start a second ramp beside the first: two would count the time twice
        // and reach the last phase before 480 seconds.
        rig.Ads.RestoreAds();
        Assert.Equal(480, rig.RunUntil(() => rig.Ads.CurrentAdPhase == AdPhase.NORMAL_CPM), 1f);
        rig.Run(30, fps: 1);
        // The first three are the times saved at the changes of phase. The fourth is read 30
        // seconds later and is still 480, so counting stops with the last phase.
        Assert.Equal([60, 180, 480, 480], [.. changedAt, rig.Memory.Store.Saved[AdsManager.PLAYED_TIME_PPKEY]]);
    }

    /// <summary>
    /// A value of the wrong type or out of range costs one error and brings back the spacing of 30.
    /// The settings stand or fall together: 3000000000 for TimeNoAds also discards the good 45
    /// beside it. A negative TimeNoAds is accepted without an error.
    /// </summary>
    [Theory]
    [InlineData("""{ "TimeBetweenFullScreenAds": 45, "TimeNoAds": -5 }""", 45, 0)]
    [InlineData("""{ "TimeBetweenFullScreenAds": "soon" }""", 30, 1)]
    [InlineData("""{ "TimeBetweenFullScreenAds": 1e39 }""", 30, 1)]
    [InlineData("""{ "TimeBetweenFullScreenAds": -1e39 }""", 30, 1)]
    [InlineData("""{ "TimeBetweenFullScreenAds": 1e30 }""", 30, 1)]
    [InlineData("""{ "TimeBetweenFullScreenAds": 3e9 }""", 30, 1)]
    [InlineData("""{ "TimeBetweenFullScreenAds": 45, "TimeNoAds": 3000000000 }""", 30, 1)]
    [InlineData("""{ "TimeBetweenFullScreenAds": 12.5e0 }""", 12.5, 0)]
    [InlineData("\"\"", 30, 1)]
    public void Interstitials_keep_the_remote_spacing_from_the_launch_and_from_a_rewarded_ad(string remote, float spacing, int errors)
    {
        using var rig = new AdRig(settings: $$""" "remoteConfig": { "AdSettings": {{remote}} } """);
        rig.FillAllLoads();
        rig.RunUntil(rig.Ads.WillInterstitialBeShown);
        Assert.Equal(spacing, Time.RealNow, 0.15f);

        int rewards = 0;
        rig.Ads.ShowRewarded(() => rewards++);
        rig.WatchAd();
        rig.Ads.ShowInterstitialAd();
        Assert.Equal((NONE, 1), (rig.WatchAd(), rewards));
        // The spacing starts again with the rewarded ad, which is why the interstitial asked for
        // straight after it was not shown.
        Assert.Equal(spacing, rig.RunUntil(rig.Ads.WillInterstitialBeShown), 0.15f);
        Assert.Equal(errors, rig.Memory.Errors.Count());
    }

    [Fact]
    public void Every_second_return_is_greeted_by_an_ad_unless_the_game_sent_the_player_away()
    {
        using var rig = new AdRig();
        rig.FillAllLoads();
        var greetings = Many(8, visit =>
        {
            if (visit == 4) rig.Ads.SetAppPausedInternally();
            rig.LeaveAndReturn();
            return rig.WatchAd();
        });
        // Returns 1, 3, 5 and 7, counted from 0, are the ones due an ad. Being sent away at 4
        // costs the ad at 5, and the rhythm then goes on unchanged, with none at 6 and one at 7.
        Assert.Equal([NONE, APP_OPEN, NONE, APP_OPEN, NONE, NONE, NONE, APP_OPEN], greetings);
    }

    [Theory]
    [InlineData(AdRig.Direct)]
    [InlineData(AdRig.Mediated)]
    public void The_game_stays_still_until_both_the_ad_and_the_window_let_it_go(string country)
    {
        using var rig = new AdRig(country);
        rig.FillAllLoads();
        // A speed other than 1 shows that closing the ad brings back the earlier speed and not
        // simply the normal one.
        Time.Scale = 1.5f;
        rig.Ads.ShowRewarded();
        var ad = rig.Service.All.Single(ad => ad.IsAskedToShow);
        ad.AnswerShow();
        rig.Hear();
        // The window comes back while the ad is still open, and that alone must not set the game
        // going.
        rig.LeaveAndReturn();
        Assert.Equal(0, Time.Scale);
        ad.Close();
        rig.Hear();
        Assert.Equal(1.5f, Time.Scale);
    }

    [Fact]
    public void Collapsible_banners_begin_with_the_second_game_ever_and_then_come_every_other_game()
    {
        using var rig = new AdRig();
        var kinds = Many(4, _ =>
        {
            // Each game starts without a banner, so the one on screen was requested in this game
            // and its extras tell its kind. A normal banner has no "collapsible" entry and gives
            // null.
            CollapsibleBannerManager.Instance.DestroyBanner();
            CollapsibleBannerManager.Instance.ShowBanner(isCollapsible: true, newGame: true);
            rig.FillAllLoads();
            return rig.Service.BannersOnScreen.Single().Request.Extras.GetValueOrDefault("collapsible");
        });
        Assert.Equal<IEnumerable<string?>>([null, "bottom", null, "bottom"], kinds);
        // The saved number is 2 after four games, so it must not be read as the count of games
        // played.
        Assert.Equal(2, rig.Memory.Store.Saved[CollapsibleBannerManager.CURRENT_GAME]);
    }

    [Fact]
    public void A_collapsible_banner_gives_way_to_a_normal_one_after_its_time_on_screen()
    {
        using var rig = new AdRig(
            settings: """ "remoteConfig": { "CollapsibleSettings": { "StartingGame": -4, "MaxSecondsInGame": 20 } } """);
        var banners = CollapsibleBannerManager.Instance;
        banners.ShowBanner(isCollapsible: true, newGame: true);
        rig.Run(12.5f);
        banners.HideBanner();
        rig.Run(60);
        banners.ShowBanner(isCollapsible: true, newGame: false);
        banners.ShowBanner(isCollapsible: true, newGame: false);
        // Of the 20 seconds allowed, 12.5 on screen count as 12 whole ones, which leaves 8. The 60
        // hidden seconds do not count, and the repeated ShowBanner must not make the clock run
        // faster.
        Assert.Equal(8, rig.RunUntil(() => rig.Ads.currentBanner == BannerType.NORMAL), 0.15f);
        Assert.True(banners.IsInitialized());
    }
}
