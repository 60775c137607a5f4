namespace Asteroids;

/// <summary>A ship's fuel and shield. A computer raises its shield at each asteroid, not always for long enough.</summary>
public sealed class AG_PlayerController : MinigamePlayer, IDamagable
{
    const float ShortestShield = 0.2f, LongestShield = 1.5f;
    const int MostAlertness = 9;

    AG_ButtonController _buttonController = null!;
    AG_NaveController ship = null!;
    Collider shieldCollider = null!;
    Animator shieldAnimator = null!;
    float _fuelLeft = AG_GameManager.StartFuel;

    public float FuelLeft
    {
        get => _fuelLeft;
        set
        {
            _fuelLeft = Max(0, value);
            _buttonController.UpdateUI();
            CheckAlive();
        }
    }

    public bool Shielded
    {
        get;
        set
        {
            shieldCollider.Enabled = field = value;
            shieldAnimator.SetBool("shield", value);
        }
    }

    public bool IsAlive => _fuelLeft > 0;

    static AG_GameManager Game => AG_GameManager.Instance;

    public void Initialize(AG_ButtonController button)
    {
        _buttonController = button;
        button.SetUpGameButton(this);
        Run(ShieldControl());
    }

    /// <summary>Hidden, the ship feels nothing; this is for another asteroid that arrives in the step that emptied it.</summary>
    public void Damage(float amount)
    {
        if (playerDead) return;
        ship.Reel();
        _buttonController.Gauge.Jolt();
        FuelLeft -= amount;
    }

    public void Celebrate() => ship.Celebrate();

    protected override void OnWake()
    {
        base.OnWake();
        var shield = Node.WithTag("shield");
        (ship, shieldCollider, shieldAnimator) = (Node.Get<AG_NaveController>(), shield.Get<Collider>(), shield.Get<Animator>());
        Shielded = false;
    }

    protected override void OnEnable()
    {
        Listen(Hub.shootAtPlayer, GotShooted);
        Listen(Hub.playerDeath, PlayerDeath);
    }

    /// <summary>Burns in physics steps, like everything that can end a ship.</summary>
    IEnumerable<Wait> ShieldControl()
    {
        while (true)
        {
            if (Shielded) FuelLeft -= Time.Step * AG_GameManager.FuelCostMultiplier;
            yield return Wait.Step;
        }
    }

    /// <summary>A ship goes out once, however often it is emptied.</summary>
    void CheckAlive()
    {
        if (IsAlive || playerDead) return;
        playerDead = true;
        Hub.playerDeath.Raise(this);
    }

    void GotShooted(AG_PlayerController player, AG_Asteroid asteroid)
    {
        if (player != this) return;
        ship.Alarm();
        if (IS_AI) Run(AI(asteroid));
    }

    // Each look is a draw, so a computer looks once a step: once a frame would make it quicker, and change the whole
    // match's draws, at a higher frame rate. The shield comes down in a step too, or it would block longer at fewer frames.
    IEnumerable<Wait> AI(AG_Asteroid asteroid)
    {
        while (!asteroid.IsDestroyed && !Notices(asteroid)) yield return Wait.Step;
        if (asteroid.IsDestroyed) yield break;

        Shielded = true;
        float lowers = Time.Now + Rng.Rules.Range(ShortestShield, LongestShield);
        while (Time.Now < lowers) yield return Wait.Step;
        Shielded = false;
    }

    /// <summary>The near and the fast are noticed soonest, and one that has yet to move not at all.</summary>
    bool Notices(AG_Asteroid asteroid) =>
        Vector3.Distance(asteroid.Node.Position, Node.Position) / asteroid.Node.Get<Body>().Velocity.LengthSquared()
        <= Rng.Rules.Between(0, MostAlertness);

    void PlayerDeath(AG_PlayerController player)
    {
        if (player != this) return;
        AG_GameManager.Sound(Game.playerDestroyClip);
        Scene.Spawn(Game.PlayerDeathParticle(), Node.Position);
        Node.Hide();
    }
}
