namespace Quorvane;

/// <summary>
/// The table of texts: a column "Code", then one column for each language. A cell that is missing or is a number is
/// left out, so that only its text falls back on English; a row without a code, or with a code that an earlier row
/// has, is left out whole. <see cref="Faults"/> says what was left out, one line for each row.
/// </summary>
public sealed class TextsContainer
{
    const SystemLanguage Fallback = SystemLanguage.English;

    readonly OrderedDictionary<SystemLanguage, Dictionary<string, string>> texts_ = [];
    readonly HashSet<string> codes = [];
    readonly List<string> faults = [];

    /// <exception cref="FormatException">The table has no rows.</exception>
    public TextsContainer(string table)
    {
        var rows = CSVReader.Read(table);
        if (rows.Count == 0) throw new FormatException("It has no rows.");
        List<(SystemLanguage Language, string Column)> columns = [];
        foreach (string column in rows[0].Keys.Skip(1))
        {
            if (!Enum.TryParse(column, out SystemLanguage language) || Enum.GetName(language) != column.Trim()) continue;
            if (texts_.TryAdd(language, [])) columns.Add((language, column));
            else faults.Add($"The column \"{column}\" is a second one for {language}, and is left out.");
        }
        foreach (var row in rows) Add(row, columns);
    }

    /// <summary>What was left out of the table.</summary>
    public IReadOnlyList<string> Faults => faults;

    public SystemLanguage[] GetLanguages() => [.. texts_.Keys];

    public bool HasCode(string textCode) => texts_.Values.Any(texts => texts.ContainsKey(textCode));

    /// <summary>The text in the language, else in English, else the code with " Key Not Found".</summary>
    public string GetText(SystemLanguage language, string textCode) =>
        (Find(language, textCode) ?? Find(Fallback, textCode)) is not { } text ? $"{textCode} Key Not Found"
        : text == "" ? "NoTextFound"
        : text;

    string? Find(SystemLanguage language, string textCode) => texts_.GetValueOrDefault(language)?.GetValueOrDefault(textCode);

    void Add(OrderedDictionary<string, object> row, List<(SystemLanguage Language, string Column)> columns)
    {
        object name = row.GetAt(0).Value;
        if (row.GetValueOrDefault("Code") is not string code || !codes.Add(code))
        {
            faults.Add($"The row \"{name}\" is left out: its code is missing, is a number or is that of an earlier row.");
            return;
        }

        List<SystemLanguage> gaps = [];
        foreach (var (language, column) in columns)
        {
            if (row.GetValueOrDefault(column) is string text) texts_[language][code] = text;
            else gaps.Add(language);
        }
        string standIn = Find(Fallback, code) is null ? "its code shows" : $"{Fallback} stands in";
        if (gaps.Count > 0) faults.Add($"The row \"{code}\" has no text in {string.Join(", ", gaps)}, so {standIn} there.");
    }
}
