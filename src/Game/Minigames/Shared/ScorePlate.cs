namespace Frolicade;

/// <summary>A player's portrait and score, beside the seat's control.</summary>
public sealed class ScorePlate(Image avatar, Label number, string suffix) : WidgetComponent
{
    int score;

    /// <summary>The number pops when it changes.</summary>
    public int Score
    {
        get => score;
        set
        {
            if (value == score) return;
            number.Text = $"{score = value}{suffix}";
            Pop();
        }
    }

    /// <summary>Four hidden plates.</summary>
    /// <param name="icon">What is counted.</param>
    /// <param name="goal">Is shown after the score, as in 3/5.</param>
    public static ScorePlate[] Build(Node stage, Picture icon, int? goal = null) => Seating.PerSeat(seat =>
    {
        string suffix = goal is null ? "" : $"/{goal}";
        float outward = seat.Corner.X;
        var plate = stage.Box($"Score {seat}").Anchored(seat.Corner, -386 * outward, seat.IsTop ? -92 : 80).Hidden();
        float numberWidth = goal is null ? 86 : 124, middle = -26 * outward;
        var paper = plate.Slab(138 + numberWidth, 68, Cream).At((7 - numberWidth / 2) * outward, 0);
        paper.Picture(icon, 58).At(middle - numberWidth / 2, 3);
        var number = paper.PlainFigure($"0{suffix}", 46, numberWidth);
        number.Widget.At(middle + 30, 0).PopsOn("points");
        return plate.Add(new ScorePlate(plate.Box("Avatar", 102, 102).At(68 * outward, 0).Add(new Image()), number, suffix));
    });

    public void ShowFor(MonsterData player)
    {
        avatar.Picture = Avatars.Of(player.monsterColor);
        Node.Show();
    }

    public void Pop() => number.Node.Get<Animator>().SetTrigger("points");
}
