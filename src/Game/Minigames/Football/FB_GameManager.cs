namespace Football;

/// <summary>Football: the two top seats play the two bottom seats, and the first goal wins.</summary>
public sealed class FB_GameManager : ArenaManager<FB_GameManager, FB_PlayerController>
{
    const float SecondsAfterGoal = 3;

    public required AudioClip goalClip;

    /// <summary>By seat: the corner markers, and where a computer waits while no ball is in play.</summary>
    public required IReadOnlyList<Visual> colorEsquinasSP;

    /// <inheritdoc cref="colorEsquinasSP"/>
    public required IReadOnlyList<Node> defensPoints;

    public required IReadOnlyList<Func<Node>> balls;
    public required Node matchup2v2Anim, ballSpawnPoint, topGoalParticle, botGoalParticle, topGoalkeeperSpot, botGoalkeeperSpot;

    /// <summary>The goals' triggers, each named after the team that defends it.</summary>
    public required Node topGoal, botGoal;

    public required Label topScoreText, botScoreText;
    public int winScore = 1, teamTopScore, teamBotScore;

    /// <summary>None before the kick-off, nor between a goal and the next ball.</summary>
    public FB_Ball? currentBall { get; private set; }

    /// <summary>Raised with the team that has scored, once the goal is counted.</summary>
    public Signal<Team> Scored { get; } = new();

    /// <summary>On the pitch, or in a goal.</summary>
    public override ArenaBounds Bounds => new(OnPitch) { Ball = () => currentBall?.Node };

    static bool OnPitch(Vector3 at) => Pitch.Field.Outside(at) <= 0
        || Abs(at.X) <= Pitch.GoalWidth / 2 && Abs(at.Z) <= Pitch.Field.HalfLength + Pitch.GoalDepth;

    public override JoystickPos SeatOf(int id) => TutorialController.Instance.SeatOf(players[id]);

    public void NotifyGol(Node porteria)
    {
        var scorers = porteria == topGoal ? Team.Bottom : Team.Top;
        int goals = scorers.IsTop ? ++teamTopScore : ++teamBotScore;
        (scorers.IsTop ? topScoreText : botScoreText).Text = $"{goals}";
        (scorers.IsTop ? botGoalParticle : topGoalParticle).Show();
        currentBall = null;

        if (goals == winScore) Decide(scorers);
        else After(SecondsAfterGoal, SpawnRandomBall);
        Scored.Raise(scorers);
    }

    protected override void OnStart()
    {
        TutorialController.Instance.matchup2v2 = matchup2v2Anim;
        base.OnStart();
        foreach (var player in playerList) Pair(player);
    }

    protected override void Seat(FB_PlayerController player)
    {
        base.Seat(player);
        var marker = colorEsquinasSP[(int)player.Seat];
        marker.Material = new(player.Data.Profile.Colour);
        marker.Node.Show();
    }

    protected override void StartGame()
    {
        base.StartGame();
        KickOff(balls[0]);
    }

    /// <summary>A computer leaves the attack to a person. Between equals, the seat decides who defends.</summary>
    void Pair(FB_PlayerController player)
    {
        player.partner = playerList.Find(other => other != player && other.IsTop == player.IsTop);
        if (player.partner is not { } partner) return;
        player.IsDefender = player.IS_AI == partner.IS_AI ? player.Seat is JoystickPos.BL or JoystickPos.TR : player.IS_AI;
    }

    void SpawnRandomBall() => KickOff(Rng.Rules.Pick(balls));

    void KickOff(Func<Node> template) => currentBall = ballSpawnPoint.Attach(template()).Get<FB_Ball>();

    void Decide(Team winners)
    {
        (startGame, endGame) = (false, true);
        winnerOrder.AddRange(playerList.OrderBy(player => player.Team != winners).Select(player => player.id));
        After(SecondsAfterGoal, DelayedWin);
    }
}
