/*
 * Runs the user-consent flow and reports its outcome through ConsentProcessEnd. UpdateConsentInfo
 * refreshes the status and loads a form, after which OnStartUpFormLoaded ends the process, shows
 * the form or holds it back for ManualConsentFormToInitialize. ShowConsentForm is a separate path
 * for showing the form on demand, and does not end the process again.
 */
namespace Quorvane;

public sealed partial class AdmobAdsNetwork
{
    const int PublisherMisconfigured = 3;

    IConsentForm? m_consentForm;
    /// <summary>
    /// True while a loaded start-up form waits for ManualConsentFormToInitialize, which otherwise
    /// does nothing.
    /// </summary>
    bool isHoldingFormBack;

    public override bool HasConsentFlow() => true;

    public override bool HasUserOptedIn() => messaging.HasOptedIn;

    public override void UpdateConsentInfo() =>
        messaging.Update(underAgeOfConsent: Consent.tagForChildDirectedTreatment, OnMainLoop<FormError?>(OnConsentInfoUpdated));

    public override void ManualConsentFormToInitialize()
    {
        if (isHoldingFormBack) ShowStartUpForm();
    }

    public override void ShowConsentForm()
    {
        void ShowOnDemand() => m_consentForm?.Show(OnMainLoop<FormError?>(error => HasConsentFormError(error)));

        if (m_consentForm is not null) ShowOnDemand();
        else LoadForm(form =>
        {
            m_consentForm = form;
            ShowOnDemand();
        });
    }

    void OnConsentInfoUpdated(FormError? error)
    {
        if (error is var (code, message))
        {
            Log.Error($"Error updating consent info. Error code: {code}. Error msg:{message}");
            Log.Error($"Error {code}: {(code == PublisherMisconfigured ? "Publishers misconfig. Initialize Ad System" : "Unkown")}");
            // Code 3 ends the process with true, so ads may start without a form. Other codes end
            // it with false.
            Consent.ConsentProcessEnd(code == PublisherMisconfigured);
            return;
        }
        Log.Info("Consent info updated");
        Log.Info($"PrivacyOptionsRequirementStatus: {messaging.PrivacyOptionsRequirementStatus}");
        Consent.SetUserUnderGDPR(messaging.PrivacyOptionsRequirementStatus == PrivacyOptionsRequirementStatus.Required);
        LoadForm(OnStartUpFormLoaded);
    }

    /// <summary>
    /// An error is only logged here. The callback runs either way, so it must accept a null form.
    /// </summary>
    void LoadForm(Action<IConsentForm?> loaded) => messaging.LoadForm(OnMainLoop<IConsentForm?, FormError?>((form, error) =>
    {
        HasConsentFormError(error);
        loaded(form);
    }));

    /// <summary>
    /// The order of the cases matters. A settled status wins even if the form failed to load, and
    /// m_consentForm then stays unset, so that ShowConsentForm loads its own. Only an unsettled
    /// status without a form ends in false.
    /// </summary>
    void OnStartUpFormLoaded(IConsentForm? form)
    {
        Consent.SetConsentFormModificationEnabled();
        Log.Info($"[AdsManager] ConsentStatus = {messaging.ConsentStatus}");
        bool isSettled = messaging.ConsentStatus is ConsentStatus.NotRequired or ConsentStatus.Obtained;
        if (isSettled) Consent.ConsentProcessEnd(messaging.CanRequestAds);
        else if ((m_consentForm = form) is null) Consent.ConsentProcessEnd(false);
        else if (Consent is { manualConsentShow: true, allowToShowConsentForm: false }) isHoldingFormBack = true;
        else ShowStartUpForm();
    }

    void ShowStartUpForm()
    {
        isHoldingFormBack = false;
        m_consentForm?.Show(OnMainLoop<FormError?>(error =>
        {
            // Dropped once dismissed, so the next ShowConsentForm loads a new form.
            m_consentForm = null;
            // An error gives false without asking CanRequestAds. The check also logs the error, so
            // it has to come first.
            Consent.ConsentProcessEnd(!HasConsentFormError(error) && messaging.CanRequestAds);
        }));
    }

    static bool HasConsentFormError(FormError? error)
    {
        if (error is not null) Log.Info($"Error loading consent form. Error code: {error.Code}. Error msg:{error.Message}");
        return error is not null;
    }
}
