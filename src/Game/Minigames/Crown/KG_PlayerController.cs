/*
 * Runs one monster through the crown game, whether a person or the computer steers it. Touching a
 * holder takes the crown, which raises newKing, so that every monster changes its target, and sets
 * off a blast that stuns those nearby. A routine pays the king until he has the winning score and
 * then raises GameOver_King. Each monster answers by stopping and reporting its score, and the
 * manager's choice of winner comes back as VictoriousPlayer.
 */
namespace King;

/// <summary>A monster after the crown. A computer runs straight at whoever has it, and as king flees from monsters and walls.</summary>
public sealed class KG_PlayerController() : ArenaPlayer(Numbers), KG_ICrownable, KG_IStunnable
{
    const int PointsPerSecond = 5;
    /// <summary>
    /// With TurboPerPlayer, a king's factor is 1.5 × players × 0.25: 0.75 for two, 1.125 for three
    /// and 1.5 for four.
    /// </summary>
    const float ProtectedSeconds = 0.3f, BlastStunSeconds = 0.4f, TurboPerPlayer = 0.25f;
    const float FleeRadius = 10, FleeDistance = 100, FleeEvery = 0.2f;

    static readonly ArenaRules Numbers = new()
    {
        rotationSpeed = 90,
        ComputerRotationSpeed = 8.5f,
        FloorTag = Tags.Floor,
        FloorRay = (0, 0.8f),
        Mass = 0.3f,
        Magnify = 1.3f,
    };

    /// <summary>
    /// Shared by the blast and Danger, so its contents are good only until the next search.
    /// </summary>
    readonly List<Collider> nearby = [];
    /// <summary>
    /// The loose crown, the king, or the marker that a fleeing computer runs to; null until the
    /// first newKing.
    /// </summary>
    Node? _target;
    /// <summary>
    /// kingPower is set only together with hasCrown, and ends after ProtectedSeconds while the
    /// crown stays.
    /// </summary>
    bool hasCrown, kingPower;

    public int _currentScore { get; private set; }

    public override bool OnFloor
    {
        get;
        protected set => Rig.StepTrail.Active = field = value;
    }

    /// <summary>The more chasers, the faster the king; against a single one he is the slower.</summary>
    protected override float Speed =>
        base.Speed * (hasCrown ? KG_GameManager.kingsTurboMultiplier * Game.totalPlayers * TurboPerPlayer : 1);

    static KG_GameManager Game => KG_GameManager.Instance;

    public override void Initialize(JoystickController jc)
    {
        base.Initialize(jc);
        if (IS_AI) Run(Flee());
        Run(AddScore());
    }

    public bool KingsPower() => kingPower;

    public bool HasCrown() => hasCrown;

    public void RemoveCrown() => Rig.Crown.Active = hasCrown = false;

    public void Stun(Vector3 direction, float force, bool hardStun)
    {
        // Reads as kingPower || (stunned && !hardStun): a newly crowned king is immune even to a
        // hard stun.
        if (kingPower || stunned && !hardStun) return;
        Stun(BlastStunSeconds);
        rb.AddForce((FlatDirection(direction) + Vector3.UnitY) * force);
        Rig.Despegue.Show();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Hub.newKing, SwitchTarget);
        Listen(Hub.GameOver_King, GameOver);
        Listen(Hub.VictoriousPlayer, Celebration);
    }

    protected override void Move()
    {
        // Nobody steers in the air, and a computer stands still until it has heard of a crown.
        if (OnFloor && (!IS_AI || _target is not null)) base.Move();
    }

    // A new king is his own target until he has looked where to flee, and runs straight on.
    protected override Vector3? ChooseTarget() => _target == Node ? Node.Position + Node.Forward : _target?.Position;

    protected override void OnContactEnter(Collider other)
    {
        if (Game.startGame && other.Owner.Find<KG_ICrownable>() is { } holder) PickCrown(holder);
    }

    protected override void RemoveStun()
    {
        base.RemoveStun();
        Rig.Despegue.Hide();
    }

    void SwitchTarget(Node target) => _target = target;

    void PickCrown(KG_ICrownable holder)
    {
        // The first test matters when a king bumps into others: he is the one who has the crown,
        // so his own contact does nothing.
        if (hasCrown || !holder.HasCrown() || holder.KingsPower()) return;
        // The old holder gives up the crown before newKing is raised, so that there are never two
        // kings when the listeners hear of it.
        holder.RemoveCrown();
        ActivateCrown();
    }

    void ActivateCrown()
    {
        hasCrown = kingPower = true;
        Hub.newKing.Raise(Node);
        ActivateKingsPower();
        Rig.Crown.Show();
    }

    void ActivateKingsPower()
    {
        Scene.Spawn(Game.KingsPowerParticle(), Node.Position);
        Game.kingsPowerClip.Play();

        // A monster has one solid box on its root, so each is thrown once.
        Physics.OverlapSphere(Node.Position, KG_GameManager.kingsPowerRadius, nearby, includeTriggers: false);
        foreach (var other in nearby)
        {
            if (other.Node == Node || other.Node.Find<KG_IStunnable>() is not { } victim) continue;
            var away = other.Node.Position - Node.Position;
            // The force falls with the square of the distance, 200 at 1 unit, 40 at 3 and about 15
            // at the rim; the 1 keeps it finite at no distance.
            victim.Stun(away, KG_GameManager.kingsPowerStrength / (away.LengthSquared() + 1), hardStun: true);
        }
        After(ProtectedSeconds, StopKingsPower);
    }

    void StopKingsPower() => kingPower = false;

    IEnumerable<Wait> AddScore()
    {
        while (true)
        {
            while (!hasCrown) yield return Wait.Frame;
            // Pay comes first and the wait after, so a fresh king has 5 points at once, and an
            // unbroken reign from zero wins after 20 payments, in 19 seconds. Losing and regaining
            // the crown within the wait brings nothing extra.
            Game.playersScore[(int)Seat].Score = _currentScore += PointsPerSecond;
            // The pitch climbs from 1.05 at 5 points to 2 at 100, so that the end can be heard
            // coming.
            Game.pointsClip.Play().Pitch = 1 + (float)_currentScore / KG_GameManager.VictoryScore;
            if (_currentScore >= KG_GameManager.VictoryScore) break;
            yield return Wait.Seconds(1);
        }
        yield return Wait.EndOfFrame;
        Hub.GameOver_King.Raise();
    }

    IEnumerable<Wait> Flee()
    {
        // Hangs from the scene's root and not from the monster, or it would move along with him.
        var marker = Scene.Root.Child($"{Node.Name}'s target");
        while (true)
        {
            while (!hasCrown) yield return Wait.Frame;
            // Written only while he has the crown, so it never replaces the new king that
            // SwitchTarget set after a loss. The point is farther off than the hall is wide, so he
            // cannot arrive before the next look.
            _target = marker.At(Node.Position - FleeDistance * FlatDirection(Danger()));
            yield return Wait.Seconds(FleeEvery);
        }
    }

    /// <summary>Points at the monsters and walls around, the nearest weighing most.</summary>
    Vector3 Danger()
    {
        var danger = Vector3.Zero;
        Physics.OverlapSphere(Node.Position, FleeRadius, nearby, includeTriggers: false);
        foreach (var other in nearby)
        {
            if (other.Node == Node || other.Node.Tag is not (Tags.Player or Tags.Wall)) continue;
            // The nearest point counts, not the centre, since the middle of a long wall may be far
            // away while its face is close.
            var towards = other.Bounds.ClosestPoint(Node.Position) - Node.Position;
            // The weight is d / (d² + 1): 0.5 at 1 unit, 0.3 at 3 and 0.11 at 9, with no division
            // by zero on contact.
            danger += towards / (towards.LengthSquared() + 1);
        }
        return danger;
    }

    void GameOver()
    {
        // Routines stop before the score is handed over, so that it is final. The last monster to
        // report makes the manager name the winner within that very call.
        StopRoutines();
        StopGame();
        Game.PlayerNotifyScore(id, _currentScore);
    }

    void Celebration(KG_PlayerController playerController) => animator.SetTrigger(playerController == this ? "win" : "sad");
}
