namespace Football;

/// <summary>A footballer. A computer thinks in every other step, and in the step between aims at what it has chosen.</summary>
public sealed class FB_PlayerController() : ArenaPlayer(Numbers)
{
    /// <summary>An attack starts from behind the ball, this many times as far from the goal as the ball is.</summary>
    const float RunUp = 1.1f;

    const float LinedUpWithin = 2, ArrivedWithin = 1.5f, InterceptLead = 2;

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

    protected override Vector3? ChooseTarget() => IsNearTarget(ArrivedWithin) ? null : targetPos;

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
                targetPos = Vector3.Lerp(AttackedGoal, ball, RunUp);
                nextIaStatus = IsNearTarget(LinedUpWithin) ? IAStatus.HitBall : IAStatus.Thinking;
                break;
            case IAStatus.HitBall:
                targetPos = ball;
                break;
            case IAStatus.DefendPursue:
                (targetPos, nextIaStatus) = ((ball + OwnGoal) / 2, IAStatus.Thinking);
                break;
            case IAStatus.DefendIntercept:
                (targetPos, nextIaStatus) = (ball + InterceptLead * inPlay.GetDirVector(), IAStatus.Thinking);
                if (IsNearTarget(ArrivedWithin)) (targetPos, nextIaStatus) = (ball, IAStatus.AimAttack);
                break;
            case IAStatus.GoalKeeper:
                (targetPos, nextIaStatus) = (V(ball.X, 0, KeeperSpot.Z), IAStatus.Thinking);
                break;
        }
    }

    IAStatus ChooseRole(Node ball)
    {
        bool isInOwnHalf = ball.LocalPosition.Z * Team.End > 0, isGoalSide = (Node.Position.Z - ball.Position.Z) * Team.End > 0;
        if (isInOwnHalf) return isGoalSide ? IAStatus.DefendIntercept : IAStatus.DefendPursue;
        return IsDefender ? IAStatus.GoalKeeper : IAStatus.AimAttack;
    }

    bool IsNearTarget(float distance) => Vector3.Distance(Node.Position, targetPos) < distance;
}
