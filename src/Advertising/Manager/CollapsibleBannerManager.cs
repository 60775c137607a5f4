/*
 * Decides for each banner request whether it may be collapsible, then passes it to AdsManager. Two
 * stages lead there: NoCollapsibles counts new games up to StartingGame, and Collapsibles counts
 * down the games between two such banners. SetCollapsible keeps the timer, the elapsed seconds and
 * the two banner flags in step, and the timer swaps in a plain banner when time is up. The
 * configuration has to be set before Initialize, which picks the first stage from it and from the
 * count read in OnStart.
 */
namespace Quorvane;

/// <summary>
/// Stands in front of the ad manager and paces collapsible banners: none in a player's first games, then one every few
/// games, and none for longer than its time on screen.
/// </summary>
public sealed class CollapsibleBannerManager : SingletonInitializableSystem<CollapsibleBannerManager>
{
    public const string CURRENT_GAME = "CollapsibleBannerGames";

    CollapsibleBannerConfiguration _collapsibleBannerConfig = new();
    Stage _stage;
    Routine? timer;
    int _currentGame, _gamesToCollapsible, _elapsedTime;
    bool _collapsibleBannerEnabled, _collapsibleBannerVisible;

    enum Stage { NoCollapsibles, Collapsibles }

    enum CollapsibleAction { Start, Stop, Pause, Resume }

    public bool _printLog { get; init; }

    /// <summary>Switches the pacing off, so that every request goes through as it is.</summary>
    public bool DEBUG_forceCollapsibleAlways { get; init; }

    public bool IsEnabled => _collapsibleBannerConfig.Enabled == 1;
    public bool isCollapsibleBannerVisible => _collapsibleBannerVisible;
    public Signal<bool> OnCollapsibleBannerChangedVisibility { get; } = new();

    static AdsManager Ads => AdsManager.Instance;

    public void SetCollapsibleBannerCofiguration(CollapsibleBannerConfiguration config) => _collapsibleBannerConfig = config;

    /// <param name="isCollapsible">Whether the caller would like a collapsible one.</param>
    public void ShowBanner(bool isCollapsible, bool newGame)
    {
        if (DEBUG_forceCollapsibleAlways) _collapsibleBannerConfig.Enabled = 0;
        if (!IsEnabled)
        {
            Ads.ShowBanner(isCollapsible);
            return;
        }
        Decide("ShowBanner");
        // Within a running game, a collapsible banner may come back only while its time is not
        // used up and it has not been destroyed; only a new game can start a fresh one.
        bool collapsible = newGame ? CountNewGame(isCollapsible) : isCollapsible && _collapsibleBannerEnabled;
        if (collapsible && newGame)
        {
            Decide("Show collapsible");
            RestartCountdown();
        }
        Ads.ShowBanner(collapsible);
        if (collapsible) SetCollapsible(newGame ? CollapsibleAction.Start : CollapsibleAction.Resume);
    }

    public void HideBanner()
    {
        Ads.HideBanner();
        // The enabled flag survives a pause, which lets a later ShowBanner in the same game resume
        // the banner.
        if (IsEnabled && _collapsibleBannerEnabled) SetCollapsible(CollapsibleAction.Pause);
    }

    public void DestroyBanner()
    {
        Ads.DestroyBanner();
        if (IsEnabled) SetCollapsible(CollapsibleAction.Stop);
    }

    protected override void OnStart() => _currentGame = Preferences.Current.GetInt(CURRENT_GAME);

    protected override void Initialize()
    {
        var config = _collapsibleBannerConfig;
        // A player who reached StartingGame in an earlier launch skips the first stage, but still
        // waits out a full countdown: with a Frequency of 3, the first two games that ask get a
        // plain banner.
        if (_currentGame >= config.StartingGame)
        {
            _stage = Stage.Collapsibles;
            RestartCountdown();
        }
        Print($"Collapsible manager:\nstartingGame: {config.StartingGame}"
            + $"\nfrequency: {config.Frequency}\nmaxTime: {config.MaxSecondsInGame}");
        InitializationPass();
    }

    /// <summary>True when this game is due a collapsible banner.</summary>
    bool CountNewGame(bool isCollapsible)
    {
        Decide("New Game");
        Decide($"_stage == Stage.{_stage}");
        // With a StartingGame of 3 and a count of 0, games one and two return false, and the third
        // changes the stage and returns true whatever isCollapsible says.
        if (_stage == Stage.NoCollapsibles)
        {
            Decide($"_currentGame: {++_currentGame}");
            if (_currentGame >= _collapsibleBannerConfig.StartingGame) SetCollapsiblesStage();
            return _stage == Stage.Collapsibles;
        }
        // A game that does not ask for a collapsible banner leaves the countdown where it is.
        if (!isCollapsible) return false;
        Decide($"_gamesToCollapsible: {_gamesToCollapsible}");
        if (_gamesToCollapsible < 1) return true;
        Decide($"_gamesToCollapsible: {--_gamesToCollapsible}");
        return false;
    }

    /// <summary>
    /// The game that shows the banner counts as one of the Frequency. With 3, the countdown starts
    /// at 2, the next two asking games lower it to 0, and the third is due.
    /// </summary>
    void RestartCountdown() => _gamesToCollapsible = _collapsibleBannerConfig.Frequency - 1;

    void SetCollapsiblesStage()
    {
        _stage = Stage.Collapsibles;
        Decide($"_stage == Stage.{_stage}");
        // The count is written only on this change of stage, and Initialize compares it with
        // StartingGame at the next launch.
        Preferences.Current.SetInt(CURRENT_GAME, _currentGame);
        Preferences.Current.Save();
    }

    /// <summary>
    /// Every change passes through here, so the old timer is stopped before another can run. Start
    /// and Stop reset the elapsed seconds, while Pause and Resume keep them: hidden after 12 of 30
    /// seconds, a banner has 18 left.
    /// </summary>
    void SetCollapsible(CollapsibleAction action)
    {
        timer?.Stop();
        if (action is CollapsibleAction.Start or CollapsibleAction.Stop) _elapsedTime = 0;
        _collapsibleBannerEnabled = action != CollapsibleAction.Stop;
        _collapsibleBannerVisible = action is CollapsibleAction.Start or CollapsibleAction.Resume;
        if (isCollapsibleBannerVisible) timer = Run(ReplaceWhenTimeIsUp());
        OnCollapsibleBannerChangedVisibility.Raise(isCollapsibleBannerVisible);
    }

    IEnumerable<Wait> ReplaceWhenTimeIsUp()
    {
        for (; _elapsedTime < _collapsibleBannerConfig.MaxSecondsInGame; _elapsedTime++) yield return Wait.RealSeconds(1);
        Print("OnMaxCollapsibleBannerShowTimeReached");
        // Destroying first clears the enabled flag and the elapsed seconds, so further requests in
        // this game stay plain; the replacement goes directly to the ad manager.
        DestroyBanner();
        Ads.ShowBanner(false);
    }

    void Decide(string step) => Print($"Collapsible Manager -> {step}");

    void Print(string line)
    {
        if (_printLog) Ads.Log(line, AdFormat.BANNER);
    }
}
