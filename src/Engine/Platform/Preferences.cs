namespace Frolicade.Engine;

/// <summary>Where preferences rest between runs. Every value is an int, a float or a string.</summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Replaces the stored state as a whole; false when that failed and the old state still stands.</summary>
    bool Save(IReadOnlyDictionary<string, object> values);
}

/// <summary>
/// Values by key that outlast the run once saved. A value of another type than is asked for reads as the fallback; only a
/// float with no fraction also reads as the whole number that it is, as 5.0 is 5.
/// </summary>
public sealed class Preferences(IPreferenceStore store)
{
    readonly Dictionary<string, object> values = new(store.Load());
    bool hasUnsavedChanges;

    /// <summary>The current app's preferences.</summary>
    public static Preferences Current => Services.Current.Preferences;

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The value of whatever type, or null when there is none; for the checks of stored values.</summary>
    public object? Find(string key) => values.GetValueOrDefault(key);

    public int GetInt(string key, int fallback = 0) => StoredWholes.AsWhole(values.GetValueOrDefault(key)) ?? fallback;

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Stores all changes so far. Those of a failed save go out with the next one.</summary>
    public void Save()
    {
        if (hasUnsavedChanges) hasUnsavedChanges = !store.Save(values);
    }

    T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    void Set(string key, object value)
    {
        hasUnsavedChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
