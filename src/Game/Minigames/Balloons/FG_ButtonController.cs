/*
 * Links one person's button to their monster: FG_GameManager.Seat calls SetUpGameButton for people
 * only, the start event enables the button, and a press stops the fall.
 */
namespace FallGame;

/// <summary>A person's stop button, with their monster's height under it. It is deaf until the drop begins.</summary>
public sealed class FG_ButtonController : SeatButton
{
    /// <summary>
    /// Turns a height into metres above the ground: 701 at the start, 601 at -100 and 0 at the
    /// bottom.
    /// </summary>
    const float positionOffset = -FreeFall.GroundHeight;

    FG_PlayerController bindedPlayer = null!;

    public HeightReadout fallText { get; set; } = null!;

    public void SetUpGameButton(FG_PlayerController fpPlayer)
    {
        var profile = fpPlayer.Data.Profile;
        bindedPlayer = fpPlayer;
        fallText.Colour = profile.textColorsFallingGame;
        ShowFor(fpPlayer.Data, fpPlayer.Seat.IsRight ? profile.buttonSpriteRight : profile.buttonSpriteLeft);
        Widget.Interactable = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(EventManager.Instance.StartGame, EnableButton);
    }

    protected override void OnPress() => NotifyStop();

    protected override void OnFrame() => fallText.Metres = (int)Round(bindedPlayer.Height + positionOffset);

    void EnableButton() => Widget.Interactable = true;

    /// <summary>
    /// PlayerStop ignores a monster that is no longer on air, so a second press cannot enter it
    /// twice in the finishing order.
    /// </summary>
    void NotifyStop()
    {
        bindedPlayer.PlayerStop();
        FG_GameManager.Instance.stopButtonClip.Play();
    }
}
