namespace Football;

/// <summary>A footballer. A computer thinks in every other step, and in the step between aims at what it has chosen.</summary>
public sealed class FB_PlayerController() : ArenaPlayer(Numbers)
{
    /// <summary>An attack starts from behind the ball, this many times as far from the goal as the ball is.</summary>
    const float RunUp = 1.1f;

    const float LinedUpWithin = 2, ArrivedWithin = 1.5f, InterceptLead = 2, HalfGoal = Pitch.GoalWidth / 2;

    /// <summary>From a monster's middle to the corner of its body, with the sag of the straight boards inside a curve.</summary>
    const float Reach = Enclosure.MonsterReach + 0.15f, Lane = HalfGoal - Reach;

    /// <summary>A partner this near, and within about sixty degrees of the way to the target, is in the way.</summary>
    const float InTheWay = 2.6f, AheadWithin = 0.5f;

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

    /// <summary>Keeps goal while the ball is in the other half. Only a computer heeds it.</summary>
    public bool IsDefender;

    IAStatus iaStatus = IAStatus.Thinking, nextIaStatus = IAStatus.Thinking;
    Vector3 targetPos;

    public enum IAStatus { AimAttack, HitBall, DefendPursue, DefendIntercept, Thinking, ReturnToPlace, GoalKeeper }

    public Team Team => Team.Of(Seat);
    public bool IsTop => Seat.IsTop;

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
        if (other.Tag == FB_Ball.BallTag && iaStatus == IAStatus.HitBall) nextIaStatus = IAStatus.Thinking;
        if (other.Owner != partner?.Node) base.OnContactEnter(other);
    }

    void Plan()
    {
        if (Match.currentBall is not { } inPlay)
        {
            (iaStatus, targetPos) = (IAStatus.ReturnToPlace, Match.defensPoints[(int)Seat].Position);
            return;
        }

        var ball = inPlay.Node.Position;
        switch (iaStatus = nextIaStatus)
        {
            case IAStatus.Thinking:
                nextIaStatus = ChooseRole(inPlay.Node);
                break;
            case IAStatus.AimAttack:
                AimAt(Vector3.Lerp(AttackedGoal, ball, RunUp));
                nextIaStatus = IsNearTarget(LinedUpWithin) ? IAStatus.HitBall : IAStatus.Thinking;
                break;
            case IAStatus.HitBall:
                targetPos = ball;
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
        return IsDefender ? IAStatus.GoalKeeper : IAStatus.AimAttack;
    }

    bool IsNearTarget(float distance) => Vector3.Distance(Node.Position, targetPos) < distance;
}
