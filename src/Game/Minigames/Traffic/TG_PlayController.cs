namespace TrafficGame;

/// <summary>A monster on the crossing. A computer waits in the middle, and at a warning runs for a corner, mostly a safe one.</summary>
public sealed class TG_PlayController() : ArenaPlayer(Numbers)
{
    const int BlunderOdds = 30;
    const float ArrivalDistance = 1.5f, ThrowForce = 2000, FlightSeconds = 1.5f;

    static readonly ArenaRules Numbers = new() { rotationSpeed = 15, ComputerRotationSpeed = 15, stunForce = 250, Mass = 1.25f };

    Node targetToMoveTo = Crossing.centerPosition;

    static TG_GameManager Crossing => TG_GameManager.Instance;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!IS_AI) return;
        Listen(Hub.NotifyCarSpawn, AIGetToKnowDirection);
        Listen(Hub.NotifyCarLeftScreen, AIGetToKnowCarState);
    }

    /// <summary>Nobody is frozen: whoever is in the air flies on.</summary>
    protected override void StopGame()
    {
        if (OnFloor) animator.SetTrigger("win");
    }

    protected override void Move()
    {
        if (OnFloor) base.Move();
    }

    protected override Vector3? ChooseTarget() =>
        ((targetToMoveTo.Position - Node.Position) with { Y = 0 }).Length() > ArrivalDistance ? targetToMoveTo.Position : null;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.DeadZone || !OnFloor) return;
        Scene.Spawn(Crossing.CrashParticles(), Node.Position);
        Crossing.crashClip.Play();
        Crossing.cameraShake.SetTrigger("shake");

        OnFloor = IsSolid = colliderTrigger.Enabled = false;
        rb.Frozen = Axes.None;
        rb.AddForce((FlatDirection(Node.Position - other.Bounds.ClosestPoint(Node.Position)) + Vector3.UnitY) * ThrowForce);
        animator.SetTrigger("cubeFall");
        Rig.Despegue.Show();
        After(FlightSeconds, Disable);
    }

    void AIGetToKnowDirection(TG_GameManager.SpawnDir comingFrom) => targetToMoveTo = FindNextTarget(comingFrom);

    void AIGetToKnowCarState() => targetToMoveTo = Crossing.centerPosition;

    /// <summary>With no person left to play against, computers stop looking, which brings the game to its end.</summary>
    Node FindNextTarget(TG_GameManager.SpawnDir carDir)
    {
        var (one, other) = TG_GameManager.CornersClearOf(carDir);
        var safePlace = Crossing.placeToEscape[(int)(Rng.Rules.Below(2) == 0 ? one : other)];
        if (Rng.Rules.Below(BlunderOdds) > 0 && !Crossing.noPlayerLeft) return safePlace;
        Log.Info($"{Node.Name} se equivoca");
        return Rng.Rules.Pick(Crossing.placeToEscape);
    }

    void Disable()
    {
        playerDead = true;
        Manager.PlayerNotifyGameOver(id);
        Scene.Spawn(Effects.Poof(), Node.Position);
        Node.Hide();
    }
}
