namespace Quorvane;

/// <summary>Shows one text of the table on its node's label, and follows the language.</summary>
/// <param name="arguments">What stands for {0}, {1} and so on. A string that is a code of the table is translated too.</param>
public class SetText(string textCode = "", params object[] arguments) : Component
{
    bool isFollowing;

    public string TextCode => textCode;

    public void SetTextCode(string code, params object[] withArguments)
    {
        (textCode, arguments) = (code, withArguments);
        Show();
    }

    // Showing on enable keeps a label that appears in mid-frame from being drawn empty. At the first load the
    // localisation may wake later than this does, and then the start step catches up.
    protected override void OnEnable() => Follow();

    protected override void OnStart() => Follow();

    protected override void OnDisable() => isFollowing = false;

    protected virtual void ApplyText(string text) => Node.Find<Label>()?.Text = text.Replace("\\n", "\n").Replace("\\r", "\r");

    void Follow()
    {
        if (isFollowing) return;
        Show();
        if (Localization.InstanceOrNull is not { } localization) return;
        isFollowing = true;
        Listen(localization.OnChangeLanguage, Show);
    }

    void Show() => ApplyText(textCode == "" ? "Missing text code" : Localization.InstanceOrNull?.Format(textCode, arguments) ?? textCode);
}
