namespace Frolicade.Engine;

/// <summary>An on-screen stick, pushed by a pointer or else by its seat's keys and pad.</summary>
/// <param name="travel">How far from the centre a pointer gives full tilt.</param>
public sealed class Joystick(Widget knob, float travel) : PointerTarget
{
    const float KnobRate = 30, KnobShare = 0.6f;

    Pointer? finger;

    public SeatInput? Seat { get; set; }

    /// <summary>Up to length 1, with y up; zero while the stick is hidden.</summary>
    public Vector2 Direction
    {
        get
        {
            if (!IsRunning) return default;
            var tilt = finger is null ? Seat?.Move ?? default : Widget.FromCanvas(finger.Position) / travel;
            return tilt / Max(1, tilt.Length());
        }
    }

    protected internal override void OnPointerDown(Pointer pointer) => finger = pointer;

    protected internal override void OnPointerUp(Pointer pointer)
    {
        if (pointer == finger) finger = null;
    }

    protected internal override void OnLateFrame() =>
        knob.Offset = Vector2.Lerp(knob.Offset, Direction * travel * KnobShare, Damp(KnobRate, Time.RealDelta));

    protected override void OnDisable() => finger = null;
}
