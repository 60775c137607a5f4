/*
 * Checks how consent gates advertising: when ads may load, what is reported about the answer, how
 * a broken flow is retried and when the privacy button appears. The scripted consent service
 * answers at once except for its form, which stays open until a test calls Answer. Tests therefore
 * set its status and errors before the rig is built, since the flow starts inside the rig's
 * constructor.
 */
using Quorvane;

namespace Frolicade.Tests;

public sealed class ConsentTests
{
    /// <summary>
    /// xUnit makes a new instance for each case, so changes to this object do not leak between
    /// cases.
    /// </summary>
    readonly ScriptedConsent asked = new() { ConsentStatus = ConsentStatus.Required };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ads_wait_for_the_answer_and_only_a_yes_is_reported_as_an_opt_in(bool agrees)
    {
        using var rig = new AdRig(settings: """ "ads": { "childDirected": true } """, consent: asked);
        rig.Run(60);
        Assert.Empty(rig.Service.All);

        // Answer needs a form that has been shown; the minute run above also proves that no ad is
        // requested while it is open.
        asked.Answer(agrees);
        rig.RunUntil(rig.Ads.IsInitialized);
        // Under this childDirected setting data sharing is limited after either answer, and only
        // HasOptedIn follows the answer.
        Assert.Equal((true, agrees), (rig.Memory.Attribution.IsDataSharingLimited, rig.Memory.Attribution.HasOptedIn));
        Assert.Equal(new(ChildDirected: true, UnderAgeOfConsent: true, "G"), rig.Service.Configuration);
        Assert.Equal("1", rig.Service.All[0].Request.Extras["npa"]);
    }

    [Theory]
    [InlineData(3, false, InitializationStatus.PASS)]
    [InlineData(2, false, InitializationStatus.FAIL)]
    [InlineData(null, true, InitializationStatus.FAIL)]
    public void A_flow_that_breaks_is_run_again_unless_the_publisher_is_to_blame(
        int? updateError, bool formFails, InitializationStatus status)
    {
        asked.UpdateError = updateError is { } code ? new(code, "Broken.") : null;
        asked.LoadError = formFails ? new(1, "Broken.") : null;
        using var rig = new AdRig(consent: asked);
        rig.Run(1);
        Assert.Equal(status, ConsentManager.Instance.initializationStatus);

        (asked.UpdateError, asked.LoadError) = (null, null);
        // With the errors gone, a flow that ended in FAIL must run again within ten seconds and
        // reach its form. Update error 3 ended in PASS, so there is no second run and no form.
        rig.Run(10);
        Assert.Equal(status == InitializationStatus.FAIL ? 1 : 0, asked.FormsShown);
    }

    [Theory]
    [InlineData(ConsentStatus.Obtained, true)]
    [InlineData(ConsentStatus.NotRequired, false)]
    public void The_privacy_button_appears_once_the_flow_passes_for_those_with_a_choice(ConsentStatus status, bool appears)
    {
        // The update error makes the first flow fail, so the button is hidden at first in both
        // cases. Neither status is Required, so no form is shown even after the flow passes.
        var consent = new ScriptedConsent { ConsentStatus = status, UpdateError = new(2, "Offline.") };
        using var rig = new AdRig(consent: consent);
        var button = Scene.Root.Box("Privacy").With(new Button(), new ModifyConsentButton());
        rig.Hear();
        Assert.False(button.Active);

        consent.UpdateError = null;
        rig.RunUntil(ConsentManager.Instance.IsInitialized);
        Assert.Equal((appears, 0), (button.Active, consent.FormsShown));
    }

    [Fact]
    public void A_form_held_back_for_the_game_shows_once_when_it_is_let_go()
    {
        var network = new AdmobAdsNetwork(new ScriptedAds(), asked);
        // Network and manager are built by hand here, so that the manual flag is set before the
        // manager starts.
        var manager = new ConsentManager(network) { m_manualConsentShow = true };
        using var app = TestApp.With(root => root.With(network, manager));
        app.Run(1);
        Assert.Equal(0, asked.FormsShown);
        manager.ManualConsentFormToInitialize();
        manager.ManualConsentFormToInitialize();
        Assert.Equal(1, asked.FormsShown);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_banner_asked_for_before_the_answer_comes_after_it_unless_it_was_destroyed(bool destroyed, int banners)
    {
        using var rig = new AdRig(consent: asked);
        // No ad exists yet, so the request has to be remembered until consent arrives, and
        // DestroyBanner has to cancel the remembered request too.
        rig.Ads.ShowBanner(false);
        if (destroyed) rig.Ads.DestroyBanner();
        asked.Answer(agrees: true);
        rig.RunUntil(rig.Ads.IsInitialized);
        rig.FillAllLoads();
        Assert.Equal(banners, rig.Service.BannersOnScreen.Count());
    }
}
