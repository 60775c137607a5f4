/*
 * Records what it is told in memory, so that a run without a window can be inspected afterwards;
 * ad revenue goes to a list of its own, apart from the other events.
 */
namespace Frolicade.Engine;

public sealed class MemoryAttribution : IAttribution
{
    public List<RecordedEvent> Events { get; } = [];
    public Dictionary<string, string> GlobalProperties { get; } = [];
    public bool IsInitialized { get; set; } = true;
    public List<RecordedEvent> Revenue { get; } = [];
    /// <summary>
    /// Null until LimitDataSharing is first called, which tells "never told" from an explicit
    /// false.
    /// </summary>
    public bool? IsDataSharingLimited { get; private set; }
    public bool HasOptedIn { get; private set; }

    public void Initialize() { }

    /// <summary>
    /// A later value for the same key replaces the earlier one.
    /// </summary>
    public void SetGlobalProperty(string key, string value) => GlobalProperties[key] = value;

    public void Event(string name, IReadOnlyList<EventValue> values) => Events.Add(new(name, values));

    public void AdRevenue(IReadOnlyList<EventValue> values) => Revenue.Add(new("ad_revenue", values));

    public void LimitDataSharing(bool isLimited) => IsDataSharingLimited = isLimited;

    public void TrackingOptIn() => HasOptedIn = true;
}
