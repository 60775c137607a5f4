using Quorvane;
using static TransitionAction;

namespace Frolicade;

// Every change of screen goes through the fade, and happens while the fade hides it.
public sealed partial class FRD_GameManager
{
    public const string MainMenuScene = "MainMenuScene", PodiumScene = "FinalVictoryScene", PaintScene = "PaintGame";

    const int MinigamesBeforeInterstitials = 2;

    public required TransitionAnimation _transitionAnimation;

    /// <summary>Minigames loaded since the launch.</summary>
    public int minigamesPlayed;

    /// <summary>The screen that is up, named by the action of the fade that opened it. The back key goes by it.</summary>
    public TransitionAction currentScreen = OpenMainMenu;

    static IMainMenu? MainMenu => Scene.Root.FindBelow<IMainMenu>();

    public void SetFadeAnim(TransitionAction action)
    {
        Time.Scale = 1; // The fade waits in game time, and would never end under a pause.
        currentScreen = action;
        _transitionAnimation.Transition(action);
    }

    public void OpenMiniGame(Minigame minigame)
    {
        nextMinigame = minigame;
        SetFadeAnim(TransitionAction.LoadMinigame);
    }

    void BaseFadeAction(TransitionAction action)
    {
        switch (action)
        {
            case LoadFinalVictoryScene:
                AdsManager.Instance.DestroyBanner();
                Scene.Load(PodiumScene);
                break;
            case TransitionAction.LoadMinigame:
                AdsManager.Instance.ShowBanner(collapsible: false);
                ShowInterOrRate();
                LoadMinigame();
                break;
            case OpenBoard:
                AdsManager.Instance.ShowBanner(collapsible: false);
                Scene.Load(BoardCard.Of(selectedBoard).SceneName);
                ShowInterOrRate();
                break;
            case OpenMainMenu:
                Scene.Load(MainMenuScene);
                ShowInterOrRate();
                break;
            case OpenPaintGame:
                Scene.Load(PaintScene);
                break;
        }
    }

    void LoadMinigame()
    {
        Quorvane.EventManager.Instance.Send("start_game", [new("game_name_start", $"{nextMinigame}"), new("mode_game_start", ModeName)]);
        minigamesPlayed++;
        if (!PauseManager.IsSuspended) Time.Scale = 1; // The interstitial that was just asked for may already hold the game still.
        Scene.Load(nextMinigame == Minigame.None ? Scene.Name : MinigameCard.Of(nextMinigame).SceneName);
    }

    void ShowInterOrRate()
    {
        int secondsPlayed = Store.GetInt(PP_PartyRateTime, 0) + (int)Time.Now;
        if (minigamesPlayed >= MinigamesBeforeInterstitials) AdsManager.Instance.ShowInterstitialAd();
        Store.SetInt(PP_PartyRateTime, secondsPlayed);
        Store.Save();
    }

    void GoBack()
    {
        switch (currentScreen)
        {
            case OpenCharSelector or OpenPaintGame:
                SetFadeAnim(OpenMainMenu);
                break;
            case OpenMainMenu when rateScreenButtons.Node.Active:
                rateScreenButtons.CloseRate();
                break;
            case OpenMainMenu:
                MainMenu?.GoBack();
                break;
            case OpenGameSelector:
                SetFadeAnim(OpenCharSelector);
                break;
            case OpenBoard when !_transitionAnimation.Node.Active: // The window stops time, and would freeze the fade over itself.
                Scene.Root.FindBelow<IBoard>()?.ToggleLeaveWindow();
                break;
        }
    }
}
