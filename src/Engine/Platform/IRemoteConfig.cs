using System.Text.Json;

namespace Frolicade.Engine;

public enum FetchStatus { Success, Failure, Pending }

public readonly record struct FetchResult(FetchStatus Status, string FailureReason = "");

public interface IRemoteConfig
{
    Task<FetchResult> FetchAndActivate();

    /// <summary>The activated value as text; empty when there is none.</summary>
    string GetValue(string key);
}

/// <summary>Serves one section of the settings. A value that is not a string is served as its JSON text.</summary>
public sealed class LocalRemoteConfig(Settings settings) : IRemoteConfig
{
    public const string Section = "remoteConfig";

    Dictionary<string, JsonElement> activated = [];

    public Task<FetchResult> FetchAndActivate()
    {
        activated = settings.Section<Dictionary<string, JsonElement>>(Section);
        return Task.FromResult(new FetchResult(FetchStatus.Success));
    }

    public string GetValue(string key) => activated.GetValueOrDefault(key).ToString();
}
