/*
 * Builds the crown game's scene and the card that presents it. Build raises the hall and its walls
 * first, then adds the manager with its spawn points, controls, score plates and sounds, and after
 * it the things for show and the crown itself. From there the scene runs on signals: the loose
 * crown announces itself as it starts, and the monsters and the pomp answer. Poster dresses the
 * same hall with three statues for the card's picture.
 */
namespace King;

/// <summary>A throne hall by candlelight, with the crown adrift over the middle of the floor.</summary>
static class CrownScene
{
    /// <summary>The crown lies a little off centre, so that no seat is always the first to reach it.</summary>
    const float CrownScatter = 0.4f;

    public static readonly MinigameCard Card = new(
        Minigame.KingGame, "KingGameScene", Build, Control.Stick, Purple, Posters.Of(View.Looking(V(0, 3.1f, 6), 23, 11), Poster));

    static readonly Model Crown = new(Toys.Crown);
    static readonly Sprite ScoreIcon = new(64, 64, p => p.Icon(Outlines.Crown, 0, 2, 25, Gold));

    static Node Build()
    {
        var stage = new Node();
        stage.Attach(VirtualCamera.Looking(V(0, 0, 2.4f), distance: 53, pitch: 41));
        ThroneHall.Raise(stage);
        ThroneHall.Floor.Enclose(stage);
        stage.Add(new KG_GameManager
        {
            spawnPoints = new CornerSpawnPoints(Seating.PerSeat(seat => Spawn(stage, seat))),
            joystickControllers = SeatControls.Sticks(stage),
            playersScore = ScorePlate.Build(stage, ScoreIcon),
            gameMusic = CrownSounds.Theme,
            kingsPowerClip = CrownSounds.Crowning,
            pointsClip = CrownSounds.Points,
            KingsPowerParticle = Pomp.Blast,
            victoryCamera = VictoryCamera.Build(stage, fieldOfView: 60, faceHeight: 2.2f),
        });
        Pomp.Build(stage);
        // The crown goes in after the manager and the pomp, because it raises newKing only as it
        // starts, and whoever listens later would not learn where it lies.
        LooseCrown(stage);
        MinigameStage.Screens(stage, Card);
        return stage;
    }

    /// <summary>All face the crown, so that nobody loses time in turning.</summary>
    static Node Spawn(Node stage, JoystickPos seat)
    {
        var spawn = stage.Child($"Spawn {seat}").At(10 * seat.Corner.X, 0.05f, 5.5f * seat.Corner.Y);
        // Looking at a point of its own height keeps the spawn level; aiming at the floor's origin
        // would tilt it.
        spawn.LookAt(V(0, spawn.Position.Y, 0));
        return spawn;
    }

    static void LooseCrown(Node stage)
    {
        var crown = stage.Child("Loose crown").Tagged(Tags.Player).At(Rng.Rules.InBox(V(CrownScatter, 0, CrownScatter)));
        // Bob and spin belong to the model alone, so the collider below stays still, a ball of
        // radius 1.2 that just touches the floor.
        crown.Prop(Crown).At(0, 1).Scaled(1.5f).With(new Motion { Bob = V(0, 0.25f, 0), Spin = V(0, 70, 0), Period = 2 });
        crown.With(new SphereCollider(1.2f) { Centre = V(0, 1.2f, 0) }, new KG_Crown());
    }

    static void Poster(Node set)
    {
        ThroneHall.Raise(set);
        var king = set.Statue(MonsterColor.Green, Pose.Run() with { Mood = Mood.Joy }).At(2.2f, 0, 1).Turned(0, 155).Scaled(1.5f);
        king.Named("Headgear").Hide();
        king.Named("Head").Prop(Crown).At(0, -0.2f).Scaled(0.9f);
        set.Statue(MonsterColor.Pink, Pose.Run() with { Reach = 70 }).At(-2.8f, 0, 3).Turned(0, 135).Scaled(1.4f);
        set.Statue(MonsterColor.Blue, Pose.Run(0.3f) with { Reach = 70 }).At(-7, 0, 5).Turned(0, 135).Scaled(1.4f);
    }
}
