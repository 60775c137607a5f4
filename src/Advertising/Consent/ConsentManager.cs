namespace Quorvane;

/// <summary>Runs one network's consent flow as its start, so that a failed flow is run again, and keeps what came of it.</summary>
public sealed class ConsentManager(AdsNetwork m_adsNetwork) : SingletonInitializableSystem<ConsentManager>
{
    /// <summary>Holds the form back until <see cref="ManualConsentFormToInitialize"/> is called.</summary>
    public bool manualConsentShow { get; init; }

    public bool tagForChildDirectedTreatment { get; init; }
    public bool allowToShowConsentForm { get; private set; }

    /// <summary>The user has a right to privacy options.</summary>
    public bool isUserUnderGDPR { get; private set; }

    public bool isConsentFormModificationEnabled { get; private set; }
    public bool hasUserOptedIn => m_adsNetwork.HasUserOptedIn();

    public void ManualConsentFormToInitialize()
    {
        Log.Info("[ConsentManager] Manual Consent Initialization");
        allowToShowConsentForm = true;
        m_adsNetwork.ManualConsentFormToInitialize();
    }

    /// <summary>Lets the user choose again.</summary>
    public void ShowConsentForm() => m_adsNetwork.ShowConsentForm();

    public void ConsentProcessEnd(bool success)
    {
        if (success) InitializationPass();
        else InitializationFail();
    }

    public void SetUserUnderGDPR(bool userUnderGDPR) => isUserUnderGDPR = userUnderGDPR;

    public void SetConsentFormModificationEnabled() => isConsentFormModificationEnabled = isUserUnderGDPR;

    protected override void Initialize() => m_adsNetwork.UpdateConsentInfo();
}
