namespace Football;

/// <summary>A footballer. A computer thinks in every other step, and in the step between aims at what it has chosen.</summary>
public sealed class FB_PlayerController() : ArenaPlayer(Numbers)
{
    /// <summary>
    /// An attack starts from behind the ball, a tenth of its distance from the goal, but never nearer than a stride: close
    /// to the goal a tenth would lie within the ball.
    /// </summary>
    const float RunUp = 0.1f, ShortestRunUp = 3;

    /// <summary>A strike holds while the monster comes at the ball from within about thirty degrees of its run-up.</summary>
    const float OnTheLine = 0.85f;

    /// <summary>A computer makes for where a rolling ball will be when it gets there, looking no further ahead than this.</summary>
    const float LongestLead = 1;

    /// <summary>A ball this high rides on the shoulders of monsters that press it to the lid. A computer steps back from it.</summary>
    const float HeldUpAbove = 2.6f, StepBack = 3;

    const float LinedUpWithin = 2, ArrivedWithin = 1.5f, InterceptLead = 2, HalfGoal = Pitch.GoalWidth / 2;

    /// <summary>From a monster's middle to the corner of its body, with the sag of the straight boards inside a curve.</summary>
    const float Reach = Enclosure.MonsterReach + 0.15f, Lane = HalfGoal - Reach;

    /// <summary>A partner this near, and within about sixty degrees of the way to the target, is in the way.</summary>
    const float InTheWay = 2.6f, AheadWithin = 0.5f;

    /// <summary>
    /// A person who leaves the stick alone this long, or has not touched it since the kick-off, has stopped playing, and
    /// their partner plays for both until they move. A defender would otherwise wait in goal for a ball that nobody of
    /// its side goes for, and at the kick-off leave the ball lying on the spot.
    /// </summary>
    const float StoppedPlayingAfter = 5;

    /// <summary>Where a monster's middle can be without touching the boards.</summary>
    static readonly RoundedField Open = Pitch.Field.Grown(-Reach);

    static readonly float GoalBack = Pitch.Field.HalfLength + Pitch.GoalDepth - Reach;

    static readonly ArenaRules Numbers = new()
    {
        movementSpeed = 10,
        rotationSpeed = 90,
        ComputerRotationSpeed = 8.5f,
        stunForce = 100,
        FloorTag = Tags.Floor,
        Mass = 0.5f,
        Magnify = 1.4f,
    };

    /// <summary>None in a team of one.</summary>
    public FB_PlayerController? partner;

    /// <summary>Keeps goal while the ball is in the other half and its partner plays. Only a computer heeds it.</summary>
    public bool IsDefender;

    IAStatus iaStatus = IAStatus.Thinking, nextIaStatus = IAStatus.Thinking;
    Vector3 targetPos;
    bool isOnBall;
    float lastSteered = float.NegativeInfinity;

    public enum IAStatus { AimAttack, HitBall, DefendPursue, DefendIntercept, Thinking, ReturnToPlace, GoalKeeper }

    public Team Team => Team.Of(Seat);
    public bool IsTop => Seat.IsTop;

    /// <summary>A computer always; a person who has steered lately.</summary>
    public bool IsPlaying => IS_AI || Time.Now - lastSteered < StoppedPlayingAfter;

    /// <summary>Only the widest of the monster's boxes plays the ball, so that one touch is one kick.</summary>
    public Collider Boot => colliderHardBody;

    static FB_GameManager Match => FB_GameManager.Instance;

    Vector3 OwnGoal => (IsTop ? Match.topGoal : Match.botGoal).Position;
    Vector3 AttackedGoal => (IsTop ? Match.botGoal : Match.topGoal).Position;
    Vector3 KeeperSpot => (IsTop ? Match.topGoalkeeperSpot : Match.botGoalkeeperSpot).Position;

    protected override void OnWake()
    {
        base.OnWake();
        Rig.StepTrail.Hide();
        targetPos = Node.Position;
    }

    protected override void Move()
    {
        if (IS_AI) Plan();
        else if (StickHeading() is not null) lastSteered = Time.Now;
        if (OnFloor) base.Move();
    }

    protected override Vector3? ChooseTarget() => IsNearTarget(ArrivedWithin) ? null : RoundPartner(targetPos);

    /// <summary>
    /// A computer whose partner stands in its way steps round it, to the side of its target. Two partners that each make
    /// for where the other stands would otherwise push against each other for good.
    /// </summary>
    Vector3 RoundPartner(Vector3 target)
    {
        if (partner is null) return target;
        Vector3 at = Node.Position with { Y = 0 }, toTarget = target with { Y = 0 } - at, toPartner = partner.Node.Position with { Y = 0 } - at;
        if (toPartner.Length() > InTheWay || Vector3.Dot(Direction(toTarget), Direction(toPartner)) < AheadWithin) return target;
        var aside = Vector3.Cross(toPartner, Vector3.UnitY);
        return at + Direction(Vector3.Dot(aside, toTarget) < 0 ? -aside : aside) * InTheWay;
    }

    protected override void OnContactEnter(Collider other)
    {
        Touch(other);
        if (other.Owner != partner?.Node) base.OnContactEnter(other);
    }

    /// <summary>A strike that begins on the ball ends at once, or one on a ball wedged at the boards would push it for good.</summary>
    protected override void OnContactStay(Collider other) => Touch(other);

    void Touch(Collider other)
    {
        if (other.Tag != FB_Ball.BallTag) return;
        isOnBall = true;
        if (iaStatus == IAStatus.HitBall) nextIaStatus = IAStatus.Thinking;
    }

    void Plan()
    {
        if (Match.currentBall is not { } inPlay)
        {
            (iaStatus, targetPos) = (IAStatus.ReturnToPlace, Match.defensPoints[(int)Seat].Position);
            return;
        }

        var ball = inPlay.Node.Position;
        if (StepsBackFrom(ball)) return;
        switch (iaStatus = nextIaStatus)
        {
            case IAStatus.Thinking:
                nextIaStatus = ChooseRole(inPlay.Node);
                break;
            case IAStatus.AimAttack:
                AimAt(RunUpTo(inPlay));
                nextIaStatus = IsNearTarget(LinedUpWithin) ? IAStatus.HitBall : IAStatus.Thinking;
                break;
            case IAStatus.HitBall:
                targetPos = Meeting(inPlay);
                if (!IsLinedUp(inPlay)) nextIaStatus = IAStatus.Thinking;
                break;
            case IAStatus.DefendPursue:
                AimAt((ball + OwnGoal) / 2);
                nextIaStatus = IsNearTarget(ArrivedWithin) ? IAStatus.AimAttack : IAStatus.Thinking;
                break;
            case IAStatus.DefendIntercept:
                AimAt(ball + InterceptLead * inPlay.GetDirVector());
                nextIaStatus = IAStatus.Thinking;
                if (IsNearTarget(ArrivedWithin)) (targetPos, nextIaStatus) = (ball, IAStatus.AimAttack);
                break;
            case IAStatus.GoalKeeper:
                AimAt(V(Math.Clamp(ball.X, -HalfGoal, HalfGoal), 0, KeeperSpot.Z));
                nextIaStatus = IAStatus.Thinking;
                break;
        }
    }

    void AimAt(Vector3 point) => targetPos = Reachable(point);

    bool StepsBackFrom(Vector3 ball)
    {
        bool isHoldingUp = isOnBall && ball.Y > HeldUpAbove;
        isOnBall = false;
        if (!isHoldingUp) return false;
        (iaStatus, nextIaStatus) = (IAStatus.Thinking, IAStatus.Thinking);
        AimAt(Node.Position + FlatDirection(Node.Position - ball) * StepBack);
        return true;
    }

    Vector3 Meeting(FB_Ball ball) => ball.Ahead(Min(Vector3.Distance(Node.Position, ball.Node.Position) / Speed, LongestLead));

    /// <summary>On the line from the attacked goal through where the ball will be, beyond the ball.</summary>
    Vector3 RunUpTo(FB_Ball ball)
    {
        var fromGoal = (Meeting(ball) - AttackedGoal) with { Y = 0 };
        return Meeting(ball) + Direction(fromGoal) * Max(fromGoal.Length() * RunUp, ShortestRunUp);
    }

    /// <summary>
    /// Whether the monster still comes at the ball from its run-up. A strike from the side only sends the ball along the
    /// boards, or past the goal.
    /// </summary>
    bool IsLinedUp(FB_Ball ball)
    {
        var at = Meeting(ball);
        return Vector3.Dot(FlatDirection(at - Node.Position), FlatDirection(at - Reachable(RunUpTo(ball)))) >= OnTheLine;
    }

    /// <summary>
    /// A point off the turf, such as one beside a ball in the air or behind one that lies at the boards, stands for the
    /// nearest point that a monster can reach.
    /// </summary>
    static Vector3 Reachable(Vector3 point) => Abs(point.X) < Lane
        ? V(point.X, 0, Math.Clamp(point.Z, -GoalBack, GoalBack))
        : Open.Nearest(point with { Y = 0 });

    IAStatus ChooseRole(Node ball)
    {
        bool isInOwnHalf = ball.LocalPosition.Z * Team.End > 0, isGoalSide = (Node.Position.Z - ball.Position.Z) * Team.End > 0;
        if (isInOwnHalf) return isGoalSide ? IAStatus.DefendIntercept : IAStatus.DefendPursue;
        return IsDefender && partner is { IsPlaying: true } ? IAStatus.GoalKeeper : IAStatus.AimAttack;
    }

    bool IsNearTarget(float distance) => Vector3.Distance(Node.Position, targetPos) < distance;
}
