namespace FallingPlatforms;

/// <summary>The glass floor of a night club, ringed by speakers, lights and a dancing crowd.</summary>
public static class DiscoScene
{
    // Small tiles let a monster paint many on its way to a ball, so that a ball is worth more and four players
    // are done in about a minute rather than a minute and a half.
    const int Columns = 12, Rows = 8;
    const float Pitch = DanceTiles.Pitch;

    /// <summary>High enough that the monsters' feet paint nothing while the ready screen waits.</summary>
    const float SpawnHeight = 0.6f;

    public static readonly Vector2 HalfFloor = V(Columns, Rows) * Pitch / 2;

    public static readonly MinigameCard Card = new(
        Minigame.DiscoGame, "DiscoGame", Build, Control.Stick, Purple, Posters.Of(View.Looking(V(0, 2.2f, 5), 25, 24), Poster));

    public static IEnumerable<Vector3> TilePlaces =>
        Many(Columns * Rows, i => V(i % Columns - (Columns - 1) / 2f, 0, i / Columns - (Rows - 1) / 2f) * Pitch);

    static Node Build()
    {
        var stage = new Node();
        stage.Attach(VirtualCamera.Looking(V(0, 0, 1.9f), distance: 48.5f, pitch: 42));
        NightClub.Open(stage);
        Enclosure.Rectangle(Vector3.Zero, HalfFloor).Build(stage);
        var club = stage.Add(new Disco_GameManager
        {
            spawnPoints = MinigameStage.CornerSpawns(stage, V(4.5f * Pitch, SpawnHeight, 2.5f * Pitch)),
            joystickControllers = SeatControls.Sticks(stage),
            lGoPuntos = ScorePlate.Build(stage, MirrorBall.Icon, goal: Disco_GameManager.puntosTermninar),
            gameMusic = DiscoSounds.Theme,
            audioTocar = DiscoSounds.Step,
            lPlataformas = Floor(stage),
            lMaterialesPlatform = DanceTiles.Painted,
            matTemp = DanceTiles.Flash,
            pfBolaDisco = MirrorBall.Create,
            victroyEffect = Finale(stage),
        });
        club.Scored.Add((player, points) => ShowGain(stage, player, points));
        stage.With(Understudies.Of(MirrorBall.Create), new Understudies([DanceTiles.Flash, .. DanceTiles.Painted]));
        MinigameStage.Screens(stage, Card);
        return stage;
    }

    static Ctrl_PlataformaDisco[] Floor(Node stage)
    {
        // One emitter serves all the tiles, so that a whole floor going up in sparks is a single draw.
        var sparks = stage.Child("Sparks").Add(new Particles(Specks.Sparkle)
        {
            Area = V(1, 0, 1), Spread = 15, Speed = (5, 11), Drag = 2.5f, Life = (0.6f, 1), Size = (0.4f, 0.8f), FacesCamera = true,
        });
        return [.. TilePlaces.Select(at => Tile(stage, at, sparks))];
    }

    static Ctrl_PlataformaDisco Tile(Node stage, Vector3 at, Particles sparks)
    {
        var node = stage.Child("Tile").At(at).Tagged(Ctrl_PlataformaDisco.TileTag);
        node.Add(new BoxCollider(V(Pitch, 1, Pitch)) { Centre = V(0, -0.5f, 0), IsTrigger = true });
        var look = node.Child("Light").With(new Visual(DanceTiles.Flash, Shadow.None) { Enabled = false });
        var pop = look.Add(new Animator().Once("pop", new Clip("Pop", 0.3f).Scale(look, (0, 0.55f), (0.18f, 1.04f), (0.3f, 1))));
        var tile = node.Add(new Ctrl_PlataformaDisco(look.Get<Visual>()));
        tile.Painted.Add(() => pop.SetTrigger("pop"));
        tile.Cleared.Add(() =>
        {
            (sparks.Node.Position, sparks.Colours) = (at, [White, MonsterProfile.All[tile.iColor].Colour.Tint(0.3f)]);
            sparks.Emit(4);
        });
        return tile;
    }

    /// <summary>The points that a ball has brought rise from the monster's head.</summary>
    static void ShowGain(Node stage, Ctrl_DiscoPlayer player, int points)
    {
        const float seconds = 1.4f;
        var gain = stage.Box("Gain").With(new Pin(player.Node, V(0, 4.6f, 0)));
        var number = gain.Figure($"+{points}", 96, 260, player.Data.Profile.Colour.Tint(0.25f)).Widget;
        gain.Add(new Animator(new Clip("Rise", seconds).Move(number, (0, default), (seconds, V(0, 70, 0)))
            .Scale(number, (0, 0), (0.15f, 1.2f), (0.3f, 1), (seconds - 0.2f, 1), (seconds, 0)).AtEnd(gain.Destroy)));
        if (points > 0) player.animator.SetTrigger("good");
    }

    static Node Finale(Node stage)
    {
        var finale = stage.Child("Finale").Hidden().With(new Animator(new Clip("Cheer").AtEnd(() => Sfx.Cheer.Play())));
        finale.Attach(Effects.ConfettiRain(18, 8)).At(0, 11);
        foreach (var seat in Enum.GetValues<JoystickPos>())
            finale.Attach(Effects.Confetti()).At(seat.Corner.X * HalfFloor.X, 0, seat.Corner.Y * HalfFloor.Y).Scaled(1.5f);
        return finale;
    }

    static void Poster(Node set)
    {
        NightClub.Open(set);
        foreach (var at in TilePlaces)
        {
            float side = at.X + 3 * Noise(at);
            if (Abs(side) > 2.5f) set.Backdrop(DanceTiles.Painted[(int)(side < 0 ? MonsterColor.Pink : MonsterColor.Blue)]).At(at);
        }
        set.Prop(MirrorBall.Model).At(0, 2.6f, 1).Scaled(1.5f);
        set.Statue(MonsterColor.Pink, Pose.Win()).At(-5.4f, 0, 1.5f).Turned(0, 155).Scaled(1.6f);
        set.Statue(MonsterColor.Blue, Pose.Run()).At(5.4f, 0, 1.5f).Turned(0, 220).Scaled(1.6f);
    }
}
