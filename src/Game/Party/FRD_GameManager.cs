namespace Frolicade;

/// <summary>The party: whatever has to survive a change of scene. It lives for the whole run.</summary>
public sealed partial class FRD_GameManager : Singleton<FRD_GameManager>
{
    public readonly IReadOnlyList<MonsterProfile> characterData = MonsterProfile.All;
    public readonly IReadOnlyList<MonsterUnlockData> monsterUnlockData = MonsterUnlockData.All;

    /// <summary>Two to four; the index is the player's id.</summary>
    public readonly List<MonsterData> players = [];

    /// <summary>Player ids in the order of their turns in this cycle of the board.</summary>
    public readonly List<int> currentPlayerOrder = [];

    /// <summary>True for a party or a rush, false for single minigames.</summary>
    public bool isParty = true;

    public Maps selectedBoard = Maps.MountainBase;
    public int miniRushGameLimit = 10;

    /// <summary>How often the rush board has been entered in this rush.</summary>
    public int currentMiniGameRush;

    /// <summary>The deck that the boards deal from, and the next position in it.</summary>
    public readonly List<Minigame> minigames = [];

    public int minigamePointer;
    public Minigame lastMinigame = Minigame.None, nextMinigame = Minigame.None;

    /// <summary>A result screen was left for the main menu, which then opens on the list of minigames.</summary>
    public bool homeDesdeGame;

    public readonly AudioClip
        buttonClip = Sfx.Button,
        countDownClip = Sfx.CountDown,
        readyButtonClip = Sfx.Ready,
        playerCollideClip = Sfx.Bump,
        minigameVicotryClip = Sfx.MinigameVictory;

    public bool IsRush => isParty && selectedBoard == Maps.MiniRushBase;

    /// <summary>The way of playing, as analytics events name it.</summary>
    public string ModeName => IsRush ? "rush" : isParty ? "party" : "minigames";

    /// <summary>The player of a monster; no two have the same.</summary>
    public MonsterData PlayerOf(MonsterColor colour) => players.First(player => player.monsterColor == colour);

    public void PlayButtonSound() => buttonClip.Play();

    protected override void OnWake()
    {
        base.OnWake();
        EventManager.Instance.FadeAction.Add(BaseFadeAction);
        App.Current.Scenes.Loaded.Add(ShareOutControls);
        AskForReviewIfDue();
    }

    protected override void OnStart()
    {
        var device = Services.Current.Device;
        device.KeepAwake = true;
        device.TargetFrameRate = device.RefreshRate;
        Run(FollowLinks());
    }

    protected override void OnFrame()
    {
        if (App.Current.Input.BackPressed) GoBack();
    }

    void ShareOutControls() =>
        App.Current.Input.Seats.SeatPeople(players.Where(player => !player.isAI).Select(player => (int)player.joyPos));
}
