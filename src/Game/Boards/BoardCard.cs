using BoardGame;

namespace Frolicade;

/// <summary>What the rest of the game knows of a board.</summary>
/// <param name="TilesByPath">How many tiles each of its paths has; the rush, which counts points, has one without end.</param>
public sealed record BoardCard(Maps Map, string SceneName, Func<Node> Build, IReadOnlyList<int> TilesByPath)
{
    public static IReadOnlyList<BoardCard> All { get; } =
    [
        Meadow.Card,
        Canyon.Card,
        Glacier.Card,
        Volcano.Card,
        Castle.Card,
        RushScene.Card,
    ];

    /// <summary>The code of its name among the texts.</summary>
    public string NameCode => $"map_{Map}";

    /// <summary>Every board but the rush.</summary>
    public bool HasDice => Map != Maps.MiniRushBase;

    /// <summary>The crowns it takes to play here.</summary>
    public int Crowns { get; init; }

    /// <summary>Its picture on the map screen, in the shape of <see cref="Posters"/>. The rush is not offered there.</summary>
    public Photo? Poster { get; init; }

    public static BoardCard Of(Maps map) => All.First(card => card.Map == map);

    public bool Has(int path, int tile) => path >= 0 && path < TilesByPath.Count && tile >= 0 && tile < TilesByPath[path];
}
