using Quorvane;

namespace BoardGame;

/// <summary>
/// One visit to the rush: the scene is loaded anew after every minigame. In the players' records the tile is the points,
/// and the dice bonus is the reward of the minigame just played.
/// </summary>
public sealed partial class MR_GameManager : BoardManager
{
    const float normalSpeed = 20, speedUpSpeed = 25;

    public required Node startPositionSpawn, endPositionSpawn, chooseMinigameScreen, countDown;
    public required Label miniGameRushProgressText;
    public required RushShow show;

    /// <summary>The lane of each player, all under one parent.</summary>
    public required IReadOnlyList<Node> spawnPoints;

    /// <summary>The panels of the standings and the places of their slots, best first.</summary>
    public required IReadOnlyList<MR_PolePosition> polePositions;

    /// <inheritdoc cref="polePositions"/>
    public required IReadOnlyList<Vector2> polePos;

    /// <summary>The children of these are the pieces of the street that scroll.</summary>
    public required Node lineasZone, edificiosZones;

    /// <summary>Where along x a piece of the street comes back, and where it leaves.</summary>
    public required float bgStartPos, bgEndPos;

    /// <summary>By player id.</summary>
    public readonly List<MR_PlayerController> playerList = [];

    /// <summary>How fast the street scrolls.</summary>
    public float speed;

    bool start;

    /// <summary>Every minigame gives its winner something, so only a rush that has seen none is all zeros.</summary>
    public static bool IsFirstVisit => Party.players.All(player => player is { tilePos: 0, currentDiceBonus: 0 });

    Node RunnerGroup => spawnPoints[0].Parent!;

    public override void LoadChosenMinigame()
    {
        AdsManager.Instance.DestroyBanner();
        FRD_GameManager.AddSceneTime();
        Preferences.Current.Save();
        base.LoadChosenMinigame();
    }

    protected override void OnWake()
    {
        AdsManager.Instance.ShowBanner(collapsible: false);
        Listen(EventManager.Instance.StartGame, BaseStartGame);
        base.OnWake();
        miniGameRushProgressText.Text = $"{++Party.currentMiniGameRush}/{Party.miniRushGameLimit}";

        // Saved before the reward is added, so a rush that is continued from here adds it just once.
        BeginCycle();
        foreach (var (id, player) in Party.players.Index())
            playerList.Add(spawnPoints[id].Attach(player.Profile.characterPf()).Add(new MR_PlayerController(id)));
        foreach (var (rank, runner) in Standings().Index())
        {
            polePositions[rank].Initialize(runner.id);
            polePositions[rank].InitializePosition(rank);
        }
        show.Begin(this);
        Run(IsFirstVisit ? StartGame() : RunningReajustCo());
    }

    protected override void OnFrame()
    {
        Scroll(lineasZone);
        Scroll(edificiosZones);
    }

    void BaseStartGame() => start = true;

    /// <summary>Most points first; equals keep the order of their ids.</summary>
    List<MR_PlayerController> Standings() => [.. playerList.OrderByDescending(runner => runner.Data.tilePos)];

    void Scroll(Node zone)
    {
        for (int i = 0; i < zone.Children.Count; i++)
        {
            var at = zone.Children[i].LocalPosition;
            at.X -= speed * Time.Delta;
            if (at.X < bgEndPos) at.X += bgStartPos - bgEndPos; // With what it overshot by, or the street would come apart.
            zone.Children[i].At(at);
        }
    }
}
