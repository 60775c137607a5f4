/*
 * Adds to the shared water player what computers need here: a target to run for and eyes for
 * ducks. Initialize gives a computer its eyes and starts Dodge, which stores the nearest duck seen
 * in threat. _target turns that into either the duck or the end target, and ChooseTarget and
 * WantsToSteer both read it.
 */
namespace Duck;

/// <summary>A monster among the ducks. A computer walks up the floor, and sidesteps the nearest duck that it sees ahead.</summary>
public sealed class DG_PlayerController() : WaterPlayer(Numbers)
{
    const float DodgeInterval = 0.2f, SightLength = 5, SidestepAdvance = 0.5f;

    static readonly ArenaRules Numbers = OverWater with { Mass = 2, Magnify = 1.25f };

    /// <summary>
    /// One list serves all of this player's rays, so its hits must be read before the next ray is
    /// cast.
    /// </summary>
    readonly List<Hit> hits = [];

    /// <summary>The duck that a computer is dodging.</summary>
    Node? threat;

    public override bool OnFloor
    {
        get;
        protected set => Rig.StepTrail.Active = field = value;
    }

    /// <summary>A computer only heeds what lies higher than it stands.</summary>
    protected override bool WantsToSteer => !IS_AI || _target.Position.Y > Node.Position.Y;

    static DG_GameManager Game => DG_GameManager.Instance;

    /// <summary>
    /// A duck can be destroyed between two looks, and then the end target counts again at once.
    /// </summary>
    Node _target => threat is { IsDestroyed: false } ? threat : Game.endTarget;

    public override void Initialize(JoystickController jc)
    {
        base.Initialize(jc);
        if (!IS_AI) return;
        var raycasterPonts = Node.Attach(Game.raycastLauncher());
        raycasterPonts.Get<ParentConstraint>().Source = Game.Node;
        Run(Dodge(raycasterPonts.Children));
    }

    /// <summary>
    /// Steps away from the duck by as much as it is already off its line: with the monster at x 1
    /// and the duck at 0.4, it aims for 1.6.
    /// </summary>
    protected override Vector3? ChooseTarget() =>
        _target == Game.endTarget ? _target.Position : Node.Position + V(Node.Position.X - _target.Position.X, 0, SidestepAdvance);

    IEnumerable<Wait> Dodge(IReadOnlyList<Node> eyes)
    {
        while (true)
        {
            // Starts afresh at each look, so a duck no longer ahead is forgotten.
            var nearest = new Nearest(Node.Position);
            for (int i = 0; i < eyes.Count; i++)
            {
                if (DuckAhead(eyes[i].Position) is { } duck) nearest.Consider(duck);
            }
            threat = nearest.Found;
            yield return Wait.Seconds(DodgeInterval);
        }
    }

    Node? DuckAhead(Vector3 eye)
    {
        Physics.Raycast(eye, Vector3.UnitZ, SightLength, hits);
        foreach (var hit in hits)
        {
            if (hit.Collider.Tag == "Duck") return hit.Collider.Owner;
        }
        return null;
    }
}
