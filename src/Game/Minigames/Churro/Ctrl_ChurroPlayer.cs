using ChurroGame;

/// <summary>A monster that can only jump. The jump lifts its body, and with it the box that the bar hits.</summary>
public sealed class Ctrl_ChurroPlayer : MinigamePlayer
{
    const int AlertPercent = 92;
    const float SlowestReaction = 0.1f, KnockForce = 1000, KnockSpin = 500, FlightSeconds = 2.5f;

    /// <summary>By player id: which way it is sent flying, in degrees from +x towards +z.</summary>
    static readonly float[] lAngulosPlayers = [135, 315, 225, 45];
    static readonly Vector3 BoxCentre = V(0, 1.5f, 0);

    float lastJumpTime = float.NegativeInfinity;

    /// <summary>The seconds from the start until it drops in.</summary>
    public float tEspera => Stall.EntryDelay(Seat);

    public Vector3 Middle => Node.Position + BoxCentre;
    public bool IsStanding => Node.Active && !playerDead;

    /// <summary>
    /// In the middle of a jump, which is the least time from one to the next. A jump pressed before the monster has dropped
    /// in counts too, though it is not seen.
    /// </summary>
    public bool IsJumping => Time.Now - lastJumpTime < Stall.jumpAnim;

    static Churro_GameManager Stall => Churro_GameManager.Instance;

    public void Initialize()
    {
        Stall.buttonControllers[(int)Seat].SetUpGameButton(this);
        Rig.Body.Add(new BoxCollider(V(2, 2, 2)) { Centre = BoxCentre, IsTrigger = true });
    }

    public void Saltar()
    {
        if (playerDead || IsJumping) return;
        lastJumpTime = Time.Now;
        Stall.salto.Play();

        // A hidden animator would keep the trigger, and jump on arrival.
        if (Node.Active) animator.SetTrigger("jump");
    }

    public void IntentarSaltarIA()
    {
        if (IsStanding && IS_AI && Rng.Rules.Below(100) < AlertPercent) Run(EsperarSaltar());
    }

    public void Rejoice()
    {
        (Rig.Mood, Rig.HoldsArmsUp) = (Mood.Joy, true);
        Scene.Spawn(Effects.Confetti().Scaled(1.3f), Middle);
        Sfx.Cheer.Play();
    }

    protected override void OnWake()
    {
        base.OnWake();
        (rb.UseGravity, rb.GravityScale, rb.Mass, Rig.Magnify) = (false, 1.2f, 1.1f, 1.3f);
    }

    // Hidden only once its rig has started, so that its very first frame on show is already the drop.
    protected override void OnStart() => Node.Hide();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Ctrl_Churro.BarTag || playerDead) return;
        Log.Info($"Trigger churro P{id}");
        playerDead = true;
        Stall.golpe.Play();
        Stall.JugadorMuerto(this);
        FlyOff();
    }

    IEnumerable<Wait> EsperarSaltar()
    {
        yield return Wait.Seconds(Rng.Rules.Range(0, SlowestReaction));
        Saltar();
    }

    void FlyOff()
    {
        var away = Mesh.Around(lAngulosPlayers[id] / 360, 1, 1);
        (rb.Frozen, rb.UseGravity, rb.AngularVelocity) = (Axes.None, true, away * KnockSpin);
        rb.AddForce(away * KnockForce);

        animator.SetTrigger("cubeFall");
        Rig.Despegue.Show();
        Node.Get<BlobShadow>().StandsOnScenery = false;
        After(FlightSeconds, Node.Hide);
    }
}
