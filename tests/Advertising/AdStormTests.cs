/*
 * Throws random sequences of player, window and ad service actions at the advertising systems and
 * checks that the game recovers. Blows builds the possible actions, some of which run frames and
 * then compare the pause state with what covers the game. Calm then settles what is pending, and
 * the test compares payments with reports and tries the formats again. The dice are seeded by the
 * storm's number, which is part of the first assertion, so a failure names the storm to repeat.
 */
using Quorvane;

namespace Frolicade.Tests;

public sealed class AdStormTests
{
    const int Storms = 40, BlowsPerStorm = 250;
    const float GameSpeed = 1.5f;

    [Theory]
    [InlineData(AdRig.Direct, "ad_unit_id")]
    [InlineData(AdRig.Mediated, "ad_impression_id")]
    public void In_any_storm_of_events_the_game_stands_still_only_under_an_ad_and_after_it_every_format_works_and_each_payment_was_reported_once(string country, string idName)
    {
        for (int seed = 0; seed < Storms; seed++)
        {
            using var rig = new AdRig(country, """ "ads": { "skipNoAdsPhase": true } """);
            // A speed other than 1 shows whether a pause gives back the speed it found, instead of
            // merely setting 1.
            Time.Scale = GameSpeed;
            var dice = new Rng(seed);
            var blows = Blows(rig, dice);
            for (int i = 0; i < BlowsPerStorm; i++) dice.Pick(blows)();
            Calm(rig);

            Assert.Equal((seed, GameSpeed, false, true), (seed, Time.Scale, App.Current.Audio.Paused, App.Current.Input.UiEnabled));
            // Without a payment, the two comparisons below would pass on empty lists and prove
            // nothing.
            Assert.NotEmpty(rig.Service.Paid);
            // Comparing whole sequences catches a lost report, a doubled one and a changed order
            // alike.
            Assert.Equal(rig.Service.Paid, rig.Memory.Analytics.Events.Select(sent => sent[idName]));
            Assert.Equal(rig.Service.Paid, rig.Memory.Attribution.Revenue.Select(sent => sent[idName]));
            AssertEveryFormatWorks(rig);
            Assert.Empty(rig.Memory.Errors);
        }
    }

    static Action[] Blows(AdRig rig, Rng dice)
    {
        var ads = rig.Ads;
        // Shared by the closures below: the action that raises Paused sets it, and ThenLook reads
        // it later.
        bool isMinimised = false;

        // Once the main loop has heard all, the game stands still exactly while an ad or the minimised window covers it.
        Action ThenLook(Action frames) => () =>
        {
            frames();
            bool isCovered = isMinimised || rig.Service.Open.Any();
            Assert.Equal((isCovered, isCovered ? 0 : GameSpeed), (PauseManager.IsSuspended, Time.Scale));
        };
        var hear = ThenLook(rig.Hear);
        // Below(4) gives 0 to 3, and three of the four are above 0, so loads and shows succeed
        // about three times in four.
        bool Likely() => dice.Below(4) > 0;
        Action ToOne(Func<ScriptedAd, bool> which, Action<ScriptedAd> happen) => () =>
        {
            // Does nothing if no ad is in the wanted state. The matches are copied to an array
            // before one is picked.
            if (rig.Service.All.Where(which).ToArray() is [_, ..] found) happen(dice.Pick(found));
        };
        var answerLoad = ToOne(ad => ad.IsLoading, ad => ad.AnswerLoad(Likely()));
        var answerShow = ToOne(ad => ad.IsAskedToShow, ad => ad.AnswerShow(Likely()));
        // Repeated entries are weights: a load is answered by three entries but an ad is closed by
        // one. Actions without ThenLook run no frame, so several can pile up before the main loop
        // hears of them.
        return
        [
            answerLoad, answerLoad, answerLoad, answerShow, answerShow, hear, hear, hear,
            ToOne(ad => ad.IsOpen, ad => ad.Close()),
            ToOne(ad => ad.HasBeenSeen, ad => ad.Pay()),
            ToOne(ad => ad.HasBeenSeen, ad => ad.Events.Clicked.Raise()),
            ThenLook(() => rig.Run(dice.Between(1, 6), fps: 1)),
            ThenLook(() => App.Current.Frame(dice.Below(10) == 0 ? 5 * 3600 : 0)),
            () => App.Current.Lifecycle.Paused.Raise(isMinimised = dice.Below(2) == 0),
            () => ads.Load((AdFormat)dice.Below((int)AdFormat.Count)),
            () => ads.ShowBanner(Likely()), ads.HideBanner, ads.DestroyBanner,
            ads.ShowInterstitialAd, () => ads.ShowRewarded(), () => ads.ShowRewardedInterstitial(), ads.ShowAppOpenAd,
            () => dice.Pick<Action>([ads.RemoveAds, ads.RemoveAllAdFormats])(), ads.RestoreAds, ads.RestoreAds,
        ];
    }

    /// <summary>Restores the window and the ads, and lets the service finish all that it has begun.</summary>
    static void Calm(AdRig rig)
    {
        // The order matters: an ad has to be answered before it is open, and open before it can be
        // closed. Both loops walk copies, because a handler may request a new ad and so add to
        // All.
        App.Current.Lifecycle.Paused.Raise(false);
        foreach (var ad in rig.Service.All.FindAll(ad => ad.IsAskedToShow)) ad.AnswerShow();
        foreach (var ad in rig.Service.Open.ToList()) ad.Close();
        rig.Hear();
        // The storm may have ended with ads removed, so they are restored before the loads are
        // filled; FillAllLoads goes on until nothing is loading.
        rig.Ads.RestoreAds();
        rig.FillAllLoads();
        Assert.False(rig.Ads.IsAnyFormatRequested());
    }

    static void AssertEveryFormatWorks(AdRig rig)
    {
        var ads = rig.Ads;
        (AdFormatBase Format, Action Show)[] fullScreen =
        [
            (ads.interstitial, ads.ShowInterstitialAd), (ads.rewarded, () => ads.ShowRewarded()),
            (ads.rewardedInterstitial, () => ads.ShowRewardedInterstitial()), (ads.appOpen, ads.ShowAppOpenAd),
        ];
        foreach (var (format, show) in fullScreen.Where(each => each.Format.HasFormat()))
        {
            rig.Run(2, fps: 1);
            show();
            // WatchAd returns NONE if no ad was asked to show, so a show that was ignored fails
            // here. It also fills the loads that follow, which readies the next round.
            Assert.Equal(format.format, rig.WatchAd());
        }

        // The banner counts as on screen only while it is visible and not destroyed, so one left
        // over from the storm would make two here.
        ads.ShowBanner(false);
        rig.FillAllLoads();
        Assert.Single(rig.Service.BannersOnScreen);
        ads.DestroyBanner();
        Assert.Empty(rig.Service.BannersOnScreen);
    }
}
