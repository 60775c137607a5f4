namespace BoardGame;

/// <summary>One of the castle's paths, on a level floor.</summary>
public sealed record Course(float Height, params Square[] Squares)
{
    /// <summary>Where each tile lies.</summary>
    public Vector3[] Points { get; } = [.. Squares.Select(square => V(square.X, Height, square.Z))];

    /// <summary>At the height of a pawn's feet.</summary>
    public SplinePath Spline { get; } = new(Squares.Select(square => V(square.X, Height + TileArt.Top, square.Z)));
}

/// <summary>Where a tile lies, and what it does.</summary>
public readonly record struct Square(float X, float Z, CS_Tile.TileType Type = CS_Tile.TileType.Normal, int Steps = 0)
{
    public (int Path, int Tile)? Leads { get; init; }
}
