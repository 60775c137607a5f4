namespace Football;

/// <summary>The pictures of a team's monsters, side by side.</summary>
public sealed class TeamRow(Dictionary<MonsterColor, Widget> figures, float spacing) : WidgetComponent
{
    readonly List<Widget> shown = [];

    /// <summary>Every player has a hidden picture in it from the start, so that none is photographed at the moment it is wanted.</summary>
    public static TeamRow Build(Node parent, float size, float spacing, Func<MonsterColor, Picture> picture)
    {
        var row = parent.Box("Team");
        var colours = FRD_GameManager.Instance.players.Select(player => player.monsterColor);
        var figures = colours.ToDictionary(colour => colour, colour => row.Picture(picture(colour), size).Hidden());
        return row.Add(new TeamRow(figures, spacing));
    }

    public static TeamRow Build(Node parent, float size, Pose pose) =>
        Build(parent, size, size * 0.72f, colour => Portraits.FullFigure(colour, pose));

    public void Show(MonsterData player)
    {
        shown.Add(figures[player.monsterColor]);
        foreach (var (i, figure) in shown.Index()) figure.At((i - (shown.Count - 1) / 2f) * spacing, 0).Show();
    }
}
