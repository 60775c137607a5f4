namespace Frolicade;

/// <summary>A seat: the corner of the screen where a player's control is. Every list by seat is in this order.</summary>
public enum JoystickPos { BL, TR, BR, TL }

public static class Seating
{
    extension(JoystickPos seat)
    {
        public bool IsTop => seat is JoystickPos.TR or JoystickPos.TL;
        public bool IsRight => seat is JoystickPos.TR or JoystickPos.BR;

        /// <summary>(-1, -1) for the bottom left and (1, 1) for the top right: an anchor on the screen, or x and z in an arena.</summary>
        public Vector2 Corner => V(seat.IsRight ? 1 : -1, seat.IsTop ? 1 : -1);

        public JoystickPos Opposite => seat switch
        {
            JoystickPos.BL => JoystickPos.TR,
            JoystickPos.TR => JoystickPos.BL,
            JoystickPos.BR => JoystickPos.TL,
            _ => JoystickPos.BR,
        };

        /// <summary>The keys and gamepad of whoever sits here.</summary>
        public SeatInput Input => App.Current.Input.Seats[(int)seat];
    }

    /// <summary>Makes one of something for each seat, in seat order.</summary>
    public static T[] PerSeat<T>(Func<JoystickPos, T> make) => Many(4, seat => make((JoystickPos)seat));
}
