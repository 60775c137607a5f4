namespace Asteroids;

/// <summary>Breaks on the first thing that it meets, and costs a ship fuel unless that thing is the shield.</summary>
public sealed class AG_Asteroid : Component
{
    public const float FuelLost = 20;

    const float Lifetime = 6;

    /// <summary>Asteroids that leave in the same second would break on each other, so they count only once they have parted.</summary>
    const float PartingSeconds = 0.25f;

    static AG_GameManager Game => AG_GameManager.Instance;

    public void DestroyMe(bool fromShield)
    {
        if (IsDestroyed) return;
        Scene.Spawn(fromShield ? Game.AsteroidHitShieldParticles() : Game.AsteroidHitPlayerParticles(), Node.Position);
        AG_GameManager.Sound(fromShield ? Game.asteroidShieldClip : Game.asteroidDeathClip);
        Node.Destroy();
    }

    protected override void OnEnable() => Listen(EventManager.Instance.StopGame, DestroyMeAction);

    protected override void OnStart()
    {
        After(PartingSeconds, () => Node.Get<Collider>().Enabled = true);
        Run(AutoDestroy());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A shield raised at the last moment is met in the same step as the hull inside it, and still counts.
        if (other.Tag == "shield" || other.Owner.Find<AG_PlayerController>() is { Shielded: true }) return;
        other.Owner.Find<IDamagable>()?.Damage(FuelLost);
        DestroyMe(fromShield: false);
    }

    IEnumerable<Wait> AutoDestroy()
    {
        yield return Wait.Seconds(Lifetime);
        DestroyMe(fromShield: false);
    }

    void DestroyMeAction() => DestroyMe(fromShield: false);
}
