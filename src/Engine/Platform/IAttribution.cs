namespace Frolicade.Engine;

public interface IAttribution
{
    /// <summary>Turns true some time after <see cref="Initialize"/>.</summary>
    bool IsInitialized { get; }

    void Initialize();

    /// <summary>Sets, or overwrites, a value that goes with every later report.</summary>
    void SetGlobalProperty(string key, string value);

    /// <param name="values">No two have the same name.</param>
    void Event(string name, IReadOnlyList<EventValue> values);

    /// <summary>Reports one paid impression.</summary>
    void AdRevenue(IReadOnlyList<EventValue> values);

    void LimitDataSharing(bool isLimited);

    /// <summary>Reports that the user agreed to be tracked.</summary>
    void TrackingOptIn();
}
