namespace Quorvane.AudienceNetwork;

/// <summary>The settings of a further ad network. The desktop has no such service, so the log says what was not passed on.</summary>
public static class AdSettings
{
    public static void SetDataProcessingOptions(string[] options) => NotPassedOn($"[{string.Join(", ", options)}]");

    public static void SetDataProcessingOptions(string[] options, int country, int state) =>
        NotPassedOn($"[{string.Join(", ", options)}], country {country}, state {state}");

    static void NotPassedOn(string options) => Log.Info($"[AdSettings] No service takes the data processing options {options}.");
}
