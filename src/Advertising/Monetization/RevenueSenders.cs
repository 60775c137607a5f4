/*
 * Forwards the ad manager's paid impressions to Firebase analytics and to the attribution service.
 * The base class subscribes on start, and the subclasses build an event from platform, currency
 * and amount, followed by the optional fields from Details.
 */
namespace Quorvane.Monetization;

/// <summary>Passes every paid impression on to an outside service.</summary>
public abstract class RevenueSender : Component
{
    /// <summary>
    /// Impressions paid before this component starts are not passed on.
    /// </summary>
    protected override void OnStart() => Listen(AdsManager.Instance.OnPaidEvent, OnPaidEvent);

    protected abstract void OnPaidEvent(AdRevenueData data);

    /// <summary>The details that the impression has, in a fixed order.</summary>
    protected static IEnumerable<EventValue> Details(AdRevenueData data)
    {
        (string Name, string? Text)[] details =
        [
            ("ad_source", data.networkName), ("ad_unit_id", data.unitId), ("ad_unit_name", data.unitName),
            ("ad_impression_id", data.impressionId), ("ad_placement_name", data.placementName),
            ("ad_type", data.type), ("ad_precision", data.precision),
        ];
        // Null and empty texts are left out. A report that fills in just network, unit id and type
        // yields ad_source, ad_unit_id and ad_type, in that order.
        return details.Where(detail => !string.IsNullOrEmpty(detail.Text)).Select(detail => new EventValue(detail.Name, detail.Text!));
    }
}

/// <param name="ignoredPlatforms">Platforms that report to the analytics service by themselves.</param>
public sealed class OnPaidAdFirebaseEventSender(params string[] ignoredPlatforms) : RevenueSender
{
    protected override void OnPaidEvent(AdRevenueData data)
    {
        // The match is exact, including case. With no platforms listed, all impressions are sent.
        if (ignoredPlatforms.Contains(data.platform)) return;
        FirebaseManager.Instance.LogEvent(
            "ad_impression",
            [new("ad_platform", data.platform), new("currency", data.currency), new("value", data.revenue), .. Details(data)]);
    }
}

/// <summary>
/// Sends the amount as "revenue", where the Firebase event calls it "value", and has no list of
/// platforms to skip.
/// </summary>
public sealed class OnPaidAdSingularEventSender : RevenueSender
{
    protected override void OnPaidEvent(AdRevenueData data) => Services.Current.Attribution.AdRevenue(
        [new("ad_platform", data.platform), new("currency", data.currency), new("revenue", data.revenue), .. Details(data)]);
}
