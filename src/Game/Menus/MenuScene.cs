namespace Frolicade;

/// <summary>Three screens, each with a view of its own, and the questions that open over them.</summary>
static class MenuScene
{
    public static Node Build()
    {
        var stage = new Node();
        var menu = stage.Add(new MainMenuController());
        menu.mainMenu = MainPanel.Build(stage, menu);
        menu.characterSelector = SelectionPanel.Build(stage, menu);
        menu.miniGames = MinigameList.Build(stage, menu);

        menu.selectMapMountainScreen = MapScreen.Build(menu.characterSelector, menu);
        menu.addBotsScreens = Questions.AddBots(stage, menu);
        menu.gameRunning = Questions.ContinueParty(stage, menu);
        menu.settings = SettingsPanel.Build(stage);
        menu.exitPanel = Questions.Exit(stage, menu);
        if (!FRD_GameManager.Instance._transitionAnimation.Node.Active) Dawn(stage);
        return stage;
    }

    /// <summary>At the launch no fade uncovers the menu, so it comes up out of the splash's ink.</summary>
    static void Dawn(Node stage)
    {
        var ink = stage.Sheet("Dawn").Ordered(Layers.Fade).With(new Image { Tint = Ink });
        ink.Add(new Animator(new Clip("Clear", 0.45f).Track(alpha => ink.Alpha = alpha, (0.1f, 1), (0.45f, 0)).AtEnd(ink.Hide)));
    }
}
