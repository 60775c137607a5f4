namespace Frolicade.Engine;

public sealed record RecordedEvent(string Name, IReadOnlyList<EventValue> Values)
{
    /// <summary>The value of that name; null when the event has none.</summary>
    public object? this[string name] => Values.FirstOrDefault(value => value.Name == name).Value;

    /// <summary>Reads like <c>start_game(game_name_start=Bomb, mode_game_start=party)</c>.</summary>
    public override string ToString() => $"{Name}({string.Join(", ", Values.Select(value => $"{value.Name}={value.Value}"))})";
}

public sealed class MemoryAnalytics : IAnalytics
{
    public List<RecordedEvent> Events { get; } = [];
    public List<ConsentType> Consents { get; } = [];

    /// <summary>What the next dependency check returns.</summary>
    public Task<DependencyStatus> NextCheck { get; set; } = Task.FromResult(DependencyStatus.Available);

    public Task<DependencyStatus> CheckDependencies() => NextCheck;

    public void GrantConsent(ConsentType type) => Consents.Add(type);

    public void LogEvent(string name, IReadOnlyList<EventValue> values) => Events.Add(new(name, values));
}
