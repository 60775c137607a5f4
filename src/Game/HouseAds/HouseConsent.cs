/*
 * Keeps the player's answer in the preferences and derives the consent status from it on each
 * read. Update and LoadForm answer through the house service's delay; Show opens the form, whose
 * answer is saved before the form goes and the caller hears of it.
 */
using Quorvane;

namespace Frolicade;

/// <summary>Asks for consent once and remembers the answer. Ads may show after either answer.</summary>
sealed class HouseConsent(HouseAdService house, bool mustAsk) : IUserMessaging, IConsentForm
{
    const string AnswerKey = "HouseAdsConsent";

    Node? openForm;

    /// <summary>
    /// The key's presence counts, not its value: a refusal stores 0 and still gives Obtained.
    /// </summary>
    public ConsentStatus ConsentStatus =>
        !mustAsk ? ConsentStatus.NotRequired : Preferences.Current.HasKey(AnswerKey) ? ConsentStatus.Obtained : ConsentStatus.Required;

    public PrivacyOptionsRequirementStatus PrivacyOptionsRequirementStatus =>
        mustAsk ? PrivacyOptionsRequirementStatus.Required : PrivacyOptionsRequirementStatus.NotRequired;

    public bool CanRequestAds => ConsentStatus != ConsentStatus.Required;
    public bool HasOptedIn => Preferences.Current.GetInt(AnswerKey) == 1;

    public void Update(bool underAgeOfConsent, Action<FormError?> done) => house.Answer(() => done(null));

    public void LoadForm(Action<IConsentForm?, FormError?> done) => house.Answer(() => done(this, null));

    public void Show(Action<FormError?> dismissed)
    {
        // A form that was destroyed without an answer does not bar a new one.
        if (openForm is { IsDestroyed: false })
        {
            dismissed(new(1, "The form is open already."));
            return;
        }
        openForm = ConsentLook.Open(house.Node, agrees =>
        {
            Preferences.Current.SetInt(AnswerKey, agrees ? 1 : 0);
            Preferences.Current.Save();
            openForm?.Destroy();
            dismissed(null);
        });
    }
}
