namespace Duck;

/// <summary>A mat laid over a giant's bath, with the ducks coming out of the suds at its far end.</summary>
static class DucksScene
{
    const float WallHeight = 20, EyeSpacing = 1.2f;

    /// <summary>Computers dodge only what lies higher than they stand.</summary>
    const float DuckLift = 0.12f;

    /// <summary>
    /// How far the spawns stand to each side of the end target, and above and below it. In a flatter box the lone top seat
    /// of three players came in alone ahead of the others, from the ducks' side, and won more than its share.
    /// </summary>
    const float SpawnAside = 4, SpawnAbove = 4;

    /// <summary>Where the computers run. Above the floor, so that they never stand higher than it.</summary>
    static readonly Vector3 EndTarget = V(0, BathMat.Top + 1, 4);

    public static readonly MinigameCard Card = new(
        Minigame.DuckGame, "DucksGame", Build, Control.Stick, Gold,
        Posters.Of(View.Looking(V(0, 4.4f, -7), 23, 15, yaw: -20), Poster));

    static Node Build()
    {
        var stage = new Node();
        stage.Attach(VirtualCamera.Looking(V(0, BathMat.Top, 0.4f), distance: 58, pitch: 39));
        Bathroom.Lay(stage);
        Bounds(stage);
        WaterStage.DeadZone(stage);
        stage.Add(new Understudies(RubberDuck.Model));

        Node OnDuckLine(string name, float x) => stage.Child(name).At(x, BathMat.Top + DuckLift, BathMat.DuckLine);
        stage.Add(new DG_GameManager
        {
            spawnPoints = Seating.PerSeat(seat => Spawn(stage, seat)),
            joystickControllers = SeatControls.Sticks(stage),
            gameMusic = DucksSounds.Theme,
            splashClip = DucksSounds.Plops,
            cuackClips = DucksSounds.Quacks,
            playerElimClip = DucksSounds.Dunk,
            splash = WaterStage.BigSplash,
            duckPF = RubberDuck.Create,
            raycastLauncher = Eyes,
            maxSecondsBetweenWaves = Curve.Linear((0, 2), (60, 1.1f), (200, 0.7f)),
            maxAmountOfPenguinsPerWave = Curve.Linear((0, 2), (60, 6), (200, 10)),
            fatPenguinChance = Curve.Linear((0, 0.1f), (60, 0.5f), (200, 0.9f)),
            leftSpawnMaxPoint = OnDuckLine("Left end", 1 - BathMat.HalfWidth),
            duckSpawnPoint = OnDuckLine("Ducks", 0),
            rightSpawnMaxPoint = OnDuckLine("Right end", BathMat.HalfWidth - 1),
            endTarget = stage.Child("End target").At(EndTarget),
            CameraEnd = CloseUp(stage),
        });
        MinigameStage.Screens(stage, Card);
        return stage;
    }

    /// <summary>
    /// At the seat's corner of a box around the end target, so that every monster starts where its control is and as far
    /// from the target as the others, which the computers all run for.
    /// </summary>
    static Node Spawn(Node stage, JoystickPos seat) => stage.Child($"Spawn {seat}")
        .At(EndTarget.X + seat.Corner.X * SpawnAside, BathMat.Top, EndTarget.Z + seat.Corner.Y * SpawnAbove)
        .Turned(0, 180);

    static void Bounds(Node stage)
    {
        const float width = 2 * BathMat.HalfWidth, length = BathMat.Far - BathMat.Near, middle = (BathMat.Far + BathMat.Near) / 2;
        stage.Child("Floor").At(0, BathMat.Top - 0.5f, middle).Tagged(Tags.Floor).Add(new BoxCollider(V(width, 1, length)));
        foreach (int side in BothSides)
            stage.Child("Rail").At(side * (BathMat.HalfWidth + 2), 0, middle).Add(new BoxCollider(V(4, WallHeight, length)));
        stage.Child("Fence").At(0, 0, BathMat.Fence + 1).Add(new BoxCollider(V(width, WallHeight, 2)) { IgnoredTag = "Duck" });

        // Past the edge, so that a duck has finished pushing before it leaves the ground.
        stage.Child("JumpZone").At(0, 0, BathMat.Near - 1.4f).Tagged(Tags.JumpZone)
            .Add(new BoxCollider(V(2 * width, WallHeight, 1)) { IsTrigger = true });
    }

    /// <summary>Three origins of rays, side by side across the floor whichever way the monster faces.</summary>
    static Node Eyes()
    {
        var eyes = new Node("Eyes").With(new ParentConstraint());
        for (int i = -1; i <= 1; i++) eyes.Child("Eye").At(i * EyeSpacing, 1);
        return eyes;
    }

    static Animator CloseUp(Node stage)
    {
        var camera = stage.Child("Close-up").Hidden().Add(new VirtualCamera
        {
            FollowOffset = V(0, 27, -19), LookOffset = V(0, 1.5f, 0), Damping = 0.3f, BlendSeconds = 1.2f,
        });
        return stage.Child("Camera rig").Add(new Animator().On("end", new Clip("End").AtEnd(() =>
        {
            var game = DG_GameManager.Instance;
            camera.Follow = camera.LookAt = game.playerList[game.winnerOrder[0]].Node;
            camera.Node.Show();
        })));
    }

    static void Poster(Node set)
    {
        Bathroom.Lay(set);
        (float X, float Z, float Size)[] ducks = [(-1.5f, -4, 1), (-8, -6.5f, 0.5f), (2.5f, 4, 0.85f), (-10, 0, 0.85f)];
        foreach (var (x, z, size) in ducks) set.Prop(RubberDuck.Model).At(x, BathMat.Top, z).Turned(0, -8).Scaled(size);
        set.Statue(MonsterColor.Pink, Pose.Flail()).At(-3.6f, BathMat.Top - 0.2f, -11).Turned(10, 165, 16).Scaled(1.4f);
        set.Statue(MonsterColor.Blue, Pose.Run()).At(5.5f, BathMat.Top, -7).Turned(0, 130).Scaled(1.4f);
    }
}
