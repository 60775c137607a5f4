namespace Frolicade;

/// <summary>What every minigame's manager does: music, the start, the ranking and its report, and the party's clock.</summary>
public abstract class MinigameManager : Component
{
    const float ReportDelay = 1.5f;

    /// <summary>By seat.</summary>
    public required IReadOnlyList<Node> spawnPoints;

    public required AudioClip gameMusic;

    /// <summary>Player ids; once the game is decided, all of them with the winner first.</summary>
    public readonly List<int> winnerOrder = [];

    /// <summary>Players move only while this is set.</summary>
    public bool startGame;

    /// <summary>The outcome is decided.</summary>
    public bool endGame;

    public int deadPlayers;

    /// <summary>Whatever may tie between players: to be let happen through <see cref="Simultaneously"/>.</summary>
    readonly DrawnOrder sameStep = new();

    public List<MonsterData> players => FRD_GameManager.Instance.players;
    public int totalPlayers => players.Count;

    protected static EventManager Hub => EventManager.Instance;

    /// <summary>What the log says in front of the id of a player who goes out; null for no line.</summary>
    protected virtual string? EliminationLog => null;

    /// <summary>Where a monster may be; null in a game that is not played with the sticks, or whose monsters nothing bounds.</summary>
    public virtual ArenaBounds? Bounds => null;

    /// <summary>The corner that a player plays from.</summary>
    public virtual JoystickPos SeatOf(int id) => players[id].joyPos;

    /// <summary>
    /// For games of elimination: ranks a player last of those still in, and decides the game when one is left. Players who go
    /// out in the same step are ranked in a drawn order, so that either of the last two may be the winner.
    /// </summary>
    public void PlayerNotifyGameOver(int id) => Simultaneously(() => Eliminate(id));

    /// <summary>Lets something that may tie with what another player does happen at the end of the step, in a drawn order.</summary>
    public void Simultaneously(Action happening) => sameStep.Add(happening);

    void Eliminate(int id)
    {
        if (deadPlayers >= totalPlayers - 1 || winnerOrder.Contains(id)) return;
        if (EliminationLog is not null) Log.Info($"{EliminationLog}{id}");
        winnerOrder.Insert(0, id);
        if (++deadPlayers < totalPlayers - 1) return;

        winnerOrder.Insert(0, Enumerable.Range(0, totalPlayers).Except(winnerOrder).First());
        endGame = true;
        OnOneLeft();
    }

    protected override void OnWake() => AudioManager.Instance.PlayMusic(gameMusic, 1);

    protected override void OnLateStep() => sameStep.Settle();

    // The players subscribe later, when they are spawned, so the manager always hears of the start first.
    protected override void OnEnable() => Listen(Hub.StartGame, StartGame);

    // Time spent in free play is no part of a party that may be waiting in the store.
    protected override void OnDisable()
    {
        if (FRD_GameManager.InstanceOrNull is not { isParty: false }) FRD_GameManager.AddSceneTime();
    }

    protected virtual void StartGame() => startGame = true;

    /// <summary>The survivor heads <see cref="winnerOrder"/>.</summary>
    protected virtual void OnOneLeft()
    {
        Hub.StopGame.Raise();
        ReportSoon();
    }

    /// <summary>Lets the outcome be seen for a moment before the result screen covers it.</summary>
    protected void ReportSoon() => After(ReportDelay, DelayedWin);

    /// <summary>Writes the ranking to the log, and reports it after a pause.</summary>
    protected IEnumerable<Wait> LogAndReport(float seconds)
    {
        Log.Info(">>>EsperarYTerminar");
        Log.Info($">>>>>  {string.Join(' ', winnerOrder)}");
        yield return Wait.Seconds(seconds);
        DelayedWin();
    }

    /// <summary>Hands the ranking to the result screen.</summary>
    protected void DelayedWin() => VictoryController.Instance.SetupMonsterWinOrder(winnerOrder);
}

/// <summary>A manager that spawns a monster with its game's player component at each player's seat.</summary>
public abstract class MinigameManager<TSelf, TPlayer> : MinigameManager
    where TSelf : MinigameManager<TSelf, TPlayer>
    where TPlayer : MinigamePlayer, new()
{
    /// <summary>By player id.</summary>
    public readonly List<TPlayer> playerList = [];

    public static TSelf Instance => Registry<TSelf>.Instance;

    /// <summary>Somebody has gone out, and no person is still in.</summary>
    protected bool OnlyComputersPlayOn => deadPlayers > 0 && playerList.TrueForAll(player => player.IS_AI || player.playerDead);

    protected override void OnWake()
    {
        Registry<TSelf>.InstanceOrNull = (TSelf)this;
        base.OnWake();
    }

    protected override void OnStart()
    {
        (spawnPoints as CornerSpawnPoints)?.Deal(players.Select((_, id) => SeatOf(id)), Rng.Rules);
        var made = new TPlayer[players.Count];
        foreach (int id in MakingOrder())
        {
            var monster = spawnPoints[(int)SeatOf(id)].Attach(CreateCharacter(players[id]));
            made[id] = monster.Add(new TPlayer { id = id, Manager = this });
            Seat(made[id]);
        }
        playerList.AddRange(made);
    }

    /// <summary>
    /// The physics meets bodies, and the hub its listeners, in the order in which they were made, and when two monsters
    /// push each other the one made last comes off a little better. Made in a drawn order, no player is favoured.
    /// </summary>
    List<int> MakingOrder()
    {
        var ids = Enumerable.Range(0, players.Count).ToList();
        EnumUtil.Shuffle(ids);
        return ids;
    }

    /// <summary>What a player plays as: something with a body, and with their monster on it or in it.</summary>
    protected virtual Node CreateCharacter(MonsterData player) => player.Profile.characterPf();

    /// <summary>Hands a newly spawned player its seat's control, score and whatever else is its own.</summary>
    protected abstract void Seat(TPlayer player);
}
