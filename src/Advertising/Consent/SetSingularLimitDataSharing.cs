namespace Quorvane;

/// <summary>Passes the outcome of the consent flow on to the attribution service.</summary>
public sealed class SetSingularLimitDataSharing : Component
{
    public void SetFromConsent()
    {
        var (consent, attribution) = (ConsentManager.Instance, Services.Current.Attribution);
        attribution.LimitDataSharing(consent.isUserUnderGDPR);
        if (consent is { isUserUnderGDPR: true, hasUserOptedIn: true }) attribution.TrackingOptIn();
    }
}
