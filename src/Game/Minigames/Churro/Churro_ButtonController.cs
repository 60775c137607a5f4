namespace ChurroGame;

/// <summary>A seat's jump button. It has no lock; the jump has its own.</summary>
public sealed class Churro_ButtonController : PlayerButton<Ctrl_ChurroPlayer>
{
    protected override void OnPress() => Churro_GameManager.Instance.ClickSaltarBoton((int)bindedPlayer.Seat);
}
