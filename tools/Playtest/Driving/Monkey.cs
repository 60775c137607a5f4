namespace Frolicade.Playtest;

/// <summary>Does at random all that people and their desktops can do to the game, and checks that it can always go on.</summary>
public sealed class Monkey(int seed)
{
    const int MostCrowns = 30;
    const float Patience = 15 * 60, AnswerTime = 1.5f, ResultPatience = 10;

    static readonly Vector2[] WindowSizes = [V(1024, 768), V(1280, 720), V(2560, 1080), V(480, 300), V(3840, 2160), V(700, 900)];
    static readonly float[] FrameRates = [15, 30, 30, 60, 144];

    readonly Rng rng = new(seed);
    readonly MemoryStore store = new();
    Playthrough game = null!;

    /// <summary>The scenes that were reached.</summary>
    public SortedSet<string> Scenes { get; } = [];

    /// <summary>The scenes that there are.</summary>
    public IEnumerable<string> AllScenes => game.App.Scenes.Names;

    /// <exception cref="PlayException">The game logged an exception, or could not be moved on.</exception>
    public void Play(float seconds)
    {
        // With crowns in hand the locked maps and monsters are within reach too.
        var preferences = new Preferences(store);
        preferences.SetInt(FRD_GameManager.PP_NumberOfCrowns, rng.Below(MostCrowns));
        preferences.Save();

        while (seconds > 0) seconds -= PlayOneLaunch(Min(seconds, rng.Range(5, 1500)));
    }

    float PlayOneLaunch(float seconds)
    {
        using (game = new(rng.Below(int.MaxValue), new(store), rng.Pick(FrameRates), firstScene: GameApp.SplashScene))
        {
            game.App.Scenes.Loaded.Add(() => Scenes.Add(game.SceneName));
            while (Time.RealNow < seconds && !game.App.WantsToQuit)
            {
                DoSomething();
                game.Frame();
                game.Run(rng.Range(0, 0.4f));
            }
            float played = Time.RealNow;
            CheckThatItCanGoOn();
            return played;
        }
    }

    void DoSomething()
    {
        var input = game.App.Input;
        switch (rng.Below(1000))
        {
            case < 330: game.Tap(OnAControl()); break;
            case < 380: game.Tap(Anywhere()); break;
            case < 560: game.Drag(OnAControl(), rng.Below(4) == 0 ? Anywhere() : OnAControl(), frames: 3); break;
            case < 580: input.ReportPointerDown(rng.Between(2, 4), OnAControl()); break;
            case < 620: input.ReportPointerUp(rng.Between(2, 4)); break;
            case < 920: input.ReportKey((Key)rng.Below((int)Key.Escape), rng.Below(2) == 0); break;
            case < 950: input.ReportPad($"Pad {rng.Below(3)}", OnCircle(rng.Value()), rng.Below(2) == 0); break;
            case < 960: input.ReportPadGone($"Pad {rng.Below(3)}"); break;
            case < 966: input.ReportBack(); break;
            case < 974: game.App.Screen.PixelSize = rng.Pick(WindowSizes); break;
            case < 980: StepAway(); break;
            default: BehaveForAWhile(); break;
        }
    }

    Vector2 Anywhere() => rng.InBox(new(game.App.Screen.CanvasSize / 2, 0)).AsVector2();

    Vector2 OnAControl() => game.Controls() is [_, ..] controls ? rng.Pick(controls).CanvasPosition : Anywhere();

    void StepAway()
    {
        game.App.SetFocused(false);
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        game.App.SetFocused(true);
    }

    /// <summary>A party would never reach its podium if somebody were always fiddling with it.</summary>
    void BehaveForAWhile()
    {
        if (Registry<FRD_GameManager>.InstanceOrNull is null || !IsInPlay) return;
        float until = Time.RealNow + (rng.Below(4) == 0 && IsOnBoard ? 600 : rng.Range(10, 90));
        using (new Bystander(game)) game.RunUntil(() => Time.RealNow > until || !IsInPlay, Patience);
    }

    bool IsOnBoard => BoardCard.All.Any(card => card.SceneName == game.SceneName);
    bool IsInPlay => IsOnBoard || MinigameCard.All.Any(card => card.SceneName == game.SceneName);

    /// <summary>
    /// Left alone, a board must deal its minigame and computers must finish theirs, and a match of people must end when
    /// they play it; whatever is left then must answer a press of one of its controls or of the back key.
    /// </summary>
    void CheckThatItCanGoOn()
    {
        game.App.SetFocused(false);
        game.RunUntil(() => Registry<FRD_GameManager>.InstanceOrNull is not null && !game.IsFading, within: 10);
        if (IsOnBoard && Time.Scale == 0) game.Back();

        var scene = Scene.Root;
        bool endsByItself = IsOnBoard || IsInPlay, isPeopleOnly = IsInPlay && !IsOnBoard && game.Party.players.All(player => !player.isAI);
        bool Waits() => !endsByItself && game.Controls().Count > 0;
        using (new Bystander(game))
        using (isPeopleOnly ? new Crowd(game, rng) : null)
            game.RunUntil(() => Scene.Root != scene || game.Ranking.Count > 0 || Waits(), Patience);

        // A result screen opens its buttons only once it has shown itself.
        if (game.Ranking.Count > 0) game.RunUntil(() => Scene.Root != scene || game.Controls().Count > 0, ResultPatience);
        if (Scene.Root == scene) CheckThatSomethingAnswers();
    }

    /// <summary>One after another, the controls and then the back key are pressed until what can be pressed changes.</summary>
    void CheckThatSomethingAnswers()
    {
        var (scene, before) = (Scene.Root, Looks());
        bool HasMovedOn()
        {
            game.Run(AnswerTime);
            game.RunUntil(() => !game.IsFading, within: 10);
            return Scene.Root != scene || Looks() != before;
        }

        foreach (var control in game.Controls())
        {
            game.Tap(control.CanvasPosition);
            if (HasMovedOn()) return;
        }
        game.App.Input.ReportBack();
        if (HasMovedOn()) return;
        throw new PlayException($"Nothing that can be pressed moves {game.SceneName} on from: {before}");
    }

    /// <summary>What can be pressed, and where, and whether the game's time is running.</summary>
    string Looks() =>
        string.Join(", ", game.Controls().Select(control => $"{control.Name} at {Vector2.Round(control.CanvasPosition / 10) * 10}"))
        + (Time.Scale > 0 ? "" : " (paused)");
}
