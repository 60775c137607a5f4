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
        var paper = plate.Slab(216, 68, Cream).At(-32 * outward, 0);
        paper.Picture(icon, 58).At(-28 * outward - 38, 3);
        var number = paper.PlainFigure($"0{suffix}", 46, 86);
        number.Widget.At(-28 * outward + 30, 0).PopsOn("points");
        return plate.Add(new ScorePlate(plate.Box("Avatar", 102, 102).At(68 * outward, 0).Add(new Image()), number, suffix));
    });

    public void ShowFor(MonsterData player)
    {
        avatar.Picture = Avatars.Of(player.monsterColor);
        Node.Show();
    }

    public void Pop() => number.Node.Get<Animator>().SetTrigger("points");
}
