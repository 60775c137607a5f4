using System.Text.Json.Serialization;

namespace Quorvane;

/// <summary>The pacing of ads: the remote value "AdSettings". Phase times are seconds of played time.</summary>
public sealed class AdsConfiguration
{
    public int TimeNoAds { get; set; }
    public int TimeHighCPM { get; set; }
    public int TimeMediumCPM { get; set; }

    /// <summary>A device with less memory than this goes by the low-end times.</summary>
    public int RAM_Limit_GB { get; set; } = 2;

    public int LowEndTimeNoAds { get; set; }
    public int LowEndTimeHighCPM { get; set; }
    public int LowEndTimeMediumCPM { get; set; }

    /// <summary>Real seconds from the close of a full-screen ad until an interstitial may show.</summary>
    [JsonConverter(typeof(SecondsConverter))]
    public float TimeBetweenFullScreenAds { get; set; } = 30;

    // Accepted and kept, though nothing depends on them.
    public int ActionWithANR { get; set; }
    public int NativeAdOrder { get; set; } = -1;

    public static float DeviceMemoryGB => Services.Current.Device.MemoryMegabytes / 1024f;

    public bool IsLowMemoryDevice() => DeviceMemoryGB < RAM_Limit_GB;

    public int GetTimeNoAds(bool isLowMemoryDevice) => isLowMemoryDevice ? LowEndTimeNoAds : TimeNoAds;

    public int GetTimeHighCPM(bool isLowMemoryDevice) => isLowMemoryDevice ? LowEndTimeHighCPM : TimeHighCPM;

    public int GetTimeMediumCPM(bool isLowMemoryDevice) => isLowMemoryDevice ? LowEndTimeMediumCPM : TimeMediumCPM;

    /// <summary>The played second at which a phase ends; 0 for the last phase, which does not.</summary>
    public long GetPhaseTime(AdPhase phase, bool isLowMemoryDevice) => phase switch
    {
        AdPhase.NO_ADS => GetTimeNoAds(isLowMemoryDevice),
        AdPhase.HIGH_CPM => GetPhaseTime(AdPhase.NO_ADS, isLowMemoryDevice) + GetTimeHighCPM(isLowMemoryDevice),
        AdPhase.MEDIUM_CPM => GetPhaseTime(AdPhase.HIGH_CPM, isLowMemoryDevice) + GetTimeMediumCPM(isLowMemoryDevice),
        _ => 0,
    };

    public void RemoveNegatives()
    {
        ChangePhaseTimes(seconds => Math.Max(0, seconds));
        RAM_Limit_GB = Math.Max(0, RAM_Limit_GB);
    }

    /// <summary>For trying ads out: all of them from the first second, and hardly any spacing.</summary>
    public void SetAvoidNoAdsPhase()
    {
        ChangePhaseTimes(_ => 0);
        TimeBetweenFullScreenAds = 1;
    }

    void ChangePhaseTimes(Func<int, int> change)
    {
        (TimeNoAds, LowEndTimeNoAds) = (change(TimeNoAds), change(LowEndTimeNoAds));
        (TimeHighCPM, LowEndTimeHighCPM) = (change(TimeHighCPM), change(LowEndTimeHighCPM));
        (TimeMediumCPM, LowEndTimeMediumCPM) = (change(TimeMediumCPM), change(LowEndTimeMediumCPM));
    }
}
