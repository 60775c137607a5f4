namespace Frolicade;

/// <summary>
/// A seat's one button, built by <see cref="SeatControls.Button"/>. It acts in the frame of the press, on the way down.
/// A finger and the key together are one press, which lasts until both have let go.
/// </summary>
public abstract class SeatButton : PointerTarget
{
    const float PressedScale = 0.86f, ReboundRate = 22;

    int presses;

    public SeatButtonLook Look { get; set; } = null!;
    public bool IsHeld => presses > 0;

    /// <summary>Shows the button in a player's colours. A computer's is only for show: it takes no press and names no key.</summary>
    public void ShowFor(MonsterData player, Picture picture)
    {
        Look.Background.Tint = player.Profile.buttonBgColorEatingGame;
        Look.Face.Picture = picture;
        Look.Hint.Seat = player.joyPos;
        Look.Hint.Node.Active = Widget.Interactable = !player.isAI;
        PressedBy = player.joyPos.Input;
        Node.Show();
    }

    protected abstract void OnPress();

    protected virtual void OnRelease() { }

    protected sealed override void OnPointerDown(Pointer pointer)
    {
        Look.Cap.Scaled(PressedScale);
        if (presses++ == 0) OnPress();
    }

    protected sealed override void OnPointerUp(Pointer pointer)
    {
        if (presses > 0 && --presses == 0) OnRelease();
    }

    protected override void OnLateFrame()
    {
        if (!IsHeld) Look.Cap.Scaled(Mix(Look.Cap.LocalScale.X, 1, Damp(ReboundRate, Time.RealDelta)));
    }

    protected override void OnDisable() => presses = 0;
}

public sealed record SeatButtonLook(Widget Cap, Image Background, Image Face, KeyHint Hint);
