namespace Frolicade;

/// <summary>A monster that runs about an arena, steered by a stick or towards a target, and bumps into others.</summary>
public abstract class ArenaPlayer(ArenaRules rules) : MinigamePlayer
{
    protected const float StunSeconds = 0.25f;

    const float DeadZone = 0.2f, LeanThreshold = 0.1f, leanSpeed = 1.3f, BowTurnRate = 9, GravityScale = 3;

    static readonly Quaternion FacingCamera = Euler(0, 180, 0);

    /// <summary>A computer has none.</summary>
    public JoystickController? joystickController;

    public bool stunned;

    protected Collider colliderHardBody = null!, colliderHardFeet = null!, colliderTrigger = null!;

    float currentLean, stunEnds;

    public virtual bool OnFloor { get; protected set; } = rules.FloorTag is null;

    protected bool IsSolid
    {
        set => colliderHardBody.Enabled = colliderHardFeet.Enabled = value;
    }

    protected virtual float Speed => rules.movementSpeed;

    /// <summary>The monster floats at its spawn point until the game starts.</summary>
    public virtual void Initialize(JoystickController jc)
    {
        rb.UseGravity = false;
        if (IS_AI) return;
        joystickController = jc;
        jc.SetUpJoyStick(Data.monsterColor);
    }

    /// <summary>Stops running; gravity goes on acting.</summary>
    public void GoIddle()
    {
        Lean(0);
        animator.SetFloat("walk", 0);
        rb.Velocity = V(0, rb.Velocity.Y, 0);
    }

    /// <summary>Where a computer runs to in this step; null to stand still.</summary>
    protected abstract Vector3? ChooseTarget();

    protected override void OnWake()
    {
        base.OnWake();
        (rb.Mass, rb.GravityScale, Rig.Magnify) = (rules.Mass, GravityScale, rules.Magnify);
        Node.GetBelow<BlobShadow>().StandsOnScenery = false;
        colliderTrigger = Node.Add(rules.FeelsWithFeet
            ? new BoxCollider(V(1.95f, 1, 1.34f)) { IsTrigger = true }
            : new BoxCollider(V(2, 2, 2)) { Centre = V(0, 1.5f, 0), IsTrigger = true });
        colliderHardBody = Rig.Body.Add(new BoxCollider(V(2, 2, 2)) { Centre = V(0, 1.5f, 0) });
        colliderHardFeet = Node.Add(new BoxCollider(V(1.6f, 2.6f, 1.6f)) { Centre = V(0, 1.3f, 0) });
    }

    protected override void OnEnable()
    {
        Listen(Hub.StartGame, StartGame);
        Listen(Hub.StopGame, StopGame);
    }

    protected virtual void StartGame()
    {
        rb.UseGravity = true;
        if (rules.FloorTag is { } floor) Run(TestGround(floor));
    }

    protected virtual void StopGame() => rb.Frozen = Axes.All;

    // A stun ends in the step in which it is due, however the frames fall, so that it lasts as long at any frame rate.
    protected override void OnStep()
    {
        if (stunned && Time.Now >= stunEnds - Time.Step / 2) RemoveStun();
        if (Manager.startGame) Move();
    }

    /// <summary>One step of play.</summary>
    protected virtual void Move()
    {
        if (stunned && rules.SlidesWhenStunned) return;
        if (!stunned && (IS_AI ? ChooseTarget() - Node.Position : StickHeading()) is { } heading) RunTowards(heading);
        else GoIddle();
    }

    /// <summary>The monster turns towards the heading but runs the way it faces, so it takes a turn in an arc.</summary>
    protected void RunTowards(Vector3 heading)
    {
        var target = LookRotation(FlatDirection(heading));
        float toTheRight = Vector3.Cross(Node.Forward, Vector3.Transform(Vector3.UnitZ, target)).Y;
        Lean(Abs(toTheRight) > LeanThreshold ? Sign(toTheRight) : 0);

        float turn = Clamp01((IS_AI ? rules.ComputerRotationSpeed : rules.rotationSpeed) * Time.Step);
        if (rb.Frozen != Axes.All) Node.Rotation = Quaternion.Lerp(Node.Rotation, target, turn);
        rb.Velocity = (Node.Forward * Speed) with { Y = rb.Velocity.Y };
        animator.SetFloat("walk", 1);
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag == Tags.Player && !stunned && rules.stunForce is { } force) Bump(other, force);
    }

    /// <summary>Stops the monster and takes control of it away for a while.</summary>
    protected virtual void Stun(float seconds)
    {
        (stunned, stunEnds) = (true, Time.Now + seconds);
        rb.Velocity = Vector3.Zero;

        // Monsters that slide into each other after the decision keep their poses.
        if (!animator.IsIn("win") && !animator.IsIn("sad")) animator.SetTrigger("hit");
    }

    protected virtual void RemoveStun() => stunned = false;

    protected IEnumerable<Wait> TurnToCamera()
    {
        while (true)
        {
            Node.Rotation = Quaternion.Slerp(Node.Rotation, FacingCamera, Damp(BowTurnRate, Time.Delta));
            yield return Wait.Frame;
        }
    }

    void Bump(Collider other, float force)
    {
        FRD_GameManager.Instance.playerCollideClip.Play(rules.BumpVolume);
        var touch = other.Bounds.ClosestPoint(Node.Position);
        Scene.Spawn(Effects.Stars(), touch with { Y = Node.Position.Y + 1.8f });
        Stun(StunSeconds);
        rb.AddForce((FlatDirection(Node.Position - touch) + Vector3.UnitY) * force);
    }

    /// <summary>Each axis has its own dead zone. Null while the stick is let be, and for a computer.</summary>
    protected Vector3? StickHeading() =>
        joystickController?.joystick.Direction is { } stick && Max(Abs(stick.X), Abs(stick.Y)) > DeadZone ? V(stick.X, 0, stick.Y) : null;

    void Lean(float towards)
    {
        currentLean = Mix(currentLean, towards, Clamp01(leanSpeed * Time.Step));
        animator.SetFloat("dir", currentLean);
    }

    /// <summary>Looks after every physics step, so that what a step lets the monster do does not hang on the frame rate.</summary>
    IEnumerable<Wait> TestGround(string floorTag)
    {
        while (true)
        {
            OnFloor = Physics.RayHitsTag(Node.Position + V(0, rules.FloorRay.Raise, 0), -Vector3.UnitY, rules.FloorRay.Length, floorTag);
            yield return Wait.Step;
        }
    }
}
