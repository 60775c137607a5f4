/*
 * Describes the minigame to the rest of the program through Card, whose Build makes the playable
 * stage and whose Poster makes a still picture. Build hands the manager its factories and clips,
 * and sets planet and spawner on the same Mouth so that rocks leave from the planet's lips. During
 * play the parts talk through the event hub, as the camera shake does.
 */
namespace Asteroids;

/// <summary>Four ships in orbit around a candy planet with a temper.</summary>
static class AsteroidsScene
{
    /// <summary>Every ship is equally far from it, so everyone has as long to react.</summary>
    static readonly Vector3 Mouth = V(0, 0, 8);

    /// <summary>
    /// Multiplied by a seat's corner: (-1, 1) puts a ship at (-13.2, 5.2). Flipping signs keeps the
    /// distance to Mouth at about 16.3.
    /// </summary>
    static readonly Vector2 TopRightShip = V(13.2f, 5.2f);

    public static readonly MinigameCard Card = new(
        Minigame.AsteroidGame, "AsteroidsGameScene", Build, Control.Button, Purple,
        Posters.Of(View.Looking(V(0, 0.8f, 0), 33, 0), Poster))
    {
        ShowsPress = player => player is AG_PlayerController { Shielded: true },
    };

    static Node Build()
    {
        var stage = new Node();
        var mount = stage.Child("Camera mount");
        mount.Attach(VirtualCamera.Looking(default, distance: 50, pitch: 0));
        // The shake moves the mount, and the camera attached to it follows.
        mount.Add(new ShakesAtWrecks(Flourishes.Shaker(mount)));
        OuterSpace.Build(stage);
        CandyPlanet.Build(stage, Mouth);

        stage.Add(new AG_GameManager
        {
            spawnPoints = Seating.PerSeat(seat => stage.Child($"Spawn {seat}").At(TopRightShip * seat.Corner)),
            buttonControllers = Seating.PerSeat(seat =>
                SeatControls.Button(stage, seat, new AG_ButtonController(FuelGauge.Build(stage, seat)) { leftSide = !seat.IsRight })),
            NaveEspacialPF = Spaceship.Create,
            AsteroidPrefab = RockCandy.Asteroid,
            AsteroidSapwnParticles = RockCandy.Launch,
            AsteroidHitShieldParticles = RockCandy.Blocked,
            AsteroidHitPlayerParticles = RockCandy.Smashed,
            PlayerDeathParticle = RockCandy.Wreck,
            gameMusic = AsteroidsSounds.Theme,
            asteroidSpawnClip = AsteroidsSounds.Spit,
            asteroidShieldClip = AsteroidsSounds.Block,
            asteroidDeathClip = AsteroidsSounds.Smash,
            playerDestroyClip = Sfx.Explosion,
        });
        stage.Child("Spawner").At(Mouth).With(new AG_AsteroidSpawner(), new Understudies(RockCandy.Lump));
        MinigameStage.Screens(stage, Card);
        return stage;
    }

    static void Poster(Node set)
    {
        OuterSpace.Build(set);
        // Half a unit higher and 4 deeper than in play, at (0, 0.5, 12), behind the two statues.
        CandyPlanet.Build(set, Mouth + V(0, 0.5f, 4));
        set.Attach(Spaceship.Statue(MonsterColor.Blue, Pose.Win(), outward: -1, isShielded: true)).At(-9.2f, -1.5f, -3);
        set.Attach(Spaceship.Statue(MonsterColor.Green, Pose.Flail(), outward: 1, isShielded: false)).At(9.2f, -1, -3).Turned(0, 0, -12);
        foreach (var (at, colour) in ((Vector3, Rgb)[])[(V(-3.9f, -2.4f, -3), Blue), (V(3.8f, -2.9f, -2), Green)])
            set.Backdrop(RockCandy.Lump).At(at).Turned(30, at.X * 20).Wearing(new(colour));
    }

    sealed class ShakesAtWrecks(Animator shaker) : Component
    {
        /// <summary>
        /// Which ship died makes no difference, so the argument is dropped.
        /// </summary>
        protected override void OnEnable() => Listen(EventManager.Instance.playerDeath, _ => shaker.SetTrigger("shake"));
    }
}
