namespace Quorvane.Utils;

/// <summary>Texts that the game shares with the services beside it, apart from its own preferences.</summary>
public static class AndroidNativeSharedPreferences
{
    public static string GetSharedPreference(string key, string defaultValue) =>
        AndroidSharedPreferencesBridge.getString(GetContext(), key, defaultValue);

    public static void SetSharedPreference(string key, string value) =>
        AndroidSharedPreferencesBridge.saveString(GetContext(), key, value);

    /// <summary>A desktop has no activity; the running app takes its place.</summary>
    public static App GetContext() => App.Current;
}

/// <summary>Keeps shared texts in the preferences, under a prefix that none of the game's keys has.</summary>
static class AndroidSharedPreferencesBridge
{
    const string Prefix = "Shared/";

    public static string getString(App context, string key, string defaultValue) =>
        context.Services.Preferences.GetString(Prefix + key, defaultValue);

    public static void saveString(App context, string key, string value)
    {
        context.Services.Preferences.SetString(Prefix + key, value);
        context.Services.Preferences.Save();
    }
}
