namespace Frolicade;

/// <summary>
/// A seat's one button, built by <see cref="SeatControls.Button"/>. It acts in the frame of the press, on the way down.
/// A finger and the key together are one press, which lasts until both have let go.
/// </summary>
public abstract class SeatButton : PointerTarget
{
    const float CapTravel = 17, ReboundRate = 26;

    static readonly Rgb Dimmed = 0xB4A8D8;

    int presses;
    float raised;

    public SeatButtonLook Look { get; set; } = null!;
    public bool IsHeld => presses > 0;

    /// <summary>Shows the button in a player's colours. A computer has only its portrait in the socket: no cap and no key.</summary>
    public void ShowFor(MonsterData player, Picture picture)
    {
        Look.Background.Tint = player.Profile.buttonBgColorEatingGame;
        Look.Foot.Tint = player.Profile.joyStickLowerColor;
        Look.Top.Tint = player.Profile.joyStickUpperColor;
        Look.Face.Picture = SeatControls.Window(picture);
        Look.Foot.Node.Active = Look.Top.Node.Active = !player.isAI;
        Look.Hint.Seat = player.joyPos;
        Look.Hint.Node.Active = Widget.Interactable = !player.isAI;
        PressedBy = player.joyPos.Input;
        Node.Show();
    }

    protected abstract void OnPress();

    protected virtual void OnRelease() { }

    protected sealed override void OnPointerDown(Pointer pointer)
    {
        raised = 0;
        if (presses++ == 0) OnPress();
    }

    protected sealed override void OnPointerUp(Pointer pointer)
    {
        if (presses > 0 && --presses == 0) OnRelease();
    }

    protected override void OnLateFrame()
    {
        // The cap stays down, and the face in shade, for as long as a press would not count.
        if (!IsHeld) raised = Mix(raised, Widget.Interactable ? 1 : 0, Damp(ReboundRate, Time.RealDelta));
        Look.Cap.At(0, CapTravel * raised);
        if (Look.Top.Node.Active) Look.Face.Tint = Dimmed.To(White, raised);
    }

    protected override void OnDisable() => presses = 0;
}

public sealed record SeatButtonLook(Widget Cap, Image Background, Image Foot, Image Top, Image Face, KeyHint Hint);
