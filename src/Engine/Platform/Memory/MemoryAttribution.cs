namespace Frolicade.Engine;

public sealed class MemoryAttribution : IAttribution
{
    public List<RecordedEvent> Events { get; } = [];
    public Dictionary<string, string> GlobalProperties { get; } = [];
    public bool IsInitialized { get; set; } = true;

    public void Initialize() { }

    public void SetGlobalProperty(string key, string value) => GlobalProperties[key] = value;

    public void Event(string name, IReadOnlyList<EventValue> values) => Events.Add(new(name, values));
}
