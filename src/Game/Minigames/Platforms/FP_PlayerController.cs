/*
 * Runs one monster on the breakable platforms, from its steps to its death. Trigger contacts tell
 * platforms when it steps on and off, while OnFloor records when it last had a floor, and Move
 * turns half a second without one into a drop. ChooseTarget holds a platform until it is reached,
 * then has Search pick another. Touching the dead zone leads to Disable, which takes the monster
 * out of the game.
 */
namespace Platforms;

/// <summary>A monster on the falling platforms. A computer hops to a random neighbouring platform, again and again.</summary>
public sealed class FP_PlayerController() : ArenaPlayer(Numbers)
{
    const float distanceForChange = 0.5f, noFloorFallSeconds = 0.5f, SearchRadius = 3, SecondsInDeadZone = 0.5f;

    static readonly ArenaRules Numbers = new()
    {
        stunForce = 250,
        SlidesWhenStunned = false,
        FeelsWithFeet = true,
        FloorTag = "Platform",
        Mass = 1.25f,
        Magnify = 1.35f,
    };

    readonly List<Hit> hits = [];
    readonly List<FP_PlataformController> candidates = [];
    FP_PlataformController? fpTowards;
    float lastTimeOnFloor;

    public override bool OnFloor
    {
        get;
        protected set
        {
            // Setting true again renews the time, so the grace period counts from the last
            // confirmed contact and not from the first landing.
            field = value;
            if (value) lastTimeOnFloor = Time.Now;
        }
    }

    protected override void Move()
    {
        // The half second of grace lets a monster cross a gap between platforms without being
        // dropped.
        if (!OnFloor && Time.Now - lastTimeOnFloor >= noFloorFallSeconds)
        {
            Drop();
            return;
        }
        if (!IS_AI && !stunned) IsSolid = true;
        base.Move();
    }

    protected override Vector3? ChooseTarget()
    {
        if (fpTowards is null || Vector3.Distance(fpTowards.Node.Position, Node.Position) <= distanceForChange) Search();
        return fpTowards?.Node.Position;
    }

    protected override void StopGame()
    {
        base.StopGame();
        if (!playerDead) animator.SetTrigger("win");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Platform") other.Node.Get<FP_PlataformController>().Break(Node);
        if (other.Tag != Tags.DeadZone) return;
        OnFloor = false;
        After(SecondsInDeadZone, Disable);
    }

    protected override void OnTriggerExit(Collider other) => other.Node.Find<FP_PlataformController>()?.Exit(Node);

    /// <summary>Nothing holds the monster any more, so that it cannot hang on an edge.</summary>
    void Drop()
    {
        // Move calls Drop again and again during a fall, so the animation is tied to the feet
        // still being enabled, and that is tested before IsSolid is cleared.
        if (colliderHardFeet.Enabled) animator.SetTrigger("cubeFall");
        if (colliderHardFeet.Enabled && !IS_AI) Log.Info("disableCols");
        GoIddle();
        IsSolid = false;
    }

    void Search()
    {
        Physics.SphereCast(Node.Position, SearchRadius, -Node.Up, float.PositiveInfinity, hits);
        candidates.Clear();
        foreach (var hit in hits)
        {
            // A platform with no hits left is shaking or gone. The current target is left out too,
            // so that the monster moves on; with no candidates, the old target stays.
            if (hit.Collider.Node.Find<FP_PlataformController>() is { health: >= 1 } platform && platform != fpTowards)
                candidates.Add(platform);
        }
        if (candidates.Count > 0) fpTowards = Rng.Rules.Pick(candidates);
    }

    void Disable()
    {
        // Several contacts with the dead zone can schedule this more than once, and the flag lets
        // the first alone count. It is set before the manager is told, because StopGame reads it
        // to decide who celebrates.
        if (playerDead) return;
        playerDead = true;
        Manager.PlayerNotifyGameOver(id);
        Node.Hide();
        Scene.Spawn(FP_GameManager.Instance.playerPoof(), Node.Position);
        FP_GameManager.Instance.playerDeadClip.Play();
    }
}
