namespace Frolicade.Playtest;

/// <summary>The shipped samples/services.json, which turns ads and the consent form on.</summary>
public static class SampleSettings
{
    public static string Read()
    {
        using var reader = new StreamReader(typeof(SampleSettings).Assembly.GetManifestResourceStream("services.json")!);
        return reader.ReadToEnd();
    }

    public static string WithConsole() => Read().Replace("\"console\": false", "\"console\": true");
}
