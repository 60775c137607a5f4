namespace Frolicade;

/// <summary>The on-screen stick of one seat.</summary>
public sealed class JoystickController : Component
{
    public MonsterColor monsterColor = MonsterColor.None;
    public required Image bgImage, upperImage, botImage;
    public required Joystick joystick;
    public required KeyHint hint;

    /// <summary>Shows the stick in a monster's colours, and gives it to that player's keys.</summary>
    public void SetUpJoyStick(MonsterColor mColor)
    {
        var player = FRD_GameManager.Instance.PlayerOf(monsterColor = mColor);
        (hint.Seat, joystick.Seat) = (player.joyPos, player.joyPos.Input);
        bgImage.Tint = player.Profile.joyStickBgColor;
        upperImage.Tint = player.Profile.joyStickUpperColor;
        botImage.Tint = player.Profile.joyStickLowerColor;
        Node.Show();
    }
}
