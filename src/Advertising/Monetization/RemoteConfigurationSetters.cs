/*
 * Reads pacing settings for ads and collapsible banners from remote configuration and gives them
 * to their managers. Both setters fetch JSON through RemoteRecord.Read, fall back to a default
 * configuration when it returns null, and remove negative values before handing the result over.
 * The ad setter acts when called; the collapsible one starts by itself and waits for Firebase if
 * need be.
 */
using System.Text.Json;

namespace Quorvane.Monetization;

/// <summary>Hands the remote ad pacing to the ad manager when told to, or the defaults if there is none.</summary>
public sealed class RemoteAdsConfigurationSetter(string REMOTE_CONFIG_JSON_NAME = "AdSettings") : Component
{
    public void SetAdsConfigurationFromRemote()
    {
        Log.Info("Retrieving AdsInfo");
        var config = RemoteRecord.Read<AdsConfiguration>(REMOTE_CONFIG_JSON_NAME);
        // A failed read is logged but does not stop the method: defaults take its place, so the
        // manager still gets a configuration.
        if (config is null) Log.Error($"ERROR retrieving json from RemoteConfig with key '{REMOTE_CONFIG_JSON_NAME}'");
        (config ??= new()).RemoveNegatives();

        // The flag passed to time means low-end, so false asks for the high-end figure.
        static void LogTimes(string phase, Func<bool, int> time) =>
            Log.Info($"{phase} time. high-end: {time(false)}. low-end: {time(true)}");
        Log.Info($"Time between fullscreen ads: {config.TimeBetweenFullScreenAds}");
        Log.Info($"{(config.IsLowMemoryDevice() ? "Low" : "High")}-end device (Limit: {config.RAM_Limit_GB}GB)");
        LogTimes("NoAds", config.GetTimeNoAds);
        LogTimes("HighCPM", config.GetTimeHighCPM);
        LogTimes("MediumCPM", config.GetTimeMediumCPM);
        AdsManager.Instance.SetAdsConfiguration(config);
    }
}

/// <summary>Hands the remote pacing of collapsible banners to their manager, once, as soon as it has been fetched.</summary>
public sealed class RemoteCollapsableBannerConfigurationSetter(string REMOTE_CONFIG_JSON_NAME = "CollapsibleSettings") : Component
{
    protected override void OnStart()
    {
        // If Firebase is ready already, its signal may have been raised before this component
        // started, so waiting for it could last forever.
        if (FirebaseManager.Instance.IsInitialized()) OnFirebaseInitialized();
        else Listen(FirebaseManager.Instance.OnInitializationPass, OnFirebaseInitialized);
    }

    void OnFirebaseInitialized()
    {
        // Taken off before the work, so that another raise does not apply the configuration twice.
        // After a direct call from OnStart there is nothing to take off.
        FirebaseManager.Instance.OnInitializationPass.Remove(OnFirebaseInitialized);
        var config = RemoteRecord.Read<CollapsibleBannerConfiguration>(REMOTE_CONFIG_JSON_NAME);
        if (config is null)
        {
            Log.Warning($"CollapsibleBannerManager: Error retrieving json from RemoteConfig with key '{REMOTE_CONFIG_JSON_NAME}'");
        }
        (config ??= new()).RemoveNegatives();
        CollapsibleBannerManager.Instance.SetCollapsibleBannerCofiguration(config);
    }
}

/// <summary>
/// Parses one remote value as JSON. A missing Firebase instance, a null value and an empty text
/// skip the parser, and malformed JSON is caught, so callers have a single case to handle: null.
/// Exceptions other than JsonException pass through.
/// </summary>
static class RemoteRecord
{
    /// <summary>Null when the value is missing or unreadable.</summary>
    public static T? Read<T>(string key) where T : class
    {
        try
        {
            return FirebaseManager.InstanceOrNull?.GetValue(key) is { Length: > 0 } json ? JsonSerializer.Deserialize<T>(json) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
