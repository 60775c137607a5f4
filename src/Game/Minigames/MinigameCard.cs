namespace Frolicade;

/// <summary>What the rest of the game knows of a minigame. Each one's folder makes its own, and adds a row here.</summary>
/// <param name="Control">What each person plays with.</param>
/// <param name="Colour">Of its ribbons and frames.</param>
/// <param name="Poster">Its picture on the ready screen, in the list and on the roulette.</param>
public sealed record MinigameCard(Minigame Game, string SceneName, Func<Node> Build, Control Control, Rgb Colour, Photo Poster)
{
    /// <summary>Every minigame, in its place in the menu's list. <see cref="Clash"/> says whether they can be played together.</summary>
    public static IReadOnlyList<MinigameCard> All { get; } =
    [
        FallGame.BalloonsScene.Card,
        TrafficGame.TrafficScene.Card,
        Platforms.PlatformsScene.Card,
        King.CrownScene.Card,
        EatingGame.EatingScene.Card,
        Asteroids.AsteroidsScene.Card,
        ChurroGame.ChurroScene.Card,
        FallingPlatforms.DiscoScene.Card,
        Duck.DucksScene.Card,
        Balsas.RaftsScene.Card,
        Football.FootballScene.Card,
        Bomb.BombScene.Card,
        FallingPlatforms.FruitsScene.Card,
    ];

    /// <summary>
    /// Why these cards cannot be played together, in one sentence that names them; null once each has a value and a scene of
    /// its own. The deck, the roulette and the loading of scenes find a game by them, so a card copied without new ones
    /// would stand in for another game or break a board: whatever starts the game asks this before anything else.
    /// </summary>
    public static string? Clash(IReadOnlyList<MinigameCard> cards)
    {
        if (cards.GroupBy(card => card.Game).FirstOrDefault(same => same.Count() > 1) is { } game)
        {
            return $"{game.Count()} cards hold the value {game.Key}, those of the scenes "
                + $"{string.Join(" and ", game.Select(card => card.SceneName))}: each game needs a value of its own in the "
                + "enumeration Minigame.";
        }
        if (cards.GroupBy(card => card.SceneName).FirstOrDefault(same => same.Count() > 1) is { } scene)
        {
            return $"{scene.Count()} cards name the scene {scene.Key}, those of "
                + $"{string.Join(" and ", scene.Select(card => card.Game))}: each game needs a scene name of its own.";
        }
        return null;
    }

    /// <summary>The codes of three texts: its name, one sentence on how to win, and a word or two for what the control does.</summary>
    public string NameCode => $"{Game}_name";

    public string GoalCode => $"{Game}_goal";
    public string ActionCode => $"{Game}_action";

    public Sprite FramedPoster => Posters.Framed(Poster, Colour);

    /// <summary>Two sides of equal size play each other: one against one, or two against two.</summary>
    public bool InTeams { get; init; }

    /// <summary>
    /// In a game played with a button, whether a player's monster shows that their press was heard, as somebody watching
    /// would tell it: what a press does there, read by whatever checks the buttons of every such game. Null in a game played
    /// with the sticks.
    /// </summary>
    public Func<MinigamePlayer, bool>? ShowsPress { get; init; }

    /// <summary>Whether it can be played by so many players, people and computers together.</summary>
    public bool Takes(int players) => !InTeams || players % 2 == 0;

    public static MinigameCard Of(Minigame game) => All.First(card => card.Game == game);
}
