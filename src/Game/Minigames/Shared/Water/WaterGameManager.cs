namespace Frolicade;

/// <summary>A game played over water: danger comes in waves that grow with time, and the last monster to stay dry wins.</summary>
/// <param name="peakTime">The seconds of play after which the waves grow no more.</param>
public abstract class WaterGameManager<TSelf, TPlayer>(float peakTime) : ArenaManager<TSelf, TPlayer>
    where TSelf : WaterGameManager<TSelf, TPlayer>
    where TPlayer : WaterPlayer, new()
{
    const float VictoryDelay = 2.5f;

    public required AudioClip playerElimClip;
    public required Func<Node> splash;

    /// <summary>The players who reached the water in the last step.</summary>
    readonly List<int> fallen = [];

    float startTime;

    /// <summary>Counts from the launch of the game, so the first wave is due as soon as play starts.</summary>
    float lastWaveTime;

    public float PlayTime => Time.Now - startTime;

    protected override string EliminationLog => "jugador se estampa";

    protected abstract float SecondsBetweenWaves(float time);

    protected abstract void StartWave(float time);

    protected override void Seat(TPlayer player)
    {
        base.Seat(player);
        player.FellIn.Add(() =>
        {
            playerElimClip.Play();
            Node.Attach(splash().At(player.Node.Position with { Y = WaterStage.Level }));
            fallen.Add(player.id);
        });
    }

    protected override void StartGame()
    {
        base.StartGame();
        startTime = Time.Now;
    }

    // The physics reports the falls of one step always in the same order, which would hand every tie to the same seat.
    // Drawn instead, either of the last two that sink together may be the winner.
    protected override void OnStep()
    {
        if (fallen.Count > 1) EnumUtil.Shuffle(fallen);
        foreach (int id in fallen) NotifyPlayerGameOver(id);
        fallen.Clear();
        StartWaveWhenDue();
    }

    // In steps, so that the waves keep their times at any frame rate instead of each coming up to a frame late.
    void StartWaveWhenDue()
    {
        float time = Min(PlayTime, peakTime);
        if (!startGame || Time.Now - lastWaveTime < SecondsBetweenWaves(time)) return;
        StartWave(time);
        lastWaveTime = Time.Now;
    }

    /// <summary>Nothing is frozen: whatever is sliding or sinking goes on.</summary>
    protected override void OnOneLeft()
    {
        playerList[winnerOrder[0]].Win();
        startGame = false;
        After(VictoryDelay, ShowVictoryPanel);
    }

    void NotifyPlayerGameOver(int id) => PlayerNotifyGameOver(id);

    void ShowVictoryPanel() => DelayedWin();
}
