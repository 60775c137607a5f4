/*
 * Moves one runner along its lane by local z alone, either at once or in a coroutine that the
 * caller doesn't wait for.
 */
using BoardGame;

/// <summary>A runner of the rush. How far it is along its lane shows its rank.</summary>
public sealed class MR_PlayerController(int id) : Component
{
    const float LeaderSlot = 3, OffScreen = 15, EscapeSeconds = 2;

    public readonly int id = id;
    public Animator animator = null!;

    public MonsterData Data => FRD_GameManager.Instance.players[id];

    /// <summary>
    /// Rank 0 stands at 3 and rank 3 at 0; the lane's scale turns each step into a RankGap.
    /// </summary>
    public void PlaceAt(int pos) => Node.At(0, 0, LeaderSlot - pos);

    public void MoveToPosInTime(int pos, float inTime) => Run(MoveToPosInTimeCo(pos, inTime));

    public void Escape() => Run(EscapeFromSceneCo());

    protected override void OnWake()
    {
        Node.Get<Body>().IsKinematic = true;
        animator = Node.Get<Animator>();
    }

    IEnumerable<Wait> MoveToPosInTimeCo(int pos, float inTime) => EaseTo(LeaderSlot - pos, inTime);

    IEnumerable<Wait> EscapeFromSceneCo() => EaseTo(OffScreen, EscapeSeconds);

    /// <summary>
    /// Each step mixes from where the runner is now, so no start is kept: from 0 to 3, shares of
    /// 0.1 and 0.2 give 0.3 and 0.84. Share 1 lands on z.
    /// </summary>
    IEnumerable<Wait> EaseTo(float z, float seconds) =>
        TimedStep.Over(seconds, share => Node.At(0, 0, Mix(Node.LocalPosition.Z, z, share)));
}
