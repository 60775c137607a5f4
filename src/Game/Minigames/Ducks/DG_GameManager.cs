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
    /// The computers all run for the end target and crowd there, so the spawns stand around it at one distance. Where no
    /// side of the screen has two monsters to keep apart, the two rows close up level with the target, and then everybody
    /// also starts as far from the water as the others. Otherwise a monster alone on its side starts in the top row, so
    /// that three always come at the crowd two from the ducks' side and one from the water's. The other way round, the one
    /// that came in behind the two was the first into the water less often than they were, and won more than its share.
    /// </summary>
    protected override void OnStart()
    {
        var lone = players.GroupBy(player => player.joyPos.IsRight).Where(side => side.Count() == 1)
            .Select(side => spawnPoints[(int)side.Single().joyPos]).ToList();
        float row = lone.Count == players.Count ? endTarget.Position.Z : spawnPoints.Max(spawn => spawn.Position.Z);
        foreach (var spawn in lone) spawn.Position = spawn.Position with { Z = row };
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
