namespace Frolicade;

/// <summary>The table "Texts". Each folder keeps its own rows in a Texts.csv, and all of them have the same header.</summary>
public static class TextTable
{
    /// <summary>Each folder's Texts.csv, by its path below the game's sources, in the order that the table joins them.</summary>
    public static IReadOnlyList<(string Path, string Text)> Files { get; } = TextFiles();

    static readonly Lazy<string> Whole = new(() => Join(Files));

    public static string Read() => Whole.Value;

    /// <summary>The game's text resources by name, of which this table is the only one.</summary>
    public static string? Find(string name) => name == "Texts" ? Read() : null;

    /// <summary>One table of the rows of all files, under the header that they share.</summary>
    /// <exception cref="InvalidDataException">A file has other columns than the first, or has them in another order.</exception>
    public static string Join(IReadOnlyList<(string Name, string Text)> files)
    {
        var split = files.Select(file => (file.Name, Lines: file.Text.Split('\n'))).ToList();

        // Only the first header is kept, so a file with its columns in another order would put its texts under other languages.
        string header = Header(split[0].Lines[0]);
        if (split.Find(file => Header(file.Lines[0]) != header) is ({ } odd, _))
            throw new InvalidDataException($"{odd} has other columns than {split[0].Name}.");
        return string.Join('\n', split.SelectMany(file => file.Lines[1..]).Prepend(header));
    }

    /// <summary>The names of the columns, with the blanks around each taken away, as they are around any cell.</summary>
    static string Header(string line) => string.Join(',', line.Split(',').Select(name => name.Trim()));

    static List<(string Path, string Text)> TextFiles()
    {
        var game = typeof(TextTable).Assembly;
        return [.. game.GetManifestResourceNames().Where(name => name.StartsWith("Texts/", StringComparison.Ordinal)).Order().Select(name =>
        {
            using var reader = new StreamReader(game.GetManifestResourceStream(name)!);
            return (name["Texts/".Length..] + "Texts.csv", reader.ReadToEnd());
        })];
    }
}
