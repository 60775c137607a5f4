namespace Frolicade.Engine;

/// <summary>Saved preferences that can be handed from one app to the next.</summary>
public sealed class MemoryStore : IPreferenceStore
{
    /// <summary>The state as of the last save. Fill it to start an app with stored values.</summary>
    public Dictionary<string, object> Saved { get; private set; } = [];

    public IReadOnlyDictionary<string, object> Load() => Saved;

    public bool Save(IReadOnlyDictionary<string, object> values)
    {
        Saved = new(values);
        return true;
    }
}
