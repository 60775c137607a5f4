namespace Frolicade.Engine;

public enum DependencyStatus { Available, Unavailable }

public enum ConsentType { AnalyticsStorage, AdStorage, AdUserData, AdPersonalization }

/// <summary>One named value of an event: a string, a double or a long.</summary>
public readonly record struct EventValue(string Name, object Value);

public interface IAnalytics
{
    Task<DependencyStatus> CheckDependencies();

    void GrantConsent(ConsentType type);

    void LogEvent(string name, IReadOnlyList<EventValue> values);
}
