namespace Frolicade.Desktop;

/// <summary>
/// Keeps the preferences in one JSON file and a spare copy of it. Each is written beside its place, flushed and renamed,
/// so a kill at any moment leaves the old state or the new one. A damaged file is set aside before its place is taken.
/// </summary>
/// <param name="checks">Values that are taken whole from one copy that passes its check, or left out.</param>
public sealed class PreferencesFile(string folder, ILog log, Disk disk, params IReadOnlyList<IPreferenceCheck> checks) : IPreferenceStore
{
    readonly string main = Path.Combine(folder, "preferences.json"), spare = Path.Combine(folder, "preferences.spare.json");
    readonly HashSet<string> damaged = [];

    public IReadOnlyDictionary<string, object> Load()
    {
        var lastGood = Read(spare, lastGood: []) ?? [];
        var (values, source) = Read(main, lastGood) is { } found ? (found, main) : (new(lastGood), spare);
        foreach (var check in checks) Mend(check, values, lastGood, source);
        // Setting the damage aside at once, before anything else is saved, keeps a sound spare from taking it in.
        if (damaged.Count > 0) Save(values);
        return values;
    }

    public bool Save(IReadOnlyDictionary<string, object> values)
    {
        try
        {
            byte[] json = PreferencesJson.Write(values);
            disk.CreateFolder(folder);
            // The spare goes first, so that it stands ready in the moment when a damaged main file has been set aside.
            Replace(spare, json);
            Replace(main, json);
            return true;
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            log.Write(LogLevel.Error, $"The preferences could not be saved; the next save tries again. {fault.Message}");
            return false;
        }
    }

    /// <summary>
    /// What the file holds, with the last good state standing in for a value of the wrong kind; null when the file is
    /// missing or unreadable. The checks judge the values that they cover as they stand.
    /// </summary>
    Dictionary<string, object>? Read(string path, Dictionary<string, object> lastGood)
    {
        if (!File.Exists(path)) return null;
        if (Parse(path) is not { } found)
        {
            NoteDamage(path);
            return null;
        }

        Dictionary<string, object> values = [];
        foreach (var (key, value) in found)
        {
            object? known = lastGood.GetValueOrDefault(key);
            bool isSound = value is not null && (known is null || known.GetType() == value.GetType() || IsChecked(key));
            if (!isSound) NoteDamage(path);
            if ((isSound ? value : known) is { } kept) values[key] = kept;
        }
        return values;
    }

    /// <summary>Values that fail their check are replaced by the spare's when those pass, else left out.</summary>
    void Mend(IPreferenceCheck check, Dictionary<string, object> values, Dictionary<string, object> lastGood, string source)
    {
        if (check.Fault(key => values.GetValueOrDefault(key)) is not { } fault) return;
        var spares = lastGood.Where(entry => check.Covers(entry.Key)).ToList();
        bool isSpareSound = source != spare && spares.Count > 0 && check.Fault(key => lastGood.GetValueOrDefault(key)) is null;
        foreach (string key in values.Keys.Where(check.Covers).ToList()) values.Remove(key);
        foreach (var (key, value) in isSpareSound ? spares : []) values[key] = value;
        damaged.Add(source);
        string outcome = isSpareSound ? $"{check.Name} is taken from the spare" : $"{check.Name} is left out";
        log.Write(LogLevel.Warning, $"{source} is damaged: {fault}. It is set aside, and {outcome}.");
    }

    bool IsChecked(string key) => checks.Any(check => check.Covers(key));

    static Dictionary<string, object?>? Parse(string path)
    {
        try
        {
            return PreferencesJson.Read(File.ReadAllText(path));
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            return null;
        }
    }

    void NoteDamage(string path)
    {
        if (damaged.Add(path)) log.Write(LogLevel.Warning, $"{path} is damaged. It is set aside, and the last good state is used.");
    }

    void Replace(string path, byte[] json)
    {
        string beside = path + ".new";
        using (var file = disk.Create(beside))
        {
            disk.Write(file, json);
            disk.Flush(file);
        }
        if (damaged.Contains(path) && File.Exists(path)) disk.Rename(path, FreeNameAside(path));
        damaged.Remove(path);
        disk.Rename(beside, path);
    }

    static string FreeNameAside(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(n => !Path.Exists(n));
}
