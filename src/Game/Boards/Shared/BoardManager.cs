using Quorvane;

namespace BoardGame;

/// <summary>What every board does, with dice or without: it saves the party, deals minigames, and can be left or won.</summary>
public abstract class BoardManager : Component, IBoard
{
    const float VictorySeconds = 1.5f;

    public required AudioClip boardMusic;
    public required Node ConfirmLeaveGameWindow;
    public AudioClip selectGameClip = BoardSounds.GameChosen;

    protected static FRD_GameManager Party => FRD_GameManager.Instance;

    public void ChooseMinigame() => MinigameDeck.Deal(Party);

    public virtual void LoadChosenMinigame() => GoOn(TransitionAction.LoadMinigame);

    /// <summary>
    /// Sets how fast the game runs, unless it is being held: the board plays out the frame in which the leave window or
    /// an advertisement opens, and goes on under the fade to the main menu.
    /// </summary>
    public void SetPace(float timeScale)
    {
        if (!ConfirmLeaveGameWindow.Active && !PauseManager.IsSuspended) Time.Scale = timeScale;
    }

    public void ToggleLeaveWindow()
    {
        if (ConfirmLeaveGameWindow.Active) CloseReturnToMain();
        else OpenReturnToMain();
    }

    public void OpenReturnToMain()
    {
        Party.PlayButtonSound();
        Time.Scale = 0;
        ConfirmLeaveGameWindow.Show();
    }

    public void CloseReturnToMain()
    {
        Time.Scale = 1;
        ConfirmLeaveGameWindow.Hide();
    }

    /// <summary>The party stays stored as it was when this scene loaded, and can be continued from there.</summary>
    public void ReturnToMain() => Party.SetFadeAnim(TransitionAction.OpenMainMenu);

    protected override void OnWake()
    {
        Registry<BoardManager>.InstanceOrNull = this;
        AudioManager.Instance.PlayMusic(boardMusic, 1);
    }

    /// <summary>Notes where everybody stands and what they have won, and saves that as the point to continue from.</summary>
    protected static void BeginCycle()
    {
        Party.isParty = true;
        Party.currentPlayerOrder.Clear();
        foreach (var (id, player) in Party.players.Index())
        {
            Party.currentPlayerOrder.Add(id);
            (player.startingTilePos, player.startingDiceBonus) = (player.tilePos, player.currentDiceBonus);
        }
        Party.SaveGameState();
    }

    protected static IEnumerable<Wait> LoadVictoryCo()
    {
        yield return Wait.Seconds(VictorySeconds);
        GoOn(TransitionAction.LoadFinalVictoryScene);
    }

    // The board plays on under the fade to the main menu, and a second fade would replace that one.
    static void GoOn(TransitionAction action)
    {
        if (Party.currentScreen != TransitionAction.OpenMainMenu) Party.SetFadeAnim(action);
    }
}
