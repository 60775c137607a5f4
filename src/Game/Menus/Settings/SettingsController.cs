using Quorvane;

/// <summary>What the buttons of the settings panel do.</summary>
public sealed class SettingsController(LinkAddresses addresses, Animator animator) : Component
{
    /// <summary>The switch as it looks while the sound is on, and while it is off.</summary>
    public Node audioOnButton = null!, audioOffButton = null!;

    public void AudioOnOFF()
    {
        AudioManager.Instance.ToggleVolume();
        ShowSwitch();
        Click();
    }

    public void NextLang()
    {
        Click();
        Localization.Instance.NextLanguage();
    }

    public void PrevLang()
    {
        Click();
        Localization.Instance.PrevLanguage();
    }

    public void CloseSettings()
    {
        Click();
        animator.SetTrigger("close");
    }

    public void Disable() => Node.Hide();

    public void RateApp()
    {
        AdsManager.Instance.SetAppPausedInternally();
        Click();
        RateNativo.Instance.Rate();
    }

    public void MoreGames() => Visit(addresses.URL_MORE_Android);

    public void YoutubeLink() => Visit(addresses.URL_YOUTUBE);

    public void OpenTwitter() => Visit(addresses.URL_TWITTER);

    public void OpenInstagram() => Visit(addresses.URL_INSTAGRAM);

    public void OpenTiktok() => Visit(addresses.URL_TIKTOK);

    /// <summary>Coming back from this page counts as an ordinary return to the game.</summary>
    public void OpenFacebook() => Open(addresses.URL_FACEBOOK);

    public void OpenCarrowind() => Visit(addresses.URL_QRV);

    public void OpenPrivacy() => Visit(addresses.Privacy);

    protected override void OnEnable() => ShowSwitch();

    static void Click() => FRD_GameManager.Instance.PlayButtonSound();

    /// <summary>Opens a page so that no ad greets the player's return.</summary>
    static void Visit(string address)
    {
        AdsManager.Instance.SetAppPausedInternally();
        Open(address);
    }

    static void Open(string address)
    {
        Click();
        Services.Current.Links.Open(address);
    }

    void ShowSwitch()
    {
        audioOnButton.Active = AudioManager.Instance.GetVolume();
        audioOffButton.Active = !audioOnButton.Active;
    }
}
