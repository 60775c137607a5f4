namespace Frolicade.Desktop;

/// <summary>
/// Keeps the preferences in one JSON file and a spare copy of it. Each is written beside its place, flushed and renamed,
/// so a kill at any moment leaves the old state or the new one. Each copy is judged by itself, with its values as they
/// stand, and a damaged one is set aside before its place is taken.
/// </summary>
/// <param name="checks">Values that are taken whole from one copy that passes its check, or left out.</param>
public sealed class PreferencesFile(string folder, ILog log, Disk disk, params IReadOnlyList<IPreferenceCheck> checks) : IPreferenceStore
{
    readonly string main = Path.Combine(folder, "preferences.json"), spare = Path.Combine(folder, "preferences.spare.json");
    readonly HashSet<string> damaged = [];

    public IReadOnlyDictionary<string, object> Load()
    {
        var (newest, lastGood) = (Read(main), Read(spare));
        if (newest is null) (newest, lastGood) = (lastGood ?? new(spare, []), null);
        Dictionary<string, object> values = [];
        foreach (var check in checks) TakeWhole(check, newest, lastGood, values);
        foreach (var (key, value) in newest.Values.Where(entry => !IsChecked(entry.Key))) TakeOne(key, value, newest, lastGood, values);
        if (lastGood is not null) JudgeSpare(lastGood);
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

    /// <summary>The values that the check covers, all from the newest copy that passes it, or none.</summary>
    void TakeWhole(IPreferenceCheck check, Copy newest, Copy? lastGood, Dictionary<string, object> values)
    {
        if (check.Fault(newest.Find) is not { } fault)
        {
            Take(check, newest, values);
            return;
        }
        bool isSpareSound = lastGood is not null && lastGood.Values.Keys.Any(check.Covers) && check.Fault(lastGood.Find) is null;
        if (isSpareSound) Take(check, lastGood!, values);
        Damage(newest, fault, isSpareSound ? $"{check.Name} is taken from the spare" : $"{check.Name} is left out");
    }

    /// <summary>A value that passes, leaving out the keys of the copy that the check does not read, such as those of ids beyond the count.</summary>
    void Take(IPreferenceCheck check, Copy copy, Dictionary<string, object> values)
    {
        foreach (var (key, value) in copy.Values.Where(entry => check.Covers(entry.Key)))
        {
            if (value is UnheldValue) Damage(copy, $"\"{key}\" is {value}", $"\"{key}\" is left out");
            else values[key] = value;
        }
    }

    /// <summary>
    /// A value that no check covers stands for itself, so the last good one may stand in for it: when the newest copy
    /// cannot hold it, or holds another kind of value than the last good one.
    /// </summary>
    void TakeOne(string key, object value, Copy newest, Copy? lastGood, Dictionary<string, object> values)
    {
        object? known = lastGood?.Values.GetValueOrDefault(key) is { } held and not UnheldValue ? held : null;
        bool isOtherKind = known is not null && value is not UnheldValue && (value is string) != (known is string);
        if (value is not UnheldValue && !isOtherKind)
        {
            values[key] = value;
            return;
        }
        if (known is not null) values[key] = known;
        string fault = isOtherKind ? $"\"{key}\" is {StoredWholes.Named(value)}, where the spare holds {StoredWholes.Named(known!)}" : $"\"{key}\" is {value}";
        Damage(newest, fault, known is not null ? $"\"{key}\" is taken from the spare" : $"\"{key}\" is left out");
    }

    /// <summary>A spare that is not needed is judged too, so that its damage is set aside rather than written over.</summary>
    void JudgeSpare(Copy copy)
    {
        foreach (var check in checks)
        {
            if (check.Fault(copy.Find) is { } fault) Damage(copy, fault, null);
        }
        foreach (var (key, value) in copy.Values.Where(entry => entry.Value is UnheldValue && !IsChecked(entry.Key)))
            Damage(copy, $"\"{key}\" is {value}", null);
    }

    bool IsChecked(string key) => checks.Any(check => check.Covers(key));

    /// <summary>What a file holds as it stands; null when it is missing or unreadable.</summary>
    Copy? Read(string path)
    {
        var entry = Entries.At(path);
        if (entry == Entry.None) return null;
        if (entry == Entry.File && Parse(path) is { } found) return new(path, found);
        string fault = entry == Entry.File ? "" : $": it is {Entries.Named(entry)}";
        if (damaged.Add(path)) log.Write(LogLevel.Warning, $"{path} is damaged{fault}. It is set aside, and the last good state is used.");
        return null;
    }

    static Dictionary<string, object>? Parse(string path)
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

    /// <param name="outcome">What is used in place of the damage; null when nothing of the file is needed.</param>
    void Damage(Copy copy, string fault, string? outcome)
    {
        damaged.Add(copy.Path);
        string aside = outcome is null ? "It is set aside." : $"It is set aside, and {outcome}.";
        log.Write(LogLevel.Warning, $"{copy.Path} is damaged: {fault}. {aside}");
    }

    void Replace(string path, byte[] json)
    {
        string beside = path + ".new";
        using (var file = disk.Create(beside))
        {
            disk.Write(file, json);
            disk.Flush(file);
        }
        if (damaged.Contains(path) && Path.Exists(path)) disk.Rename(path, FreeNameAside(path));
        damaged.Remove(path);
        disk.Rename(beside, path);
    }

    static string FreeNameAside(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(n => !Path.Exists(n));

    /// <summary>One file's values as they stand, some of which preferences may not hold.</summary>
    sealed record Copy(string Path, Dictionary<string, object> Values)
    {
        public object? Find(string key) => Values.GetValueOrDefault(key);
    }
}
