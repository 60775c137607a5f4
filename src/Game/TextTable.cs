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
        string[][] files =
        [
            .. game.GetManifestResourceNames().Where(name => name.StartsWith("Texts/", StringComparison.Ordinal)).Order().Select(name =>
            {
                using var reader = new StreamReader(game.GetManifestResourceStream(name)!);
                return reader.ReadToEnd().Split('\n');
            }),
        ];
        return string.Join('\n', files.SelectMany(lines => lines[1..]).Prepend(files[0][0]));
    }
}
