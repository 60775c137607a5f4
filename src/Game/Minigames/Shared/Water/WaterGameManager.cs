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
            PlayerNotifyGameOver(player.id);
        });
    }

    protected override void StartGame()
    {
        base.StartGame();
        startTime = Time.Now;
    }

    // In steps, so that the waves keep their times at any frame rate instead of each coming up to a frame late.
    protected override void OnStep()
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

    void ShowVictoryPanel() => DelayedWin();
}
