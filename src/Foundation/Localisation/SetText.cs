namespace Quorvane;

/// <summary>Shows one text of the table on its node's label, and follows the language.</summary>
/// <param name="arguments">What stands for {0}, {1} and so on. A string that is a code of the table is translated too.</param>
public class SetText(string textCode = "", params object[] arguments) : Component
{
    Label? textComponent;
    bool isFollowing;

    public string TextCode => textCode;

    /// <summary>Null leaves the label the font that it has.</summary>
    public FontFace? defaultFontAsset { get; init; }

    /// <summary>The languages that are set in another font. The last entry for a language holds.</summary>
    public SpecialLanguageFonts[] specialLanguageFonts { get; init; } = [];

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

    protected virtual void ApplyText(string text) => textComponent?.Text = text.Replace("\\n", "\n").Replace("\\r", "\r");

    void Follow()
    {
        if (isFollowing) return;
        Show();
        if (Localization.InstanceOrNull is not { } localization) return;
        isFollowing = true;
        Listen(localization.OnChangeLanguage, Show);
    }

    void Show()
    {
        var localization = Localization.InstanceOrNull;
        textComponent ??= Node.Find<Label>();
        if (FontFor(localization?.language) is { } font) textComponent?.Font = font;
        ApplyText(textCode == "" ? "Missing text code" : localization?.Format(textCode, arguments) ?? textCode);
    }

    FontFace? FontFor(SystemLanguage? language)
    {
        var font = defaultFontAsset;
        foreach (var special in specialLanguageFonts)
        {
            if (special.language == language) font = special.fontAsset;
        }
        return font;
    }

    public readonly record struct SpecialLanguageFonts(SystemLanguage language, FontFace fontAsset);
}
