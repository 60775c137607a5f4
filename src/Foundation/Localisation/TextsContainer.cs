namespace Quorvane;

/// <summary>The table of texts: a column "Code", then one column for each language.</summary>
public sealed class TextsContainer
{
    readonly OrderedDictionary<SystemLanguage, Dictionary<string, string>> texts_ = [];

    /// <exception cref="FormatException">The table is empty, has a gap or a number in it, or repeats a code or a language.</exception>
    public TextsContainer(string table)
    {
        var rows = CSVReader.Read(table);
        if (rows.Count == 0) throw new FormatException("It has no rows.");
        foreach (string column in rows[0].Keys.Skip(1))
        {
            if (!Enum.TryParse(column, out SystemLanguage language) || Enum.GetName(language) != column.Trim()) continue;
            if (!texts_.TryAdd(language, Column(rows, column))) throw new FormatException($"It has two columns for {language}.");
        }
    }

    public SystemLanguage[] GetLanguages() => [.. texts_.Keys];

    public bool HasCode(string textCode) => texts_.Values.Any(texts => texts.ContainsKey(textCode));

    public string GetText(SystemLanguage language, string textCode) =>
        !texts_[language].TryGetValue(textCode, out string? text) ? $"{textCode} Key Not Found" : text == "" ? "NoTextFound" : text;

    static Dictionary<string, string> Column(List<OrderedDictionary<string, object>> rows, string column)
    {
        Dictionary<string, string> texts = [];
        foreach (var row in rows)
        {
            string code = Text(row, "Code");
            if (!texts.TryAdd(code, Text(row, column))) throw new FormatException($"It has two rows for \"{code}\".");
        }
        return texts;
    }

    static string Text(OrderedDictionary<string, object> row, string column) => row.GetValueOrDefault(column) as string
        ?? throw new FormatException($"The {column} cell of \"{row.GetAt(0).Value}\" is missing or is a number.");
}
