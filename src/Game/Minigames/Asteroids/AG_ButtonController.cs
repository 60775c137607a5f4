/*
 * Ties one seat's widgets to one ship: presses and releases set the ship's shield, and the ship
 * calls back through UpdateUI when its fuel changes. SetUpGameButton must come first, because the
 * other methods read the ship that it stores. The button then works from StartGame until StopGame
 * or that ship's death.
 */
namespace Asteroids;

/// <summary>A seat's hold-to-shield button and its fuel bar. A computer has only the bar.</summary>
public sealed class AG_ButtonController(FuelGauge gauge) : SeatButton
{
    public bool leftSide = true;

    AG_PlayerController bindedPlayer = null!;

    public FuelGauge Gauge => gauge;

    public void SetUpGameButton(AG_PlayerController egPlayer)
    {
        var profile = egPlayer.Data.Profile;
        bindedPlayer = egPlayer;
        gauge.ShowFor(egPlayer.Data);
        if (!egPlayer.IS_AI) ShowFor(egPlayer.Data, leftSide ? profile.buttonSpriteRight : profile.buttonSpriteLeft);
        DisableButton();
    }

    /// <summary>
    /// 80 fuel left of 100 gives a share of 0.8.
    /// </summary>
    public void UpdateUI() => gauge.Share = bindedPlayer.FuelLeft / AG_GameManager.StartFuel;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(EventManager.Instance.StartGame, EnableButton);
        Listen(EventManager.Instance.StopGame, DisableButton);
        Listen(EventManager.Instance.playerDeath, PlayerDeath);
    }

    protected override void OnPress() => bindedPlayer.Shielded = true;

    protected override void OnRelease() => bindedPlayer.Shielded = false;

    void EnableButton() => Widget.Interactable = true;

    void DisableButton() => Widget.Interactable = false;

    void PlayerDeath(AG_PlayerController player)
    {
        // The signal carries any ship's death, so the other seats must ignore it.
        if (player == bindedPlayer) DisableButton();
    }
}
