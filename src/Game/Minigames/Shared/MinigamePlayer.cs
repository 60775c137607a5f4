/*
 * Ties a monster's node to its entry in the manager's player list, through which its data, seat
 * and computer flag are looked up afresh at each read.
 */
namespace Frolicade;

/// <summary>The component that a minigame puts on each monster.</summary>
public abstract class MinigamePlayer : Component
{
    public int id { get; init; }

    /// <summary>Out of the game.</summary>
    public bool playerDead;

    public MinigameManager Manager { get; init; } = null!;
    public MonsterData Data => Manager.players[id];
    public bool IS_AI => Data.isAI;
    public JoystickPos Seat => Manager.SeatOf(id);
    public MonsterRig Rig { get; private set; } = null!;
    public Body rb { get; private set; } = null!;
    public Animator animator => Rig.Animator;

    protected static EventManager Hub => EventManager.Instance;

    /// <summary>
    /// Overrides must call this first, since Rig, rb and animator are unset until then.
    /// </summary>
    protected override void OnWake() => (Rig, rb) = (Node.GetBelow<MonsterRig>(), Node.Get<Body>());
}
