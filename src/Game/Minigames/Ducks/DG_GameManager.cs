namespace Duck;

/// <summary>Ducks: waves of them slide down the floor and sweep into the water whoever is in their way.</summary>
public sealed class DG_GameManager() : WaterGameManager<DG_GameManager, DG_PlayerController>(peakTime: 200)
{
    const int maxCount = 30, LastQuacks = 10;
    const float BigScale = 0.85f, SmallScale = 0.4f, ShortestHush = 0.02f, LongestHush = 0.5f, LastQuackGap = 0.2f;

    public required IReadOnlyList<AudioClip> splashClip, cuackClips;
    public required Func<Node> duckPF, raycastLauncher;

    /// <summary>Over the seconds of play.</summary>
    public required Curve fatPenguinChance, maxSecondsBetweenWaves, maxAmountOfPenguinsPerWave;

    /// <summary>The duck line. Every duck is a child of its middle point.</summary>
    public required Node leftSpawnMaxPoint, duckSpawnPoint, rightSpawnMaxPoint;

    /// <summary>Where computers walk to. It must lie higher than they stand.</summary>
    public required Node endTarget;

    public required Animator CameraEnd;

    /// <summary>The floor is fenced but for its near edge, over the water, which the ducks sweep monsters off.</summary>
    public override ArenaBounds Bounds => new(
        at => Abs(at.X) <= BathMat.HalfWidth && at.Z <= BathMat.Fence, Brink: at => at.Z < BathMat.Near + Enclosure.MonsterReach);

    /// <summary>
    /// Those who play stand evenly along the row, in the order of their seats from left to right. Two or three are then
    /// placed as evenly as four: in the seats' own places two would stand one at an end and one near the middle.
    /// </summary>
    protected override void OnStart()
    {
        float pitch = (spawnPoints.Max(spawn => spawn.Position.X) - spawnPoints.Min(spawn => spawn.Position.X)) / (spawnPoints.Count - 1);
        var row = players.Select(player => spawnPoints[(int)player.joyPos]).OrderBy(spawn => spawn.Position.X).ToList();
        foreach (var (place, spawn) in row.Index()) spawn.Position = spawn.Position with { X = (place - (row.Count - 1) / 2f) * pitch };
        base.OnStart();
    }

    protected override void StartGame()
    {
        base.StartGame();
        Run(CuackRutina());
    }

    protected override float SecondsBetweenWaves(float time) => maxSecondsBetweenWaves.Evaluate(time);

    protected override void StartWave(float time)
    {
        for (int i = 0; i < maxAmountOfPenguinsPerWave.Evaluate(time) && duckSpawnPoint.Children.Count < maxCount; i++)
        {
            bool isBig = fatPenguinChance.Evaluate(time) >= Rng.Rules.Value();
            float x = Rng.Rules.Range(leftSpawnMaxPoint.Position.X, rightSpawnMaxPoint.Position.X);
            duckSpawnPoint.Attach(duckPF().Scaled(isBig ? BigScale : SmallScale).At(x, 0));
        }
    }

    protected override void OnOneLeft()
    {
        base.OnOneLeft();
        foreach (var duck in duckSpawnPoint.Children) duck.Find<DG_DuckController>()?.EndGame();
        CameraEnd.SetTrigger("end");
    }

    IEnumerable<Wait> CuackRutina()
    {
        while (startGame)
        {
            Quack();
            yield return Wait.Seconds(Rng.Scenery.Range(ShortestHush, LongestHush));
        }
        for (int i = 0; i < LastQuacks; i++)
        {
            Quack();
            yield return Wait.Seconds(LastQuackGap);
        }
    }

    void Quack() => Rng.Scenery.Pick(cuackClips).Play();
}
