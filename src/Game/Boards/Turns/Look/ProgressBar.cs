namespace BoardGame;

/// <summary>The bar at the edge of the screen that shows how far each player is on the way to the crown.</summary>
public static class ProgressBar
{
    /// <summary>A marker's offset runs from 0 at the start to this at the goal.</summary>
    public const float Height = 800;

    const float FaceSize = 72;

    /// <summary>By <see cref="MonsterColor"/>.</summary>
    static readonly Rgb[] mapMarkerColor = [.. MonsterProfile.All.Select(monster => monster.Colour)];

    static readonly Sprite Bar = new(40, Height + 40, p =>
    {
        p.Slab(0, 0, 40, Height + 40, 20, Cream, lip: 5, gloss: 0);
        p.Fill(p.Box(0, 0, 18, Height + 16), Gold, Green);
        for (int i = 1; i < 8; i++) p.Fill(p.Disc(0, Height * (i / 8f - 0.5f), 4), White, alpha: 0.8f);
    });

    static readonly Sprite Pointer = new(28, 28, p => p.Sticker(p.Disc(0, 0, 11), 30, White, White));

    public static (Widget Panel, Widget[] Markers) Build(Node stage, IReadOnlyList<MonsterData> players)
    {
        var panel = stage.Box("Map").Anchored(Anchors.Right, -160, -20).SpringsOpen();
        panel.Picture(Bar);
        panel.Icon(Outlines.Crown, 96, Gold).At(0, Height / 2 + 62);
        var foot = panel.Box("Foot").At(0, -Height / 2);
        return (panel, Many(players.Count, id => Marker(foot, players[id].Profile, id)));
    }

    public static void Highlight(Widget marker, bool isActive) => marker.Scaled(isActive ? 1 : 0.8f).Order = isActive ? 5 : 2;

    // Each face has a lane of its own beside the bar, so that level players do not hide each other.
    static Widget Marker(Widget foot, MonsterProfile monster, int id)
    {
        var marker = foot.Picture(Pointer).Called("Marker");
        marker.Get<Image>().Tint = mapMarkerColor[(int)monster.characterColor];
        marker.Picture(Avatars.Of(monster.characterColor), FaceSize).At((id % 2 * 2 - 1) * (58 + id / 2 * 56), 0);
        return marker;
    }
}
