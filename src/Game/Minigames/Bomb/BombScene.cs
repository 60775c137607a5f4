/*
 * Sets up the bomb game on the ship's deck, and the poster on its menu card. Build makes the
 * stage, adds the surroundings and the walls, then gives Bomb_GameManager all it needs: spawn
 * points, sticks, sounds, waypoints and props. The poster uses the same surroundings with statues
 * in place of players.
 */
namespace Bomb;

/// <summary>The deck of a pirate ship at anchor, at dusk.</summary>
static class BombScene
{
    const int Waypoints = 10;

    public static readonly MinigameCard Card = new(
        Minigame.BombsGame, "BombGame", Build, Control.Stick, Red, Posters.Of(View.Looking(V(0, 3.1f, 3), 20, 14), Poster));

    /// <summary>
    /// The walls and the manager's WalkArea both come from this outline, so players and computers
    /// keep to the same deck.
    /// </summary>
    static readonly Enclosure Deck = new(Vector3.Zero, Ship.Waist);

    static Node Build()
    {
        var stage = new Node();
        // The camera is a child of the rig, so the shaker can move the rig without touching the
        // camera's own placing.
        var cameraRig = stage.Child("Camera rig");
        cameraRig.Attach(VirtualCamera.Looking(V(0, 0, 1.4f), distance: 47, pitch: 40));
        Surroundings(stage, fog: (54, 100));
        Deck.Build(stage);
        // The bomb is passed as a method, since each round needs a new one, but the blast as a
        // single node that is replayed. The waypoints form an oval of 10.5 by 6, inside the waist.
        stage.Add(new Bomb_GameManager
        {
            spawnPoints = MinigameStage.CornerSpawns(stage, V(7, 0.02f, 3.8f)),
            joystickControllers = SeatControls.Sticks(stage),
            gameMusic = BombSounds.Theme,
            pfBomb = BombProps.Bomb,
            goExplosion = stage.Attach(BombProps.Blast()),
            animCamera = Flourishes.Shaker(cameraRig, strength: 0.7f),
            walkArea = Deck.WalkArea,
            lPuntosIA = Many(Waypoints, i => Mesh.Around((float)i / Waypoints, 1, 0) * V(10.5f, 0, 6)),
            audio_explosion = Sfx.Explosion,
            audio_mecha = BombSounds.Fuse,
            audio_timer = BombSounds.Warning,
            audio_pasarBomba = BombSounds.Pass,
        }).Blasted.Add(Castaways.ThrowOverboard);
        stage.With(Understudies.Of(BombProps.Bomb), new Understudies(Castaways.Buoy));
        MinigameStage.Screens(stage, Card);
        return stage;
    }

    /// <summary>
    /// The fog starts beyond the distance of the camera, 47 in the game and 20 on the poster, so
    /// that the middle of the deck stays clear.
    /// </summary>
    static void Surroundings(Node stage, (float Start, float End) fog)
    {
        stage.Add(new Atmosphere
        {
            ToSun = V(-0.7f, 0.62f, -0.35f),
            Sunlight = 0xFFE4CC,
            Shade = 0xD8C0F4,
            SkyTop = 0x7A4AD0,
            Haze = 0xFF8A8C,
            Horizon = 0.72f,
            Fog = fog,
            InkWidth = 0.065f,
            ShadowRadius = 32,
        });
        Cove.Lay(stage);
        Ship.Launch(stage);
    }

    static void Poster(Node set)
    {
        Surroundings(set, fog: (30, 110));
        set.Statue(MonsterColor.Orange, Pose.Flail()).At(-3.4f, 0, 0).Turned(0, 160).Scaled(1.35f);
        set.Prop(BombProps.Shell).At(-3.2f, 4.9f, -0.8f).Turned(0, 175, 14).Scaled(1.25f);
        set.Statue(MonsterColor.Blue, Pose.Run()).At(1.6f, 0, -0.5f).Turned(0, 140).Scaled(1.35f);
        set.Statue(MonsterColor.Green, Pose.Run(0.3f)).At(5.8f, 0, 1.5f).Turned(0, 150).Scaled(1.35f);
    }
}
