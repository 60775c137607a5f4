/*
 * Tests where the ads meet the rest of the game: buttons that leave it, the wait at the start, the
 * space a banner takes, shutting down, and texts shared through preferences. AdRig runs the ads
 * against a service whose loads and shows the tests answer themselves, and the tests without ads
 * use a plain TestApp. Each test disposes of its rig or app, so the scene and the singletons it
 * uses belong to that test's run.
 */
using Quorvane;
using Quorvane.Utils;

namespace Frolicade.Tests;

public sealed class AdGlueTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_ad_greets_the_return_from_a_link_or_from_the_store(bool isLink)
    {
        using var rig = new AdRig(settings: """ "store": { "pagePrefix": "https://example.org/" } """);
        rig.FillAllLoads();
        // Uses up the first return, which gets no ad anyway. The second one would be greeted, so
        // the NONE at the end is owed to the button.
        rig.LeaveAndReturn();
        var button = new Button();
        Component glue = isLink ? new LinkButton("https://example.org/frolicade") : new RateButton();
        Scene.Root.Box("Button").With(new RateNativo(), button, glue);
        button.Clicked.Raise();
        rig.Run(1);
        rig.LeaveAndReturn();
        Assert.Equal(("https://example.org/frolicade", AdFormat.NONE), (Assert.Single(rig.Memory.OpenedLinks), rig.WatchAd()));
    }

    /// <summary>
    /// The cases are an ad ready before the wait, one that loads during it, one that then fails to
    /// show, and one that comes too late. The wait must therefore outlast 0.5 seconds and be over
    /// by 2.5.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.5f, true)]
    [InlineData(0.5f, false)]
    [InlineData(2.5f, null)]
    public void A_wait_for_an_app_open_ad_lets_the_app_go_once_whatever_becomes_of_the_ad(float loadsAfter, bool? opens)
    {
        using var rig = new AdRig();
        var overlay = Scene.Root.Box("Loading");
        var loading = Scene.Root.Add(new AppOpenAdLoading(overlay));
        rig.Hear();
        int releases = 0;
        loading.m_InitApp.Add(() => releases++);

        if (loadsAfter == 0) rig.FillAllLoads();
        loading.WaitForAppOpenAd();
        rig.Run(loadsAfter);
        rig.FillAllLoads();
        rig.Run(5);
        // An ad that was asked to show keeps the overlay up until its show is answered, even after
        // five seconds. In the late case the overlay has already gone.
        Assert.Equal(opens is not null, overlay.Active);

        if (opens == false) rig.Service.All.Single(ad => ad.IsAskedToShow).AnswerShow(succeeds: false);
        Assert.Equal(opens == true ? AdFormat.APP_OPEN : AdFormat.NONE, rig.WatchAd());
        rig.Run(5);
        Assert.Equal((1, false), (releases, overlay.Active));
    }

    [Fact]
    public void A_panel_keeps_to_what_a_banner_leaves_of_the_window()
    {
        using var app = TestApp.With(_ => { });
        var panel = app.Root.Box("Panel");
        panel.Add(new SafeAreaResizer());
        app.App.Screen.Reserve = (0, 0.25f);
        app.Frame();
        // With a quarter of the height reserved, the panel begins at 0.25 and takes the remaining
        // 0.75.
        Assert.Equal((V(0, 0.25f), V(1, 0.75f)), (panel.Anchor, panel.Stretch));
    }

    [Fact]
    public void An_adapter_that_is_shut_down_destroys_its_ads()
    {
        using var rig = new AdRig();
        rig.Ads.ShowBanner(false);
        rig.FillAllLoads();
        rig.Ads.banner.adsNetwork!.ShutDown();
        // The five are the banner and the four full-screen formats: interstitial, rewarded,
        // rewarded interstitial and app open.
        Assert.Equal(5, rig.Service.All.Count(ad => ad.IsDestroyed));
    }

    [Fact]
    public void A_shared_text_outlasts_the_run_and_leaves_the_games_key_of_that_name_alone()
    {
        var store = new MemoryStore { Saved = { ["Language"] = 10 } };
        // The first app is disposed before the second starts, so the text can only come back
        // through the store they share. The number 10 under the same name must survive both.
        using (TestApp.With(_ => { }, new(store))) AndroidNativeSharedPreferences.SetSharedPreference("Language", "es");
        using var app = TestApp.With(_ => { }, new(store));
        Assert.Equal(("es", 10), (AndroidNativeSharedPreferences.GetSharedPreference("Language", ""), store.Saved["Language"]));
    }
}
