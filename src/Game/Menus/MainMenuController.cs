/*
 * Answers the menu's buttons, decides which panel is up and tells the shared game manager what to
 * prepare. Most moves to another screen go through Party.SetFadeAnim; the fade's action comes back
 * through the event manager to BaseFadeAction, which switches the panels that live in this scene.
 * Choices that must outlast the scene, such as the board and whether a party is played, are kept
 * in the game manager. The widgets must be filled in before OnStart, which writes the labels,
 * arranges the minigames and lays out the tokens.
 */
using Quorvane;
using static TransitionAction;

namespace Frolicade;

/// <summary>The menu's panels and the ways between them. The scene is loaded anew on every return to it.</summary>
public sealed partial class MainMenuController : Singleton<MainMenuController>, IMainMenu
{
    /// <summary>The crowns won so far, which is what unlocks monsters and maps.</summary>
    public readonly int numberOfCrowns = FRD_GameManager.CrownsWon();

    public readonly AudioClip
        mainMenuMusic = MenuMusic.Theme,
        pickPlayerClip = Sfx.Pick,
        dropPlayerClip = Sfx.Drop,
        openPartyMinigameModeButtonClip = Sfx.ModeButton;

    // The panels' buttons call this controller, so the scene fills these in after it has made it.
    public Label numberOfCrownsText = null!, numberOfCrownsSelectionMenuText = null!, numberOfCrownsSelectionMapText = null!;
    public Node mainMenu = null!, characterSelector = null!, miniGames = null!, mapSelectorButton = null!;
    public Node settings = null!, addBotsScreens = null!, selectMapMountainScreen = null!, exitPanel = null!, gameRunning = null!;
    public Image selectedMoutnainMapImage = null!;

    /// <summary>The grid that the monsters' tokens lie in.</summary>
    public Widget draggableCharSpawnPoint = null!;

    readonly Func<MonsterUnlockData, Widget> draggableCharPf = Tokens.Create;

    static FRD_GameManager Party => FRD_GameManager.Instance;
    static Preferences Store => Preferences.Current;

    public void OpenSettings()
    {
        Tapped("settings", Party.buttonClip);
        settings.Show();
    }

    public void OpenMainMenu()
    {
        Party.PlayButtonSound();
        Party.SetFadeAnim(TransitionAction.OpenMainMenu);
        Party.isParty = true;
    }

    public void OpenPartyMode()
    {
        mapSelectorButton.Show();
        Tapped("party", openPartyMinigameModeButtonClip);
        // A rush leaves its own board selected, which a party must not start on; another map that
        // the player has picked is kept.
        if (Party.selectedBoard == Maps.MiniRushBase) Party.selectedBoard = Maps.MountainBase;
        // A saved rush counts here as no saved party, so it leads straight to the monsters, as
        // does no save at all.
        if (FRD_GameManager.SavedBoard is not (null or Maps.MiniRushBase)) gameRunning.Show();
        else ChooseMonsters(isParty: true);
    }

    public void OpenMiniRushMode()
    {
        mapSelectorButton.Hide();
        Tapped("rush", openPartyMinigameModeButtonClip);
        // The board is set before the save is looked at, because NewPartyGame does not choose one
        // and would otherwise start on the party's map.
        Party.selectedBoard = Maps.MiniRushBase;
        if (FRD_GameManager.SavedBoard == Maps.MiniRushBase) gameRunning.Show();
        else ChooseMonsters(isParty: true);
    }

    public void OpenGamesMenu()
    {
        mapSelectorButton.Hide();
        Tapped("minigames", openPartyMinigameModeButtonClip);
        ChooseMonsters(isParty: false);
    }

    public void OpenPaintGame()
    {
        Tapped("create_character", openPartyMinigameModeButtonClip);
        Party.SetFadeAnim(TransitionAction.OpenPaintGame);
    }

    public void ContinueGamePartyBoard()
    {
        // The saved players are read back here because this way skips the character selection. The
        // party flag is set as well, since free play leaves it false.
        Party.LoadGameStateCharacterFromPPs();
        Party.isParty = true;
        Tapped($"continue_{Party.ModeName}", Party.buttonClip);
        Party.SetFadeAnim(OpenBoard);
    }

    public void NewPartyGame()
    {
        Tapped("new_party", Party.buttonClip);
        // The old game's mark and time are cleared and saved at once, before the monsters are
        // chosen, so quitting during the selection does not bring them back.
        Store.SetInt(FRD_GameManager.PP_IsGameRunning, 0);
        Store.SetFloat(FRD_GameManager.PP_PartySeasonTime, 0);
        Store.Save();
        ChooseMonsters(isParty: true);
    }

    public void OpenMapScreen()
    {
        Party.PlayButtonSound();
        selectMapMountainScreen.Show();
    }

    public void CloseMapScreen()
    {
        Party.PlayButtonSound();
        selectMapMountainScreen.Hide();
    }

    public void OpenRate() => Party.rateScreenButtons.OpenRate();

    public void ShowExitPanel() => exitPanel.Show();

    public void ExitPanelYes() => App.Current.Quit();

    /// <summary>What the back key does on the main panel.</summary>
    public void GoBack()
    {
        // One press does one thing: it closes the settings, or else the exit question, and only
        // with both shut does it ask. A second press therefore takes the question back and does
        // not quit.
        if (settings.Active) settings.Hide();
        else if (exitPanel.Active) exitPanel.Hide();
        else ShowExitPanel();
    }

    /// <summary>Stops the grid once it has set the tokens out, so that they keep their places while one is dragged or seated.</summary>
    public IEnumerable<Wait> DelayedDisable()
    {
        yield return Wait.Frame;
        draggableCharSpawnPoint.Get<GridLayout>().Enabled = false;
    }

    protected override void OnStart()
    {
        // Each load of the menu starts from the mountain map, whatever was played before.
        Party.selectedBoard = Maps.MountainBase;
        numberOfCrownsText.Text = numberOfCrownsSelectionMenuText.Text = numberOfCrownsSelectionMapText.Text = $"{numberOfCrowns}";
        AudioManager.Instance.PlayMusic(mainMenuMusic, 1);
        Listen(EventManager.Instance.FadeAction, BaseFadeAction);
        if (AdsManager.Instance.IsInitialized()) AdsManager.Instance.DestroyBanner();

        Log.Info($">>MAinMenuEnabled {Party.homeDesdeGame}");
        // Coming home from a game opens the minigame list in place of the main panel. The flag is
        // used up at once, so the next load starts on the main panel again.
        if (Party.homeDesdeGame)
        {
            (Party.homeDesdeGame, Party.isParty) = (false, false);
            // The fade that brought the player here was to the menu; the back key must know that the list is up.
            Party.currentScreen = OpenGameSelector;
            // Called directly, as no fade to the list takes place that would raise the event.
            BaseFadeAction(OpenGameSelector);
        }

        var order = ArrangeMiniGameIcons();
        foreach (var monster in Party.monsterUnlockData) draggableCharSpawnPoint.Attach(draggableCharPf(monster));
        Run(ReportWhenAnalyticsIsUp(order));
    }

    static IEnumerable<Wait> ReportWhenAnalyticsIsUp(MenuOrder order)
    {
        // The order is settled at the start, but its report waits here in a coroutine, so that the
        // menu need not wait for analytics.
        yield return Wait.For(FirebaseManager.Instance.WaitToInitialize(1));
        order.Report();
    }

    static void Tapped(string button, AudioClip sound)
    {
        // The name goes out as the event's value, so renaming a button splits its count in the
        // statistics.
        Quorvane.EventManager.Instance.Send("button_tap", "button_name", button);
        sound.Play();
    }

    /// <summary>
    /// The flag is read later by OpenLaunchNextScreen: true leads from the monsters to the board,
    /// false to the minigame list.
    /// </summary>
    static void ChooseMonsters(bool isParty)
    {
        Party.SetFadeAnim(OpenCharSelector);
        Party.isParty = isParty;
    }

    void BaseFadeAction(TransitionAction fadeAction)
    {
        // Other actions change nothing here; the main menu, for one, comes back with a freshly
        // loaded scene. Of the two panels set below exactly one is shown: the list for
        // OpenGameSelector, the character selection for the other two.
        if (fadeAction is not (OpenCharSelector or OpenGameSelector or OpenGameModeSelector)) return;
        foreach (var panel in (Node[])[mainMenu, settings, addBotsScreens, gameRunning, exitPanel]) panel.Hide();
        (characterSelector.Active, miniGames.Active) = (fadeAction != OpenGameSelector, fadeAction == OpenGameSelector);
    }
}
