using Quorvane;

/// <summary>The prompt that asks for a rating in the store.</summary>
public sealed class RateScreenButtons : Component
{
    public static RateScreenButtons Build(Node party)
    {
        const float answerWidth = 300, y = 108;
        var (veil, card) = party.Question("rate", Orange, MonsterColor.Pink, Pose.Wave());
        var prompt = veil.Ordered(Layers.Prompt).Add(new RateScreenButtons());
        card.GetBelow<Motion>().Node.Icon(Outlines.Heart, 70, Red).At(-128, 96).Turned(0, 0, 16).Pulses(1.2f, 0.8f);
        card.TextButton("Never", "rate_never", Purple, prompt.DontShowAgain, answerWidth).Anchored(Anchors.Bottom, -368, y);
        card.TextButton("Later", "rate_later", Blue, prompt.CloseRate, answerWidth).Anchored(Anchors.Bottom, -38, y);
        card.TextButton("Rate now", "settings_rate", Green, prompt.OpenRate, answerWidth + 76).Anchored(Anchors.Bottom, 330, y);
        return prompt;
    }

    /// <summary>Due in this launch, and neither answered nor put off yet.</summary>
    bool isDue;

    /// <summary>
    /// The consent form opens by itself a moment after the launch, over the prompt: a press meant for the one would
    /// answer the other, and the prompt would be waiting behind the form. So the prompt comes after the form.
    /// </summary>
    public IEnumerable<Wait> AskOnceConsentIsSettled()
    {
        isDue = true;
        var consent = ConsentManager.InstanceOrNull;
        bool IsSettled() => consent is not { initializationStatus: InitializationStatus.NONE or InitializationStatus.PENDING };
        yield return Wait.Until(() => !isDue || IsSettled());
        if (isDue) Node.Show();
    }

    public void OpenRate()
    {
        AdsManager.Instance.SetAppPausedInternally();
        CloseForGood(FRD_GameManager.PP_HasSaidRateYes);
        RateNativo.Instance.Rate();
    }

    /// <summary>Puts the prompt off until the next launch, even before it has come.</summary>
    public void CloseRate()
    {
        isDue = false;
        Node.Hide();
    }

    public void DontShowAgain() => CloseForGood(FRD_GameManager.PP_HasSaidNoMoreRate);

    void CloseForGood(string answerKey)
    {
        CloseRate();
        Preferences.Current.SetInt(answerKey, 1);
        Preferences.Current.Save();
    }
}
