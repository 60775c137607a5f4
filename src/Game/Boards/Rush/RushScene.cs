namespace BoardGame;

/// <summary>The rush: a race along a city street at sunrise. The runners stay where they are, facing +x, and the street goes by.</summary>
public static class RushScene
{
    /// <summary>The distance between the runners of two ranks.</summary>
    public const float RankGap = 5.4f;

    const float StartLine = -5, RunUp = 40;

    /// <summary>Runners abreast are told apart from the front, and runners in order from the side.</summary>
    const float FrontYaw = -46, SideYaw = -9;

    /// <summary>It counts points in place of tiles, and a tie can take them past any limit.</summary>
    public static readonly BoardCard Card = new(Maps.MiniRushBase, "MiniRushScene0", Build, [int.MaxValue]);

    static Node Build()
    {
        var stage = new Node();
        int players = FRD_GameManager.Instance.players.Count;
        float yaw = MR_GameManager.IsFirstVisit ? FrontYaw : SideYaw;
        Sunrise.Lay(stage, sunYaw: yaw + 6);
        var (lines, buildings) = Street.Lay(stage);
        var panels = RushHud.Standings(stage, players);
        stage.Attach(Camera());

        stage.Add(new MR_GameManager
        {
            boardMusic = RushSounds.Theme,
            startPositionSpawn = stage.Child("Run-up").At(StartLine - RunUp, 0),
            endPositionSpawn = stage.Child("Start line").At(StartLine, 0),
            spawnPoints = Lanes(stage, players),
            lineasZone = lines,
            edificiosZones = buildings,
            bgStartPos = Street.Ahead,
            bgEndPos = Street.Behind,
            polePositions = panels,
            polePos = [.. panels.Select(panel => panel.Widget.Offset)],
            miniGameRushProgressText = RushHud.RoundCounter(stage),
            show = Show(stage),
            countDown = Countdown.Build(stage),
            chooseMinigameScreen = Roulette.Build(stage),
            ConfirmLeaveGameWindow = LeaveWindow.Build(stage),
        });
        return stage;
    }

    static Node Camera()
    {
        var camera = MR_GameManager.IsFirstVisit
            ? VirtualCamera.Looking(V(StartLine - 1.5f, 4.6f, -1), distance: 36, pitch: 12, FrontYaw, fieldOfView: 32)
            : VirtualCamera.Looking(V(-0.2f, 5.2f, 0), distance: 40, pitch: 12, SideYaw, fieldOfView: 32);
        return camera.With(new Motion { Bob = V(0.5f, 0.2f, 0), Period = 9 });
    }

    /// <summary>A small field keeps to the middle of the road.</summary>
    static Node[] Lanes(Node stage, int players)
    {
        var group = stage.Child("Runners");
        int first = (Street.Lanes - players) / 2;
        return Many(players, id => group.Child($"Lane {id}").At(0, 0, Street.MiddleOf(first + id)).Turned(0, 90).Scaled(RankGap));
    }

    static RushShow Show(Node stage) => stage.Add(new RushShow
    {
        Skyline = Sunrise.Skyline(stage),
        Start = Street.Start(stage).At(StartLine + 2.8f, 0),
        Goal = RushHud.Goal(stage),
    });
}
