namespace Quorvane;

/// <summary>Keeps the current language and the table of texts. Without a table every text reads as its code.</summary>
/// <param name="findResource">Gives the text resource of a name, or null when there is none.</param>
public sealed class Localization(Func<string, string?> findResource) : Singleton<Localization>
{
    public const string iPP_language_________ = "Language";

    TextsContainer? _texts;
    SystemLanguage[] _languages = [SystemLanguage.English];

    public string commonTextsResource { get; init; } = "Texts";
    public SystemLanguage language { get; private set; }
    public IReadOnlyList<SystemLanguage> languages => _languages;
    public Signal OnChangeLanguage { get; } = new();

    public string GetText(string textCode) => GetText(language, textCode);

    public string GetText(SystemLanguage inLanguage, string textCode) => _texts?.GetText(Offered(inLanguage), textCode) ?? textCode;

    /// <summary>A text with {0}, {1} and so on filled in. An argument that is a code of the table is translated too.</summary>
    public string Format(string textCode, params ReadOnlySpan<object> arguments)
    {
        string text = GetText(textCode);
        for (int i = 0; i < arguments.Length; i++)
        {
            string value = arguments[i] is string code && _texts?.HasCode(code) == true ? GetText(code) : $"{arguments[i]}";
            text = text.Replace($"{{{i}}}", value);
        }
        return text;
    }

    public SystemLanguage GetSystemLanguage() => Offered(Services.Current.Device.Language);

    /// <summary>The place in <see cref="languages"/>; -1 when absent.</summary>
    public int GetLanguageIdx(SystemLanguage wanted) => Array.IndexOf(_languages, wanted);

    public void SetLanguage(SystemLanguage chosen)
    {
        language = chosen;
        OnChangeLanguage.Raise();
        Preferences.Current.SetInt(iPP_language_________, (int)language);
    }

    public void NextLanguage() => StepLanguage(+1);

    public void PrevLanguage() => StepLanguage(-1);

    protected override void OnWake()
    {
        base.OnWake();
        LoadTable();
        language = Offered((SystemLanguage)Preferences.Current.GetInt(iPP_language_________, (int)GetSystemLanguage()));
    }

    void LoadTable()
    {
        if (findResource(commonTextsResource) is not { } text) return;
        try
        {
            var table = new TextsContainer(text);
            foreach (string fault in table.Faults) Log.Warning($"[Localization] {fault}");
            if (table.GetLanguages() is [_, ..] columns) (_texts, _languages) = (table, columns);
        }
        catch (FormatException fault)
        {
            Log.Error($"[Localization] The table of texts cannot be loaded. {fault.Message}");
        }
    }

    void StepLanguage(int step) => SetLanguage(_languages[(GetLanguageIdx(language) + step + 2 * _languages.Length) % _languages.Length]);

    SystemLanguage Offered(SystemLanguage wanted) =>
        GetLanguageIdx(wanted) >= 0 ? wanted : GetLanguageIdx(SystemLanguage.English) >= 0 ? SystemLanguage.English : _languages[0];
}
