namespace TrafficGame;

/// <summary>Traffic: one car after another crosses the square, ever sooner and faster, and the last monster not run over wins.</summary>
public sealed partial class TG_GameManager : ArenaManager<TG_GameManager, TG_PlayController>
{
    public const float carTravelDistance = 20;

    const float maxTimeForNextCar = 4, minTimeForNextCar = 2, startTimeForWarning = 1, minTimeForWarning = 0.25f;
    const float CarsToFullPace = 30, SpeedPerCar = 50 / 15f;
    const int CarsBeforeHardMode = 16, NearLanes = 2;

    public required IReadOnlyList<Func<Node>> carList;
    public required Func<Node> waringGo, CrashParticles;

    /// <summary>By <see cref="SpawnDir"/>: each lies at the entry of its lane and faces along it.</summary>
    public required IReadOnlyList<Node> carSpwanpoints;

    /// <summary>By <see cref="WaringSpawnPoint"/>.</summary>
    public required IReadOnlyList<Node> warningPositions, placeToEscape;

    public required Node centerPosition;
    public required Animator cameraShake;
    public required AudioClip crashClip, notifyClip, spawnCarClip;

    /// <summary>The cars so far.</summary>
    public int carCount;

    WaringSpawnPoint waringSpawnPoint;
    Node? currentWarningGo;

    /// <summary>The lane of the latest warning.</summary>
    public SpawnDir spawnDir { get; private set; }

    public float additionalSpeed { get; private set; }

    /// <summary>A sign may also stand at the far end of its lane.</summary>
    public bool hardMode => carCount >= CarsBeforeHardMode;

    public bool noPlayerLeft => OnlyComputersPlayOn;

    /// <summary>A car throws whoever it hits clean out of the crossing, over the walls.</summary>
    public override ArenaBounds? Bounds => null;

    /// <summary>A car has driven its distance.</summary>
    public void CarNotify()
    {
        if (endGame) return;
        Hub.NotifyCarLeftScreen.Raise();
        ScheduleCar();
    }

    protected override void StartGame()
    {
        base.StartGame();
        ScheduleCar();
    }

    protected override void OnOneLeft()
    {
        CancelDelayedCalls();
        startGame = false;
        Hub.StopGame.Raise();
        DelayedWin();
    }

    void ScheduleCar()
    {
        float pace = Clamp01(carCount / CarsToFullPace);
        float currentTimeForNextCar = Mix(maxTimeForNextCar, minTimeForNextCar, pace);
        float currentTimeForWarning = currentTimeForNextCar - Mix(startTimeForWarning, minTimeForWarning, pace);
        After(currentTimeForWarning, CreateWarning);
        After(currentTimeForNextCar, carCount < carList.Count ? CreateFirstCar : CreateRandomCar);
    }

    void CreateWarning()
    {
        notifyClip.Play();
        waringSpawnPoint = (WaringSpawnPoint)Rng.Rules.Below(warningPositions.Count);
        var lanes = LanesByCorner[(int)waringSpawnPoint];
        spawnDir = lanes[Rng.Rules.Below(hardMode ? lanes.Length : NearLanes)];
        InstantiateWaringSignWithFlag((int)EntryOf(spawnDir));
        Hub.NotifyCarSpawn.Raise(spawnDir);
    }

    void InstantiateWaringSignWithFlag(int flag)
    {
        currentWarningGo = warningPositions[(int)waringSpawnPoint].Attach(waringGo());
        currentWarningGo.Get<TG_WarningSign>().Initialize(flag);
    }

    /// <summary>Each kind of car comes once at its own speed, before the pace picks up.</summary>
    void CreateFirstCar() => Launch(carList[carCount]);

    void CreateRandomCar()
    {
        additionalSpeed = carCount * SpeedPerCar;
        Launch(Rng.Rules.Pick(carList));
    }

    void Launch(Func<Node> car)
    {
        spawnCarClip.Play();
        currentWarningGo?.Destroy();
        carSpwanpoints[(int)spawnDir].Attach(car());
        carCount++;
    }
}
