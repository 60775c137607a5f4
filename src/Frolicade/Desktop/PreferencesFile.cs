namespace Frolicade.Desktop;

/// <summary>
/// Keeps the preferences in one JSON file and a spare copy of it. Each is written beside its place, flushed and renamed,
/// so a kill at any moment leaves the old state or the new one. Each copy is judged by itself, with its values as they
/// stand, and a damaged one is set aside before its place is taken. A copy that cannot be read is no damaged one: it is
/// never set aside nor written over, so that it is all there again once it can be read.
/// </summary>
/// <param name="checks">Values that are taken whole from one copy that passes its check, or left out.</param>
public sealed class PreferencesFile(string folder, ILog log, Disk disk, params IReadOnlyList<IPreferenceCheck> checks) : IPreferenceStore
{
    readonly string main = Path.Combine(folder, "preferences.json"), spare = Path.Combine(folder, "preferences.spare.json");
    readonly HashSet<string> damaged = [], unreadable = [];

    /// <summary>What is wrong with each copy that cannot be used whole, as a log line begins.</summary>
    readonly Dictionary<string, string> unsound = [];

    /// <summary>
    /// Whether nothing may be saved in this run, which is so when a copy that cannot be read may hold a newer state than
    /// any that was read: a save would stand in front of it once it can be read.
    /// </summary>
    bool isHeld;

    public IReadOnlyDictionary<string, object> Load()
    {
        var (newest, lastGood) = (Read(main), Read(spare));
        isHeld = unreadable.Count > 0 && newest is null;
        foreach (var (path, fault) in unsound) log.Write(LogLevel.Warning, $"{fault} {Outcome(path, lastGood)}.");
        unsound.Clear();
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
            foreach (string path in (string[])[spare, main])
            {
                if (unreadable.Contains(path)) continue;
                if (isHeld) SetAside(path);
                else Replace(path, json);
            }
            return !isHeld;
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

    /// <summary>What a file holds as it stands; null when it is missing, damaged or cannot be read.</summary>
    Copy? Read(string path)
    {
        var entry = Entries.At(path);
        if (entry == Entry.None) return null;
        if (entry != Entry.File) return Unsound(path, $"{path} is damaged: it is {Entries.Named(entry)}.", damaged);
        string text;
        try
        {
            text = disk.ReadAllText(path);
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            return Unsound(path, fault.Message, unreadable);
        }
        return PreferencesJson.Read(text) is { } found ? new(path, found) : Unsound(path, $"{path} is damaged.", damaged);
    }

    /// <summary>Notes what is wrong with a copy, which is told once both copies are read.</summary>
    Copy? Unsound(string path, string fault, HashSet<string> kind)
    {
        kind.Add(path);
        unsound[path] = fault;
        return null;
    }

    /// <summary>What becomes of a copy that cannot be used whole, and, for the main file, what is used in its place.</summary>
    string Outcome(string path, Copy? lastGood)
    {
        bool isUnread = unreadable.Contains(path);
        string kept = isUnread ? "It is left as it is" : "It is set aside";
        string? used = path != main ? null : lastGood is not null ? "the spare is used" : "the game starts afresh, since no copy can be used";
        string? held = !isUnread ? null : isHeld ? "nothing is saved until it can be read" : "no spare is saved until it can be read";
        return $"{kept}{(used is null ? "" : $", and {used}")}{(held is null ? "" : $"; {held}")}";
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
        string beside = FreeNameBeside(path);
        using (var file = disk.Create(beside))
        {
            disk.Write(file, json);
            disk.Flush(file);
        }
        SetAside(path);
        disk.Rename(beside, path);
    }

    /// <summary>Forgets the damage only once it is out of the way, so that a failed move is tried again at the next save.</summary>
    void SetAside(string path)
    {
        if (damaged.Contains(path) && Path.Exists(path)) disk.Rename(path, FreeNameAside(path));
        damaged.Remove(path);
    }

    /// <summary>
    /// The name of the file written beside, which is the game's own: whatever a run before left there, from a file cut
    /// short to a pipe, is removed without being opened. A folder is stepped round, since what it holds may be anybody's.
    /// </summary>
    static string FreeNameBeside(string path)
    {
        foreach (string name in Enumerable.Range(1, int.MaxValue).Select(n => n == 1 ? $"{path}.new" : $"{path}.new-{n}"))
        {
            var entry = Entries.At(name);
            if (entry == Entry.Folder) continue;
            if (entry != Entry.None) File.Delete(name);
            return name;
        }
        throw new IOException($"No name beside {path} is free.");
    }

    static string FreeNameAside(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(n => !Path.Exists(n));

    /// <summary>One file's values as they stand, some of which preferences may not hold.</summary>
    sealed record Copy(string Path, Dictionary<string, object> Values)
    {
        public object? Find(string key) => Values.GetValueOrDefault(key);
    }
}
