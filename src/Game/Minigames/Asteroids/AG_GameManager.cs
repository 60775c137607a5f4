namespace Asteroids;

/// <summary>Asteroids: a hit costs fuel and so does the shield, and the last ship with any left wins.</summary>
public sealed class AG_GameManager : MinigameManager<AG_GameManager, AG_PlayerController>
{
    public const float StartFuel = 100;

    /// <summary>The fuel that a raised shield burns in a second.</summary>
    public const float FuelCostMultiplier = 5;

    /// <summary>The force that launches an asteroid.</summary>
    public const float asteroidSpeed = 200;

    const float SecondsToResult = 3;

    /// <summary>By seat.</summary>
    public required IReadOnlyList<AG_ButtonController> buttonControllers;

    public required Func<MonsterData, Node> NaveEspacialPF;

    /// <summary>In the colour of the player that it is meant for.</summary>
    public required Func<Rgb, Node> AsteroidPrefab;

    public required Func<Node> AsteroidSapwnParticles, AsteroidHitShieldParticles, AsteroidHitPlayerParticles, PlayerDeathParticle;
    public required AudioClip asteroidSpawnClip, asteroidShieldClip, asteroidDeathClip, playerDestroyClip;

    public static void Sound(AudioClip clip) => AudioManager.Instance.PlayManualSound(clip, null, 1);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Hub.playerDeath, PlayerDied);
    }

    protected override Node CreateCharacter(MonsterData player) => NaveEspacialPF(player);

    protected override void Seat(AG_PlayerController player) => player.Initialize(buttonControllers[(int)player.Seat]);

    /// <summary>
    /// The ship that is left wins even if it runs dry in the same step as the last one out: asked afterwards, it could not
    /// answer, and its ship has gone.
    /// </summary>
    protected override void OnOneLeft()
    {
        Hub.StopGame.Raise();
        playerList[winnerOrder[0]].Celebrate();
        After(SecondsToResult, DelayedWin);
    }

    void PlayerDied(AG_PlayerController player) => PlayerNotifyGameOver(player.id);
}
