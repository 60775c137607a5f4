/*
 * Builds the football stage and the picture on its card. Card holds Build and Poster as delegates,
 * and Build passes Card on to the ready and result screens. Build sets up camera, scenery and
 * walls first, then gives the manager its nodes. Team.End or the seat's corner mirrors each place
 * to its own side.
 */
namespace Football;

/// <summary>A sunny stadium, with each team's colours all over its own end.</summary>
static class FootballScene
{
    /// <summary>
    /// Measured in from the goal line, so a keeper stands 16 - 2.5 = 13.5 from the middle. A
    /// computer in goal takes only Z from the spot; its X follows the ball.
    /// </summary>
    const float KeeperDepth = 2.5f;

    public static readonly MinigameCard Card = new(
        Minigame.FootballGame, "FootballGameScene", Build, Control.Stick, Green, Posters.Of(View.Looking(V(0, 2.3f, 10), 23, 15), Poster))
    {
        InTeams = true,
    };

    static Node Build()
    {
        var stage = new Node();
        var cameraRig = stage.Child("Camera rig");
        cameraRig.Attach(VirtualCamera.Looking(V(0, 0, -1.7f), distance: 63, pitch: 49));
        Surroundings(stage);
        Bounds(stage);

        var spawns = Seating.PerSeat(seat => Spawn(stage, seat));
        // The spawn points double as the places where computers wait between balls, looked up by
        // seat number. Each goal's fountains take the other team's colours, because NotifyGol
        // shows them when that goal is conceded.
        var manager = stage.Add(new FB_GameManager
        {
            spawnPoints = spawns,
            defensPoints = spawns,
            joystickControllers = SeatControls.Sticks(stage),
            colorEsquinasSP = Seating.PerSeat(seat => Pitch.CornerMarker(stage, seat)),
            gameMusic = FootballSounds.Theme,
            goalClip = FootballSounds.Goal,
            matchup2v2Anim = TeamScreens.LineUp(stage),
            balls = Balls.Templates,
            ballSpawnPoint = stage.Child("Kick-off").With(Understudies.Of(Balls.Templates)),
            topGoal = Goal(stage, Team.Top),
            botGoal = Goal(stage, Team.Bottom),
            topGoalParticle = Festivities.Fountains(stage, Team.Top, Team.Bottom),
            botGoalParticle = Festivities.Fountains(stage, Team.Bottom, Team.Top),
            topGoalkeeperSpot = KeeperSpot(stage, Team.Top),
            botGoalkeeperSpot = KeeperSpot(stage, Team.Bottom),
            topScoreText = TeamScreens.Score(stage, Team.Top),
            botScoreText = TeamScreens.Score(stage, Team.Bottom),
        });
        // Comes after the manager, whose Scored signal and player list it uses.
        stage.Child("Festivities").Add(new Festivities(manager, Flourishes.Shaker(cameraRig), Festivities.Shout(stage)));
        ReadyScreen.Build(stage, Card);
        TeamScreens.Result(stage, Card);
        return stage;
    }

    static void Surroundings(Node stage)
    {
        stage.Add(new Atmosphere { ToSun = V(-0.45f, 0.85f, -0.4f), Fog = (80, 260), InkWidth = 0.08f, ShadowRadius = 40 });
        Pitch.Lay(stage);
        Stands.Raise(stage);
    }

    static void Bounds(Node stage)
    {
        Pitch.Field.Enclose(stage, Pitch.GoalWidth);
        // The box is 4 thick, so a centre 2 above LidHeight puts its underside at 4.
        stage.Child("Lid").At(0, Pitch.LidHeight + 2).With(new BoxCollider(V(60, 4, 60)) { Friction = 0 });
    }

    static Node Spawn(Node stage, JoystickPos seat) =>
        stage.Child($"Spawn {seat}").At(6 * seat.Corner.X, 0.05f, 8 * seat.Corner.Y).Turned(0, seat.IsTop ? 180 : 0);

    /// <summary>The trigger begins a ball's radius behind the line, so that a goal counts once the ball's centre is over it.</summary>
    static Node Goal(Node stage, Team team)
    {
        var backPost = V(Pitch.GoalWidth, 0, Pitch.Field.HalfLength + Pitch.GoalDepth) * team.End;
        RoundedField.Wall(stage, backPost, backPost with { X = -backPost.X });
        // The box spans 17 to 19 from the middle, so a ball of radius 1 touches it as its centre
        // reaches 16. FB_Ball heeds only this tag, and NotifyGol compares this node with topGoal,
        // so tag and collider belong on the node returned.
        return stage.Child("Goal").Tagged(FB_Ball.GoalTag).At(0, 0, (Pitch.Field.HalfLength + Balls.Radius + 1) * team.End)
            .With(new BoxCollider(V(Pitch.GoalWidth, 4 * Pitch.LidHeight, 2)) { IsTrigger = true });
    }

    static Node KeeperSpot(Node stage, Team team) =>
        stage.Child("Keeper spot").At(0, 0, (Pitch.Field.HalfLength - KeeperDepth) * team.End);

    static void Poster(Node set)
    {
        Surroundings(set);
        Node Player(MonsterColor colour, Pose pose, Team team) => set.Attach(Kit.Dress(Monster.Statue(colour, pose), colour, team));
        Player(MonsterColor.Pink, Pose.Run(), Team.Bottom).At(-5.6f, 0, 5).Turned(0, 135).Scaled(1.5f);
        Player(MonsterColor.Orange, Pose.Flail(), Team.Top).At(5.4f, 0.8f, 9).Turned(0, 195, -25).Scaled(1.5f);
        set.Prop(Balls.Classic).At(-1.9f, 1.5f, 4).Turned(20, 30).Scaled(1.3f);
    }
}
