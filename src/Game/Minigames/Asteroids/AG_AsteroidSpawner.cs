/*
 * StartGame starts one endless routine for each ship in the manager's list and files it under that
 * ship, so one ship's death ends its own stream and leaves the others running. A routine waits,
 * throws and tells the hub, where the targeted ship and the planet listen. StopGame ends the
 * routines together.
 */
namespace Asteroids;

/// <summary>Throws asteroids from its own place at every ship, at each on a schedule of its own.</summary>
public sealed class AG_AsteroidSpawner : Component
{
    const int ShortestPause = 2, LongestPause = 5, LeastTwist = 50, MostTwist = 499;

    readonly Dictionary<AG_PlayerController, Routine> SpawnerPerPlayer = [];

    static AG_GameManager Game => AG_GameManager.Instance;
    static EventManager Hub => EventManager.Instance;

    protected override void OnEnable()
    {
        Listen(Hub.StartGame, StartGame);
        Listen(Hub.StopGame, StopRoutines);
        Listen(Hub.playerDeath, PlayerDied);
    }

    void StartGame()
    {
        foreach (var target in Game.playerList) SpawnerPerPlayer[target] = Run(Spawner(target));
    }

    /// <summary>
    /// The lookup needs an entry, so a ship can be taken out only after StartGame has filed its
    /// routine.
    /// </summary>
    void PlayerDied(AG_PlayerController player) => SpawnerPerPlayer[player].Stop();

    IEnumerable<Wait> Spawner(AG_PlayerController target)
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Rules.Between(ShortestPause, LongestPause));
            Throw(target);
        }
    }

    void Throw(AG_PlayerController target)
    {
        var asteroid = Scene.Spawn(Game.AsteroidPrefab(target.Data.Profile.Colour), Node.Position);
        var (body, rng) = (asteroid.Get<Body>(), Rng.Scenery);
        body.AddForce(Direction(target.Node.Position - Node.Position) * AG_GameManager.asteroidSpeed);
        // The spin draws from Scenery, so it uses up none of the Rules draws that time the throws.
        body.AddTorque(V(rng.Between(-1, 1), rng.Between(-1, 1), rng.Between(-1, 1)) * rng.Between(LeastTwist, MostTwist));

        AG_GameManager.Sound(Game.asteroidSpawnClip);
        Scene.Spawn(Game.AsteroidSapwnParticles(), Node.Position);
        Hub.shootAtPlayer.Raise(target, asteroid.Get<AG_Asteroid>());
    }
}
