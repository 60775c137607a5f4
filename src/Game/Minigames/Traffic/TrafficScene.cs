/*
 * Assembles the playable scene and its menu card. Build makes the stage, lays the town, the
 * warnings and the enclosure, then gives TG_GameManager its nodes, car templates and sounds.
 * Positions come from Junction, so that cars, signs, lit lanes and streets agree on where a lane
 * runs. Poster sets up a still of the same town without a manager.
 */
using static TrafficGame.TG_GameManager;

namespace TrafficGame;

/// <summary>The crossing in the middle of a toy town, where the clockwork cars stop for nobody.</summary>
static class TrafficScene
{
    /// <summary>
    /// The camera and the signs share the pitch: at 43 a sign leans by -47, which turns its top
    /// towards the view.
    /// </summary>
    const float CameraPitch = 43, EscapeReach = 4.4f, SpawnReach = 3.2f, SignReach = Junction.Half + 3;

    public static readonly MinigameCard Card = new(
        Minigame.TrafficGame, "TrafficGameScene", Build, Control.Stick, Red,
        Posters.Of(View.Looking(V(-1.8f, 2.4f, 1), 24, 24, yaw: -26), Poster));

    static Node Build()
    {
        var stage = new Node();
        var cameraRig = stage.Child("Camera rig");
        cameraRig.Attach(VirtualCamera.Looking(V(0, 0, 1.9f), distance: 44, CameraPitch));
        ToyTown.Lay(stage);
        Warnings.Lay(stage);
        Enclosure.Rectangle(default, new(Junction.Half)).Build(stage);
        // The manager finds these lists by enum value, so their order matters: spawn points must
        // follow SpawnDir, and signs and escape places must both follow WaringSpawnPoint.
        stage.Add(new TG_GameManager
        {
            spawnPoints = MinigameStage.CornerSpawns(stage, V(SpawnReach, 0.02f, SpawnReach)),
            joystickControllers = SeatControls.Sticks(stage),
            carList = ToyCars.Templates,
            carSpwanpoints = [.. Enum.GetValues<SpawnDir>().Select(lane => Entry(stage, lane))],
            waringGo = Warnings.Sign,
            warningPositions = [.. Junction.Corners.Select(corner => SignPlace(stage, corner))],
            placeToEscape = [.. Junction.Corners.Select(corner => stage.Child("Escape").At(corner * EscapeReach))],
            centerPosition = stage.Child("Centre"),
            cameraShake = Flourishes.Shaker(cameraRig),
            CrashParticles = Crash,
            gameMusic = TrafficSounds.Theme,
            crashClip = TrafficSounds.Crash,
            notifyClip = TrafficSounds.Horn,
            spawnCarClip = TrafficSounds.Zoom,
        });
        stage.Add(Understudies.Of([.. ToyCars.Templates, Warnings.Sign]));
        MinigameStage.Screens(stage, Card);
        return stage;
    }

    /// <summary>
    /// Steps back from the middle of the lane against its heading, so that a car attached here,
    /// facing its own +z, drives in through the crossing.
    /// </summary>
    static Node Entry(Node stage, SpawnDir lane) => stage.Child($"Lane {lane}")
        .At(Junction.MiddleOf(lane) - Junction.HeadingOf(lane) * Junction.Approach).Turned(0, Junction.BearingFrom(EntryOf(lane)));

    /// <summary>Over the pavement, and square to the camera.</summary>
    static Node SignPlace(Node stage, Vector3 corner) =>
        stage.Child("Sign place").At(corner * SignReach + V(0, 3.9f, -2.2f)).Turned(CameraPitch - 90);

    static Node Crash() => Effects.OneShot(
        "Crash", Emitters.Stars(), Emitters.Cloud(12, speed: 9, size: 0.8f, White, 0xFFE84A),
        Emitters.Ripple(radius: 2, seconds: 0.3f, White)).Scaled(1.6f);

    static void Poster(Node set)
    {
        ToyTown.Lay(set);
        var lane = set.Child("Lane").At(Junction.MiddleOf(SpawnDir.LeftTop)).Turned(0, 90);
        // Warnings.Lay isn't called for the poster, so the lit lane is put together by hand. As
        // children of the lane, carpet, chevrons and bus share its turn.
        lane.Backdrop(Warnings.Carpet);
        lane.Backdrop(Warnings.Chevrons);
        lane.Prop(ToyCars.Bus).At(0, 0, -0.6f);
        set.Statue(MonsterColor.Blue, Pose.Flail()).At(3.6f, 2, 3).Turned(0, 150, 20).Scaled(1.4f);
        set.Statue(MonsterColor.Pink, Pose.Run()).At(-6.6f, 0, -1.6f).Turned(0, 190).Scaled(1.4f);
    }
}
