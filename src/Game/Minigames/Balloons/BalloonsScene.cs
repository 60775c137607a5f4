/*
 * Puts together the stage of the falling game and describes its card and poster. Build hangs the
 * camera rig from the motion of a plumb, an unseen body that falls like the monsters, and then
 * adds the scenery, the ground and an FG_GameManager that receives all the parts the game needs.
 * The lists made with PerSeat are indexed by seat, whereas the ground targets are indexed by
 * player id.
 */
namespace FallGame;

/// <summary>A long drop from a bridge, down a gorge and past its birds, to a meadow.</summary>
static class BalloonsScene
{
    /// <summary>
    /// The top seats take the inner columns and the bottom seats the outer ones. With corners at 1
    /// and -1 that gives x of -13.5, -4.5, 4.5 and 13.5, evenly 9 apart.
    /// </summary>
    const float ColumnWidth = 300, InnerColumn = 4.5f, OuterColumn = 13.5f;

    static readonly Sprite ColumnStripe = new(ColumnWidth, 1100, PaintColumn) { Margin = 0 };

    public static readonly MinigameCard Card = new(
        Minigame.FallingGame, "FallingGameScene", Build, Control.Button, Blue,
        Posters.Of(View.Looking(V(0, -129, 0), 33, 16, fieldOfView: 42), Poster))
    {
        // A monster that crashed is not on air either, so the open balloon is what tells a stop
        // from a crash.
        ShowsPress = player => player is FG_PlayerController { onAir: false, Rig.Balloon.Active: true },
    };

    static Node Build()
    {
        var stage = new Node();
        // Held until FG_GameManager.StartGame releases it; otherwise it would drop ahead of the
        // monsters.
        var plumb = stage.Child("Plumb").Add(new Body());
        FreeFall.Hold(plumb);
        var rig = stage.Child("Camera rig").At(0, -0.5f).With(new FG_CameraFollow(plumb.Node));
        // FG_CameraFollow writes the rig's position, so the shaker gets a node of its own beneath
        // it to move.
        var mount = rig.Child("Mount");
        mount.Attach(VirtualCamera.Looking(default, distance: 39, pitch: 27, fieldOfView: 42));

        Light(stage);
        Bridge.Build(stage, Seating.PerSeat(ColumnX));
        Gorge.Build(stage, rig);
        Wind.Build(rig, plumb);
        // The box is 40 high and centred 20 below GroundHeight, so its top face lies exactly at
        // that height. FG_PlayerController recognises a crash by the tag.
        stage.Child("Ground").At(0, FreeFall.GroundHeight - 20).Tagged(Tags.DeadZone).With(new BoxCollider(V(100, 40, 100)));

        stage.Add(new FG_GameManager
        {
            spawnPoints = Seating.PerSeat(seat => stage.Child($"Spawn {seat}").At(ColumnX(seat), 0).Turned(0, 180 + ColumnX(seat))),
            hudCenterPositions = Seating.PerSeat(seat => Column(rig, seat)),
            buttonControllers = Seating.PerSeat(seat => StopButton(stage, seat)),
            groundPosition = Many(4, _ => Pasture.Target(stage)),
            cameraFollowRb = plumb,
            cameraShake = Flourishes.Shaker(mount, 1),
            gameMusic = BalloonsSounds.Theme,
            estamparseClip = BalloonsSounds.Splat,
            stopButtonClip = Sfx.Pop,
            balloonClip = BalloonsSounds.Inflate,
        });
        MinigameStage.Screens(stage, Card);
        return stage;
    }

    static void Light(Node stage) => stage.Add(new Atmosphere
    {
        ToSun = V(-0.3f, 0.75f, -0.7f), SkyTop = 0x4FB0FF, Haze = 0xC4ECFF, Horizon = 0.3f, Fog = (55, Gorge.Sight), InkWidth = 0.085f,
        ShadowCentre = V(0, FreeFall.GroundHeight, 20), ShadowRadius = 50,
    });

    /// <summary>Everybody falls on their own side of the screen.</summary>
    static float ColumnX(JoystickPos seat) => seat.Corner.X * (seat.IsTop ? InnerColumn : OuterColumn);

    /// <summary>
    /// Being a child of the rig, the column stays with the camera during the fall. It is hidden
    /// until FG_GameManager.Seat tints and shows it for a seat that is taken.
    /// </summary>
    static Node Column(Node rig, JoystickPos seat)
    {
        var column = rig.Child($"Column {seat}").At(ColumnX(seat), 0).Hidden();
        column.Box("Stripe", ColumnWidth, 20).With(new Image(ColumnStripe), new Pin(column)).Stretch = V(0, 1);
        return column;
    }

    static FG_ButtonController StopButton(Node stage, JoystickPos seat)
    {
        var button = SeatControls.Button(stage, seat, new FG_ButtonController());
        // Lifts the bottom buttons to make room for the height readout, which sits 188 below.
        if (!seat.IsTop) button.Widget.Offset += V(0, 104);
        button.fallText = HeightReadout.Build(button.Node);
        button.fallText.Widget.At(0, -188);
        return button;
    }

    /// <summary>A string of beads that marks the line of a fall, with arrows at its foot.</summary>
    static void PaintColumn(Painter p)
    {
        // Beads appear for i from -12 to -4 and from 4 to 9. The last is at 396, which leaves the
        // foot clear for the arrows, whose upper one starts at 450.
        for (int i = -12; i <= 12; i++)
        {
            // The beads swell away from the monster, which has the middle to itself.
            if (Math.Abs(i) > 3 && i < 10) p.Fill(p.Disc(0, i * 44, 3 + 0.7f * Math.Abs(i)), White, alpha: 0.85f);
        }
        for (int i = 0; i < 2; i++)
            p.Stroke(p.Line(V(-44, 490 - i * 40), V(0, 516 - i * 40), V(44, 490 - i * 40)), White, 18, 1 - i * 0.4f);
    }

    static void Poster(Node set)
    {
        Light(set);
        Gorge.Excerpt(set);
        set.Statue(MonsterColor.Blue, Pose.Flail()).At(-9.5f, -134, 0).Turned(-10, 170, -14).Scaled(2.5f);
        set.Statue(MonsterColor.Green, Pose.Flail(0.2f)).At(10, -137, 0).Turned(-10, 195, 16).Scaled(2.5f);
        var floater = set.Statue(MonsterColor.Pink, Pose.Hang()).At(1, -134, 0).Turned(0, 180).Scaled(2.2f);
        floater.Prop(MonsterModels.Of[MonsterColor.Pink].Balloon).At(1.15f, 1.6f, 0.2f).Scaled(1.1f);
    }
}
