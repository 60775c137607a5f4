using ChurroGame;

namespace ChurroGame;

/// <summary>A fairground stall, and before it a round stage on which a giant churro sweeps past the four seats.</summary>
static class ChurroScene
{
    /// <summary>
    /// Degrees behind the corner that drops in first: from anywhere this far back, or up to a seat's spacing further on,
    /// every monster drops in behind the bar, and has over a second and a half to get ready.
    /// </summary>
    const float EarliestStart = -60;

    /// <summary>The seats' spacing: over it, each seat in turn is the first that the bar comes to at each new speed.</summary>
    const float StartSpread = 90;

    /// <summary>Degrees ahead of a seat: as early as a jump can be and still clear the bar at its slowest.</summary>
    const float SensorLead = 52;

    public static readonly MinigameCard Card = new(
        Minigame.ChurroGame, "ChurroGame", Build, Control.Button, Gold, Posters.Of(View.Looking(V(0, 2.6f, 0), 27, 20), Poster))
    {
        ShowsPress = player => player is Ctrl_ChurroPlayer { IsJumping: true },
    };

    static Node Build()
    {
        var stage = new Node();
        var cameraRig = stage.Child("Camera rig");
        cameraRig.Attach(VirtualCamera.Looking(V(0, 1.4f, 1.4f), distance: 39, pitch: 33));
        Fairground.Pitch(stage);

        var shaker = Flourishes.Shaker(cameraRig, strength: 0.3f);
        var firstIn = Rng.Rules.Pick(Enum.GetValues<JoystickPos>());
        stage.Add(new Churro_GameManager
        {
            firstIn = firstIn,
            spawnPoints = Seating.PerSeat(seat => Seat(stage, seat)),
            buttonControllers = Seating.PerSeat(seat =>
                SeatControls.Button(stage, seat, new Churro_ButtonController { leftSide = !seat.IsRight })),
            churro = Bar(stage, firstIn),
            lGoParticulas = Many(4, _ => stage.Attach(Wallop(shaker))),
            jumpAnim = MonsterRig.JumpLength,
            gameMusic = ChurroSounds.Theme,
            salto = Sfx.Jump,
            golpe = ChurroSounds.Wallop,
            personaje_ini = ChurroSounds.DropIn,
        });
        MinigameStage.Screens(stage, Card);
        return stage;
    }

    /// <summary>The pad and the sensor of a seat; returns its spawn point.</summary>
    static Node Seat(Node stage, JoystickPos seat)
    {
        float bearing = Roundabout.BearingOf(seat);
        stage.Child($"Sensor {seat}").At(Roundabout.At(bearing - SensorLead, Roundabout.BarLength - 0.5f, Roundabout.BarHeight))
            .With(new BoxCollider(new(0.3f)) { IsTrigger = true }, new Ctrl_SensorChurroIA { idSensor = (int)seat });

        // Facing the camera squarely gives all four boxes the same width as the bar meets them.
        var spawn = stage.Child($"Spawn {seat}").At(Roundabout.At(bearing, Roundabout.SeatRadius, 0.05f)).Turned(0, 180);
        var pad = spawn.Backdrop(Roundabout.Pad).At(0, -0.05f).Get<Visual>();
        return spawn.With(new SeatLamp(seat, pad, flare: spawn.Backdrop(Roundabout.Flare)));
    }

    /// <summary>
    /// The bar speeds up on a fixed clock, so from one fixed bearing it would meet each seat at the same point of its ramp in
    /// every match, and the same seat would be the first to face each new speed. A drawn start favours none.
    /// </summary>
    static Ctrl_Churro Bar(Node stage, JoystickPos firstIn)
    {
        float startBearing = (Roundabout.BearingOf(firstIn) + EarliestStart + Rng.Rules.Range(0, StartSpread) + 360) % 360;
        var blade = stage.Child("Blade").Tagged(Ctrl_Churro.BarTag).Turned(0, startBearing).With(
            new Body { IsKinematic = true, SweepsTriggers = true },
            new BoxCollider(V(Roundabout.BarThickness, Roundabout.BarThickness, Roundabout.BarLength))
            {
                Centre = V(0, Roundabout.BarHeight, Roundabout.BarLength / 2),
                IsTrigger = true,
            });
        var bar = stage.Prop(Roundabout.Bar, "Churro").Add(new Ctrl_Churro(blade) { Bearing = startBearing });
        var sugar = bar.Node.Child("Sugar").At(0, Roundabout.BarHeight, 5.5f).Add(new Particles(Specks.Sparkle)
        {
            Rate = 45, Area = V(0.2f, 0.2f, 2.8f), Speed = (0.2f, 1), Life = (0.35f, 0.6f), Size = (0.14f, 0.32f), FacesCamera = true,
            Colours = Emitters.Starlight,
        });
        bar.SpedUp.Add(() =>
        {
            if (Churro_GameManager.Instance.endGame) return;
            ChurroSounds.Faster.Play();
            sugar.Rate += 15;
            Scene.Spawn(Effects.Sparkles().Scaled(1.5f), V(0, 2.4f, 0));
        });
        return bar;
    }

    /// <summary>Stars, crumbs and a jolt of the camera.</summary>
    static Node Wallop(Animator shaker) => Effects
        .OneShot("Wallop", Emitters.Stars(), Emitters.Chips(Roundabout.Dough), Emitters.Cloud(10, speed: 8, size: 0.7f, White, Cream))
        .With(new Animator(new Clip("Jolt").Event(0, () => shaker.SetTrigger("shake")))).Scaled(1.4f).Kept();

    static void Poster(Node set)
    {
        Fairground.Pitch(set);
        set.Prop(Roundabout.Bar).Turned(0, 232);
        set.Statue(MonsterColor.Pink, Pose.Jump()).At(-4.3f, 2.1f, -4.2f).Turned(0, 165).Scaled(1.4f);
        set.Statue(MonsterColor.Green, Pose.Hit()).At(5.2f, 2, -3.5f).Turned(0, 190, 35).Scaled(1.4f);
        set.Statue(MonsterColor.Blue, Pose.Flail()).At(1.8f, 0, 5).Turned(0, 195).Scaled(1.4f);
    }
}
