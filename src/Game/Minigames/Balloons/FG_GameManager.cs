namespace FallGame;

/// <summary>Falling balloons: everybody drops at once, and the last to open a balloon without hitting the ground wins.</summary>
public sealed class FG_GameManager : MinigameManager<FG_GameManager, FG_PlayerController>
{
    const float SecondsToResult = 2.5f;

    /// <summary>By seat.</summary>
    public required IReadOnlyList<FG_ButtonController> buttonControllers;

    /// <summary>By seat: the middle of each column of the screen, with the column's image below it.</summary>
    public required IReadOnlyList<Node> hudCenterPositions;

    /// <summary>By player id: where a crash splashes.</summary>
    public required IReadOnlyList<Node> groundPosition;

    /// <summary>Falls beside the monsters, for the camera to follow whoever stops.</summary>
    public required Body cameraFollowRb;

    public required Animator cameraShake;
    public required AudioClip estamparseClip, stopButtonClip, balloonClip;

    /// <summary>Of two who stop in the same step, either may be taken for the later.</summary>
    public void NotifyPlayerStop(int pos) => Simultaneously(() =>
    {
        Log.Info($"jugador para{pos}");
        winnerOrder.Add(pos);
        CountDone();
    });

    /// <summary>Of two who crash in the same step, either may be taken for the first.</summary>
    public void NotifyPlayerGameOver(int pos) => Simultaneously(() =>
    {
        Log.Info($"jugador se estampa{pos}");
        winnerOrder.Insert(0, pos);
        CountDone();
        if (endGame) cameraShake.SetTrigger("shake");
    });

    protected override void Seat(FG_PlayerController player)
    {
        var (column, button) = (hudCenterPositions[(int)player.Seat], buttonControllers[(int)player.Seat]);
        column.GetBelow<Image>().Tint = player.Data.Profile.bgColorsFallingGame;
        column.Show();
        groundPosition[player.id].Show();
        if (player.IS_AI) return;

        Log.Info($"{(int)player.Seat}");
        button.SetUpGameButton(player);
    }

    protected override void StartGame()
    {
        base.StartGame();
        foreach (var player in playerList)
        {
            var (spawn, marker) = (spawnPoints[(int)player.Seat], groundPosition[player.id]);
            spawn.Position = spawn.Position with { X = hudCenterPositions[(int)player.Seat].Position.X };
            marker.Position = spawn.Position with { Y = marker.Position.Y };
        }
        FreeFall.Release(cameraFollowRb);
    }

    // Until now the order has been kept worst first: the crashers from the latest back, then the stoppers.
    void CountDone()
    {
        if (++deadPlayers < totalPlayers) return;
        endGame = true;
        winnerOrder.Reverse();
        FreeFall.Hold(cameraFollowRb);
        playerList[winnerOrder[0]].Celebrate();
        After(SecondsToResult, DelayedWin);
    }
}
