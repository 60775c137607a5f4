/*
 * Moves the player from NO_ADS up to NORMAL_CPM by played time. InitPhases works out the phase
 * from the stored seconds, then Ramp adds to them, saves them and announces each new phase;
 * AreAdsAllowed reads the result.
 */
namespace Quorvane;

// Played time is real time with the app open, summed over all launches. It is counted only until the last phase.
public sealed partial class AdsManager
{
    public const string PLAYED_TIME_PPKEY = "AdsPlayedSeconds";

    const int PHASES_ELAPSED_SECONDS = 10;

    AdPhase m_currentAdPhase = AdPhase.NORMAL_CPM;
    int m_lastStoredTime;
    Routine? ramp;

    public AdPhase CurrentAdPhase => m_currentAdPhase;
    public Signal<AdPhase> OnAdPhaseChanged { get; } = new();

    bool AreAdsAllowed => CurrentAdPhase != AdPhase.NO_ADS;

    void InitPhases()
    {
        m_lastStoredTime = Preferences.Current.GetInt(PLAYED_TIME_PPKEY);
        // Only the seconds are stored, so the phase is found anew by climbing from NO_ADS; phases
        // skipped here raise no signal.
        m_currentAdPhase = AdPhase.NO_ADS;
        while (CurrentAdPhase != AdPhase.NORMAL_CPM && IsPhaseOver(AdsConfig.IsLowMemoryDevice())) m_currentAdPhase++;
        RestartRamp();
    }

    void RestartRamp()
    {
        // Two ramps running together would count the same played time twice.
        ramp?.Stop();
        ramp = Run(Ramp(PHASES_ELAPSED_SECONDS));
    }

    IEnumerable<Wait> Ramp(int saveIntervalSeconds)
    {
        bool isLowMemoryDevice = AdsConfig.IsLowMemoryDevice();
        while (CurrentAdPhase != AdPhase.NORMAL_CPM)
        {
            yield return Wait.RealSeconds(saveIntervalSeconds);
            Preferences.Current.SetInt(PLAYED_TIME_PPKEY, m_lastStoredTime += saveIntervalSeconds);
            Preferences.Current.Save();
            // With 50 seconds stored and a limit of 60, the next wait makes 60 and ends the phase,
            // since reaching the limit is enough. One wait passes one phase at most.
            if (!IsPhaseOver(isLowMemoryDevice)) continue;

            Log($"{++m_currentAdPhase} phase started");
            OnAdPhaseChanged.Raise(CurrentAdPhase);
        }
    }

    bool IsPhaseOver(bool isLowMemoryDevice) => m_lastStoredTime >= AdsConfig.GetPhaseTime(CurrentAdPhase, isLowMemoryDevice);
}
