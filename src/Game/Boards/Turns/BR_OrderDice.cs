namespace BoardGame;

/// <summary>A pawn's die.</summary>
public sealed class BR_OrderDice(Animator diceAnim) : Component
{
    const float SecondsToRead = 1;

    /// <param name="sendEvent">Sets the pawn moving once everybody has seen the roll.</param>
    public int ThrowDice(bool sendEvent)
    {
        int roll = Rng.Rules.Between(1, 6);
        diceAnim.SetTrigger("throw");
        diceAnim.SetFloat("dice", roll);
        if (sendEvent) After(SecondsToRead, SendEvent);
        return roll;
    }

    static void SendEvent() => EventManager.Instance.PlayerMoving.Raise();
}
