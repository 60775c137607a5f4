namespace Frolicade.Engine;

/// <summary>
/// Judges stored values that only mean something together, such as a saved party. A store with a spare copy takes
/// them whole from one copy that passes, or leaves them out, and never mends them one value at a time.
/// </summary>
public interface IPreferenceCheck
{
    /// <summary>What the values are, as a log line names them: "the saved party".</summary>
    string Name { get; }

    bool Covers(string key);

    /// <summary>The first value that cannot be, named with its key; null when the values pass or are not there.</summary>
    /// <param name="stored">The value of a key, or null when it is absent.</param>
    string? Fault(Func<string, object?> stored);
}
