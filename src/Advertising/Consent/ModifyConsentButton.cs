namespace Quorvane;

/// <summary>Makes its node's button reopen the consent form, and hides it from users who have no such choice to make.</summary>
public sealed class ModifyConsentButton : Component
{
    static ConsentManager Consent => ConsentManager.Instance;

    protected override void OnStart()
    {
        Node.Get<Button>().Clicked.Add(Consent.ShowConsentForm);
        if (Consent.isConsentFormModificationEnabled) return;
        Node.Hide();
        Consent.OnInitializationPass.Add(OnConsentFormModificationEnabled);
    }

    protected override void OnDestroy() => ConsentManager.InstanceOrNull?.OnInitializationPass.Remove(OnConsentFormModificationEnabled);

    void OnConsentFormModificationEnabled()
    {
        Consent.OnInitializationPass.Remove(OnConsentFormModificationEnabled);
        Node.Active = Consent.isConsentFormModificationEnabled;
    }
}
