namespace Balsas;

/// <summary>A monster on the rafts. A computer picks a raft once in every wave, not always wisely, and wanders in between.</summary>
public sealed class BS_PlayerController() : WaterPlayer(Numbers)
{
    const float ArrivalDistance = 0.8f;

    /// <summary>Computers grow careless once there is no person left to play against, so that nobody waits long.</summary>
    const float SafeChoiceChance = 0.75f, SafeChoiceChanceAlone = 0.25f;

    static readonly ArenaRules Numbers = OverWater with { stunForce = 50, Mass = 0.25f, Magnify = 1.3f };

    Node? _target;

    static BS_GameManager Game => BS_GameManager.Instance;

    public override void Initialize(JoystickController jc)
    {
        base.Initialize(jc);
        Rig.StepTrail.Hide();
        if (IS_AI) Run(Search());
    }

    protected override Vector3? ChooseTarget() =>
        _target is not null && Vector3.Distance(_target.Position, Node.Position) > ArrivalDistance ? _target.Position : null;

    IEnumerable<Wait> Search()
    {
        while (true)
        {
            _target = AnyRaft().Parent;
            while (!Game.newWave) yield return Wait.Frame;
            _target = RaftForThisWave().Parent;
            while (Game.newWave) yield return Wait.Frame;
        }
    }

    Node RaftForThisWave()
    {
        bool looksForSafety = Rng.Rules.Value() <= (Game.NoPlayersLeft ? SafeChoiceChanceAlone : SafeChoiceChance);
        var safe = looksForSafety ? Game.FindNonFallingPlatform(Node) : null;
        var raft = safe ?? AnyRaft();
        Log.Info($"{(safe is null ? "RandomTarget" : "TargetFound")}{raft.Name}");
        return raft;
    }

    static Node AnyRaft() => Rng.Rules.Pick(Game.platformControllers).Node;
}
