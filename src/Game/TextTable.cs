namespace Frolicade;

/// <summary>The table "Texts". Each folder keeps its own rows in a Texts.csv, and all of them have the same header.</summary>
public static class TextTable
{
    static readonly Lazy<string> Whole = new(Join);

    public static string Read() => Whole.Value;

    /// <summary>The game's text resources by name, of which this table is the only one.</summary>
    public static string? Find(string name) => name == "Texts" ? Read() : null;

    static string Join()
    {
        var game = typeof(TextTable).Assembly;
        var files = game.GetManifestResourceNames().Where(name => name.StartsWith("Texts/", StringComparison.Ordinal)).Order().Select(name =>
        {
            using var reader = new StreamReader(game.GetManifestResourceStream(name)!);
            return (name, lines: reader.ReadToEnd().Split('\n'));
        }).ToList();

        // Only the first header is kept, so a file with its columns in another order would put its texts under other languages.
        string header = files[0].lines[0].TrimEnd('\r');
        if (files.Find(file => file.lines[0].TrimEnd('\r') != header) is ({ } odd, _))
            throw new InvalidDataException($"{odd} has other columns than {files[0].name}.");
        return string.Join('\n', files.SelectMany(file => file.lines[1..]).Prepend(header));
    }
}
