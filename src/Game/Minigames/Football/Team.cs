namespace Football;

/// <summary>One of the two sides, known by its emblem as well as its colour.</summary>
/// <param name="End">The sign of z in its own half.</param>
public sealed record Team(int End, Rgb Colour, Vector2[] Emblem, string NameCode)
{
    public static readonly Team Top = new(1, 0x2F7DFF, Outlines.Star, "FootballGame_stars");
    public static readonly Team Bottom = new(-1, Red, Outlines.Bolt, "FootballGame_bolts");

    public static IReadOnlyList<Team> Both { get; } = [Top, Bottom];

    public bool IsTop => End > 0;

    public static Team Of(JoystickPos seat) => seat.IsTop ? Top : Bottom;

    public static Team Of(MonsterData player) => Of(TutorialController.Instance.SeatOf(player));

    /// <summary>The team in whose half a point lies.</summary>
    public static Team At(Vector3 point) => point.Z > 0 ? Top : Bottom;
}
