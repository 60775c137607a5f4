using static BoardGame.BR_Tile;

namespace BoardGame;

/// <summary>How a leg of the track is reached from the one before.</summary>
public enum Way
{
    /// <summary>On foot, over whatever the mountain has put there.</summary>
    Open,
    Stairs,
    Bridge,

    /// <summary>A leap, which looks right between tiles that are 10 to 12 apart.</summary>
    Jump,
}

/// <summary>A run of tiles, evenly spaced along a curve on the ground. They look right about 5 apart.</summary>
/// <param name="Tiles">
/// A word for each: <c>.</c> plain, <c>+3</c> on and <c>-2</c> back by so many, <c>B4</c> a banana that slides so far back,
/// <c>J</c> jail under an apple tree, <c>R</c> roll again, <c>T</c> teleport, and <c>M</c> for each of the two platforms.
/// </param>
public sealed record Leg(Way Way, string Tiles, params Vector3[] Curve)
{
    /// <summary>The next dolly camera takes over on the way here. Two legs of a mountain say so.</summary>
    public bool SwitchesDolly { get; init; }

    public Spot[] Spots()
    {
        string[] words = Tiles.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return [.. words.Zip(new SplinePath(Curve).Spaced(words.Length), Read)];
    }

    static Spot Read(string word, Vector3 ground) => new(ground, word[0] switch
    {
        '.' => TileType.Normal,
        '+' => TileType.Additive,
        '-' => TileType.Negative,
        'B' => TileType.Banana,
        'J' => TileType.Jail,
        'R' => TileType.RollAgain,
        'T' => TileType.Teleport,
        'M' => TileType.MovingTiles,
        _ => throw new FormatException($"\"{word}\" is not a kind of tile."),
    }, word.Length > 1 ? word[1] - '0' : 0);
}

/// <summary>Where a tile lies, and what it does.</summary>
public readonly record struct Spot(Vector3 Ground, TileType Type, int Steps);

/// <summary>The way to a leg: from the last tile before it, over the stairs, bridge or gap from Near to Far, to its first tile.</summary>
public readonly record struct Crossing(Leg Leg, int LastTile, Vector3 From, Vector3 Near, Vector3 Far, Vector3 To);
