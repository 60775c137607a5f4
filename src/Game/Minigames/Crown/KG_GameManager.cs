namespace King;

/// <summary>The crown game: the king earns points for as long as nobody catches him, and the first to a hundred wins.</summary>
public sealed class KG_GameManager : ArenaManager<KG_GameManager, KG_PlayerController>
{
    public const int VictoryScore = 100;
    public const float kingsPowerStrength = 400, kingsPowerRadius = 5, kingsTurboMultiplier = 1.5f;

    const float CameraAhead = 5, CameraAbove = 8, SecondsOfGlory = 5;

    public required AudioClip kingsPowerClip, pointsClip;
    public required Func<Node> KingsPowerParticle;
    public required VirtualCamera victoryCamera;

    /// <summary>By seat.</summary>
    public required IReadOnlyList<ScorePlate> playersScore;

    readonly Dictionary<int, float> playersScores = [];

    public override ArenaBounds Bounds => new(at => ThroneHall.Floor.Outside(at) <= 0);

    /// <summary>Takes a player's final score, and decides the game when all are in.</summary>
    public void PlayerNotifyScore(int player, float score)
    {
        playersScores[player] = score;
        if (playersScores.Count < totalPlayers) return;

        winnerOrder.AddRange(playersScores.Keys.OrderByDescending(id => playersScores[id]).ThenBy(id => id));
        (startGame, endGame) = (false, true);
        Hub.StopGame.Raise();

        var winner = playerList[winnerOrder[0]];
        Hub.VictoriousPlayer.Raise(winner);
        victoryCamera.Frame(winner.Node, CameraAhead, CameraAbove);
        After(SecondsOfGlory, DelayedWin);
    }

    protected override void Seat(KG_PlayerController player)
    {
        base.Seat(player);
        playersScore[(int)player.Seat].ShowFor(player.Data);
    }
}
