namespace FallGame;

/// <summary>A falling monster. A computer stops at a height of its own, or a moment after anyone else has stopped.</summary>
public sealed class FG_PlayerController : MinigamePlayer
{
    const float maxFallPoint = -450, minFallPoint = -100, SoonestReaction = 0.5f, LatestReaction = 1.5f, Magnify = 1.8f;

    float stopPos;

    /// <summary>When a computer that has seen someone stop stops too; null until then.</summary>
    float? stopsAt;

    /// <summary>Has neither stopped nor crashed.</summary>
    public bool onAir { get; private set; } = true;

    public float Height => Node.Position.Y;

    static FG_GameManager Game => FG_GameManager.Instance;

    public void PlayerStop()
    {
        if (!onAir) return;
        onAir = false;
        FreeFall.Hold(rb);
        Rig.TrailFall.Hide();
        Rig.Balloon.Show();
        Effects.Sparkles().PlayAt(Rig.Head.Position, Magnify);
        Game.balloonClip.Play();
        Game.NotifyPlayerStop(id);
    }

    /// <summary>A winner who has crashed has nothing to show for it.</summary>
    public void Celebrate()
    {
        if (!Rig.Balloon.Active) return;
        Effects.Confetti().PlayAt(Rig.Head.Position, Magnify);
        Sfx.Good.Play();
    }

    protected override void OnWake()
    {
        base.OnWake();
        FreeFall.Hold(rb);
        rb.Continuous = true;
        Node.Add(new BoxCollider(V(1.6f, 2.6f, 1.6f)) { Centre = V(0, 1.3f, 0) });
        Rig.StepTrail.Hide();
        Rig.Magnify = Magnify;
        if (IS_AI) stopPos = Rng.Rules.Range(maxFallPoint, minFallPoint);
    }

    protected override void OnEnable() => Listen(Hub.StartGame, StartGame);

    // Looked at in every step, so that a computer stops where it means to, and not lower the fewer the frames.
    protected override void OnStep()
    {
        if (!IS_AI || !onAir || !Game.startGame || Height <= maxFallPoint) return;
        if (stopsAt is { } due && Time.Now >= due) PlayerStop();
        else if (stopsAt is null && Game.deadPlayers > 0) stopsAt = Time.Now + Rng.Rules.Range(SoonestReaction, LatestReaction);
        else if (stopsAt is null && Height <= stopPos) PlayerStop();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (!onAir || other.Tag != Tags.DeadZone) return;
        Game.estamparseClip.Play();
        PlayerGameOver();
        Game.groundPosition[id].Attach(Data.Profile.splatParticlePf());
        Game.groundPosition[id].Attach(Pasture.Puddle(Data.Profile.Colour));
        Node.Hide();
    }

    void StartGame()
    {
        FreeFall.Release(rb);
        Rig.TrailFall.Show();
        animator.SetTrigger("cubeFall");
    }

    void PlayerGameOver()
    {
        onAir = false;
        Game.NotifyPlayerGameOver(id);
    }
}
