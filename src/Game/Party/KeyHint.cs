using Quorvane;

namespace Frolicade;

/// <summary>The two kinds of control that a seat can have.</summary>
public enum Control { Stick, Button }

/// <summary>A key cap that tells a person what works a control: their keys in their own layout, or their gamepad.</summary>
public sealed class KeyHint(Control control, Label label) : WidgetComponent
{
    const float Width = 150, Height = 38;

    (JoystickPos Seat, bool HasPad)? shown;

    /// <summary>Whose keys; that is the person's own seat even when the control is in another corner.</summary>
    public JoystickPos Seat { get; set; }

    public static KeyHint Build(Node parent, Control control, JoystickPos seat = default)
    {
        var cap = parent.Slab(Width, Height, Cream, 13).Called("KeyHint");
        return cap.Add(new KeyHint(control, cap.PlainFigure("", 26, Width - 20)) { Seat = seat });
    }

    protected override void OnLateFrame()
    {
        if (shown == (Seat, Seat.Input.HasPad)) return;
        shown = (Seat, Seat.Input.HasPad);
        label.Text = Seat.Input.HasPad ? Text(control == Control.Stick ? "pad_stick" : "pad_button") : Describe(Seat.Input.Keys);
    }

    string Describe(KeySet keys) => control == Control.Button
        ? Describe(keys.Act)
        : string.Join(' ', Describe(keys.Up), Describe(keys.Left), Describe(keys.Down), Describe(keys.Right));

    static string Describe(Key key) => key switch
    {
        Key.Up => "↑",
        Key.Left => "←",
        Key.Down => "↓",
        Key.Right => "→",
        Key.Space => Text("key_space"),
        Key.Enter => Text("key_enter"),
        _ => App.Current.Input.LetterOn(key),
    };

    static string Text(string code) => Localization.Instance.GetText(code);
}
