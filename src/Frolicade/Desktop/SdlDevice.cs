/*
 * Answers the game's questions about the machine through SDL and .NET, and opens web addresses in
 * the system's browser. The locale is read once, at construction, and the accelerometer is opened
 * at its first reading. The network's state is kept in a field that background tasks renew, while
 * display, memory and screen saver are asked afresh each time.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Frolicade.Desktop;

sealed unsafe class SdlDevice : IDevice
{
    const int UsualRefreshRate = 60, DpiAtScaleOne = 96;

    readonly Lazy<nint> accelerometer = new(OpenAccelerometer);
    readonly (string Language, string Country) locale = PreferredLocale();
    /// <summary>
    /// Volatile because pool threads write it while the game reads it. Asking once here gives the
    /// first reading a real answer.
    /// </summary>
    volatile bool hasNetwork = HasNetwork();

    public SystemLanguage Language => LanguageCodes.Language(locale.Language, locale.Country);
    public string Country => locale.Country;
    public int MemoryMegabytes => SDL_GetSystemRAM();
    public string Model => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";
    public string AppVersion => typeof(SdlDevice).Assembly.GetName().Version!.ToString(3);
    /// <summary>
    /// SDL gives a scale of 0 when it fails, which Max lifts to 1: that makes 96, and a scale of
    /// 1.5 makes 144.
    /// </summary>
    public float Dpi => DpiAtScaleOne * Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
    public int TargetFrameRate { get; set; }

    /// <summary>Asking the system can take longer than a frame, so each reading returns the answer to the one before.</summary>
    public NetworkReachability Reachability
    {
        get
        {
            Task.Run(() => hasNetwork = HasNetwork());
            return hasNetwork ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
        }
    }

    public Vector3 Acceleration
    {
        get
        {
            Vector3 reading = default;
            // SDL writes three floats from X onwards, filling X, Y and Z. Without a sensor the
            // reading stays zero.
            if (accelerometer.Value != 0) SDL_GetSensorData((SDL_Sensor*)accelerometer.Value, &reading.X, 3);
            // From metres per second squared to multiples of gravity, so a device at rest reads a
            // length of about 1.
            return reading / SDL_STANDARD_GRAVITY;
        }
    }

    public int RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetPrimaryDisplay());
            return mode is not null && mode->refresh_rate > 0 ? (int)Round(mode->refresh_rate) : UsualRefreshRate;
        }
    }

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    static (string, string) PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var first = locales is not null && count > 0 ? *locales[0] : default;
        var found = (PtrToStringUTF8(first.language) ?? "", PtrToStringUTF8(first.country) ?? "");
        // Freed only now, since the strings had to be copied out of this memory first.
        SDL_free(locales);
        return found;
    }

    static nint OpenAccelerometer()
    {
        // Zero stands for no sensor, and the Lazy keeps that answer for the rest of the run.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR)) return 0;
        using var sensors = SDL_GetSensors();
        for (int i = 0; i < sensors?.Count; i++)
        {
            if (SDL_GetSensorTypeForID(sensors[i]) == SDL_SensorType.SDL_SENSOR_ACCEL) return (nint)SDL_OpenSensor(sensors[i]);
        }
        return 0;
    }

    static bool HasNetwork()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}

sealed class SdlBrowser : IBrowser
{
    public bool Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);
}
