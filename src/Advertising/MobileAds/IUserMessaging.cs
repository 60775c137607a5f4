namespace Quorvane;

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

public enum PrivacyOptionsRequirementStatus { NotRequired, Required }

public sealed record FormError(int Code, string Message);

/// <summary>The consent side of the mobile-ads service. It may call back on any thread.</summary>
public interface IUserMessaging
{
    ConsentStatus ConsentStatus { get; }
    PrivacyOptionsRequirementStatus PrivacyOptionsRequirementStatus { get; }
    bool CanRequestAds { get; }

    /// <summary>The user's latest answer was yes.</summary>
    bool HasOptedIn { get; }

    void Update(bool underAgeOfConsent, Action<FormError?> done);

    void LoadForm(Action<IConsentForm?, FormError?> done);
}

public interface IConsentForm
{
    void Show(Action<FormError?> dismissed);
}
