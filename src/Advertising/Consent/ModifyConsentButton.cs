/*
 * The button appears only once the consent flow has ended with a choice to modify: at once if that
 * is already known at start, otherwise when the consent manager's pass arrives.
 */
namespace Quorvane;

/// <summary>Makes its node's button reopen the consent form, and hides it from users who have no such choice to make.</summary>
public sealed class ModifyConsentButton : Component
{
    Button _button = null!;

    static ConsentManager Consent => ConsentManager.Instance;

    protected override void OnWake() => _button = Node.Get<Button>();

    protected override void OnStart()
    {
        if (Consent.isConsentFormModificationEnabled)
        {
            OnConsentFormModificationEnabled();
            return;
        }
        Node.Hide();
        Consent.OnInitializationPass.Add(OnConsentFormModificationEnabled);
    }

    /// <summary>
    /// Covers a button destroyed while still waiting, and a consent manager that is already gone.
    /// </summary>
    protected override void OnDestroy() => ConsentManager.InstanceOrNull?.OnInitializationPass.Remove(OnConsentFormModificationEnabled);

    void OnConsentFormModificationEnabled()
    {
        Consent.OnInitializationPass.Remove(OnConsentFormModificationEnabled);
        // A pass without the right to modify leaves the button hidden for good, since the handler
        // has just been removed.
        if (!Consent.isConsentFormModificationEnabled) return;
        Node.Show();
        _button.Clicked.Add(ButtonClick);
    }

    static void ButtonClick() => Consent.ShowConsentForm();
}
