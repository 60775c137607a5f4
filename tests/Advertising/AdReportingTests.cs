/*
 * Checks what the advertising systems tell the outside: analytics events, attribution revenue,
 * stall counts, the awaiter's outcome and the console text. Each test builds an AdRig, whose
 * constructor has already run 2.5 seconds, and then provokes something through the scripted
 * service or a singleton. Reports reach the recorders in the main loop, so a test calls Hear,
 * which runs one frame, before it asserts.
 */
using Quorvane;
using Quorvane.Monetization;

namespace Frolicade.Tests;

public sealed class AdReportingTests
{
    [Theory]
    [InlineData(AdRig.Direct, "ad_platform=Admob, currency=EUR, value=1.5, ad_source=Scripted, ad_unit_id=ad-0, ad_type=INTERSTITIAL")]
    [InlineData(AdRig.Mediated, "ad_platform=IronSource, currency=USD, value=1.5, ad_source=Scripted, ad_unit_id=house, "
        + "ad_unit_name=house, ad_impression_id=ad-0, ad_placement_name=default, ad_type=INTERSTITIAL, ad_precision=exact")]
    public void A_paid_impression_is_one_event_with_only_the_details_that_it_has(string country, string values)
    {
        using var rig = new AdRig(country);
        rig.FillAllLoads();
        // All[0] has the id ad-0, and 1,500,000 micros are 1.5 units of currency, the value
        // expected below.
        rig.Service.All[0].Pay(micros: 1_500_000);
        rig.Hear();
        Assert.Equal($"ad_impression({values})", Assert.Single(rig.Memory.Analytics.Events).ToString());
        Assert.Equal(1.5, Assert.Single(rig.Memory.Attribution.Revenue)["revenue"]);
        Assert.Empty(rig.Memory.Attribution.Events);
    }

    [Fact]
    public void Stalls_are_counted_across_launches_and_a_minimised_window_is_none()
    {
        // The store outlives both rigs, so the second launch starts from the saved 1 and reports
        // 2, while each rig records its own events.
        var store = new MemoryStore();
        foreach (int count in (int[])[1, 2])
        {
            using var rig = new AdRig(store: store);
            // The stall under the minimised window comes first and must add nothing, so each
            // launch adds just one.
            foreach (bool isMinimised in (bool[])[true, false])
            {
                App.Current.Lifecycle.Paused.Raise(isMinimised);
                SystemControlQRV.Instance.CreateANR();
                rig.Hear();
            }
            Assert.Equal($"ANR(count={count})", Assert.Single(rig.Memory.Analytics.Events).ToString());
            Assert.Equal(count, store.Saved[SystemControlQRV.PP_ANR_AMOUNT]);
        }
    }

    [Theory]
    [InlineData(ConsentStatus.NotRequired, "ready")]
    [InlineData(ConsentStatus.Required, "timed out")]
    public void The_awaiter_tells_its_scene_one_thing(ConsentStatus consent, string outcome)
    {
        using var rig = new AdRig(consent: new() { ConsentStatus = consent });
        List<string> told = [];
        var awaiter = Scene.Root.Add(new MonetizationSystemAwaiter());
        awaiter.OnAllSystemsInitialized.Add(() => told.Add("ready"));
        awaiter.OnTimeOut.Add(() => told.Add("timed out"));
        rig.Run(10);
        Assert.Equal([outcome], told);
    }

    [Fact]
    public void The_console_keeps_only_the_newest_lines_and_the_log_never_holds_the_app_key()
    {
        using var rig = new AdRig(settings: """ "ads": { "mediationAppKey": "very-secret-1234" } """);
        var label = Scene.Root.Box("Console").Add(new Label());
        label.Node.Add(new AdsDebugger(label));
        rig.Hear();
        // The tab and the line break must each become a space, or splitting at line breaks would
        // count more lines than entries.
        for (int i = 0; i < 100; i++) rig.Ads.Log($"line\t\n{i}", AdFormat.REWARDED);

        string[] lines = label.Text.Split('\n');
        Assert.Equal((AdsDebugger.MostLines, "<color=white>[.00:00:02] </color><color=yellow>line  99</color>"), (lines.Length, lines[^1]));
        Assert.DoesNotContain(rig.Memory.Lines, line => line.Contains("secret"));
    }
}
