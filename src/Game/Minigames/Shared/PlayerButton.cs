namespace Frolicade;

/// <summary>A seat's button that is bound to that seat's monster, and live from the start of the game to its stop.</summary>
public abstract class PlayerButton<TPlayer> : SeatButton where TPlayer : MinigamePlayer
{
    /// <summary>The button of an empty seat has none, and stays hidden.</summary>
    public TPlayer bindedPlayer = null!;
    public bool leftSide = true;

    protected static EventManager Hub => EventManager.Instance;

    public virtual void SetUpGameButton(TPlayer egPlayer)
    {
        bindedPlayer = egPlayer;
        ShowFor(egPlayer.Data, leftSide ? egPlayer.Data.Profile.buttonSpriteRight : egPlayer.Data.Profile.buttonSpriteLeft);
        Disable();
    }

    public void Activate() => Widget.Interactable = !bindedPlayer.IS_AI;

    public void Disable()
    {
        Cancel(Activate);
        Widget.Interactable = false;
    }

    protected override void OnEnable()
    {
        Listen(Hub.StartGame, Activate);
        Listen(Hub.StopGame, Disable);
    }
}
