namespace BoardGame;

/// <summary>Opens a turn by sweeping the active player's colour over the screen. The die is offered while it covers it.</summary>
/// <param name="fadeColor">One variant for each monster in the party.</param>
public sealed class BR_FadePlayerStart(IReadOnlyDictionary<MonsterColor, Node> fadeColor) : Component
{
    public void FadeTrigger() => EventManager.Instance.PlayerThrowingDice.Raise();

    public void Disable() => Node.Hide();

    protected override void OnEnable()
    {
        foreach (var (colour, variant) in fadeColor) variant.Active = colour == DiceBoard.Current.currentActivePlayer.Data.monsterColor;
    }
}
