using Quorvane;
using Victory;

namespace Frolicade;

/// <summary>Puts the game together: its scenes by name, and the systems that live for the whole run.</summary>
public static class GameApp
{
    /// <summary>The maker's mark, which the program starts on.</summary>
    public const string SplashScene = "Splash";

    /// <summary>The scene that starts the systems and goes on to the main menu.</summary>
    public const string BootScene = "Game";

    public static App Create(Services services, int seed, string launchLink = "", string firstScene = BootScene)
    {
        var app = new App(services, Scenes(), seed);
        app.Lifecycle.LaunchLink = launchLink;
        app.Scenes.Load(firstScene);
        return app;
    }

    static Dictionary<string, Func<Node>> Scenes()
    {
        Dictionary<string, Func<Node>> scenes = new()
        {
            [SplashScene] = () => Frolicade.SplashScene.Build(nextScene: BootScene),
            [BootScene] = Boot,
            [FRD_GameManager.MainMenuScene] = MenuScene.Build,
            [FRD_GameManager.PaintScene] = PaintScene.Build,
            [FRD_GameManager.PodiumScene] = PodiumScene.Build,
        };
        foreach (var board in BoardCard.All) scenes[board.SceneName] = board.Build;
        foreach (var game in MinigameCard.All) scenes[game.SceneName] = game.Build;
        return scenes;
    }

    static Node Boot()
    {
        var stage = new Node();
        stage.Sheet("Backdrop").With(new Image { Tint = Ink });
        stage.Add(new AppOpenAdLoading(stage.Sheet("Loading").With(new Image { Tint = Purple }))).m_InitApp.Add(OpenMainMenu);
        stage.Child("Instancer").With(new UniqueNamedObjectInstancer(
            ("FoundationSystems", () => FoundationSystems.Create(TextTable.Find)),
            ("AdvertisingSystems", HouseAdService.WithAdvertisingSystems),
            ("Party", PartySystems)));
        return stage;
    }

    /// <summary>The hub comes first, since the party manager subscribes to it as it wakes.</summary>
    static Node PartySystems()
    {
        var party = new Node().With(new PersistentObject(), new EventManager(), new AudioManager(), new RateNativo());
        party.Add(new Understudies(Specks.All));
        LinkNotice.Build(party);
        var (fade, prompt) = (Fade.Build(party), RateScreenButtons.Build(party));
        return party.With(new FRD_GameManager { _transitionAnimation = fade, rateScreenButtons = prompt });
    }

    static void OpenMainMenu()
    {
        // A launch counts as a return to the foreground, once everything has started.
        App.Current.Post(() => App.Current.SetPaused(false));
        Scene.Load(FRD_GameManager.MainMenuScene);
    }
}
