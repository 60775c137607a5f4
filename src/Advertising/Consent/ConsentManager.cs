namespace Quorvane;

/// <summary>Runs one network's consent flow as its start, so that a failed flow is run again, and keeps what came of it.</summary>
public sealed class ConsentManager(AdsNetwork m_adsNetwork) : SingletonInitializableSystem<ConsentManager>
{
    bool m_allowToShowConsentForm, m_userUnderGDPR, m_isConsentFormModificationEnabled;

    /// <summary>Holds the form back until <see cref="ManualConsentFormToInitialize"/> is called.</summary>
    public bool m_manualConsentShow { private get; init; }

    public bool m_tagForChildDirectedTreatment { private get; init; }

    public bool manualConsentShow => m_manualConsentShow;
    public bool tagForChildDirectedTreatment => m_tagForChildDirectedTreatment;
    public bool allowToShowConsentForm => m_allowToShowConsentForm;

    /// <summary>The user has a right to privacy options.</summary>
    public bool isUserUnderGDPR => m_userUnderGDPR;

    public bool isConsentFormModificationEnabled => m_isConsentFormModificationEnabled;
    public bool hasUserOptedIn => m_adsNetwork.HasUserOptedIn();

    public void ManualConsentFormToInitialize()
    {
        Log.Info("[ConsentManager] Manual Consent Initialization");
        m_allowToShowConsentForm = true;
        m_adsNetwork.ManualConsentFormToInitialize();
    }

    /// <summary>Lets the user choose again.</summary>
    public void ShowConsentForm() => m_adsNetwork.ShowConsentForm();

    public void ConsentProcessEnd(bool success)
    {
        if (success) InitializationPass();
        else InitializationFail();
    }

    public void SetUserUnderGDPR(bool userUnderGDPR) => m_userUnderGDPR = userUnderGDPR;

    public void SetConsentFormModificationEnabled() => m_isConsentFormModificationEnabled = m_userUnderGDPR;

    protected override void Initialize() => UpdateConsentInfo();

    void UpdateConsentInfo() => m_adsNetwork.UpdateConsentInfo();
}
