namespace BoardGame;

/// <summary>All that makes one mountain differ from another. <see cref="MountainScene"/> builds the board from it.</summary>
/// <param name="Scenery">Adds the atmosphere, the ground, the paths and the landmarks; it also stages the poster.</param>
public sealed record MountainPlan(Maps Map, string SceneName, Route Route, AudioClip Music, Action<Node> Scenery)
{
    /// <summary>The view of the whole mountain, which the fly-over passes and the poster shows.</summary>
    public required View Overview { get; init; }

    /// <summary>Stands behind a jail tile at the origin, and reaches over it at <see cref="AppleTree.BoughHeight"/>.</summary>
    public Model JailTree { get; init; } = AppleTree.Tree;

    /// <summary>What it drops, of radius about 0.6.</summary>
    public Model JailFruit { get; init; } = AppleTree.Apple;

    /// <summary>The three cameras that follow a walk. Each must be able to show every tile, since a pawn may be moved anywhere.</summary>
    public IReadOnlyList<Stance> Dollies { get; init; } = [new(38, 29, 1.8f), new(37, 26, 1.8f, Swing: 12), new(36, 24, 1.8f, Swing: -12)];

    public BoardCard Card(int crowns) => new(Map, SceneName, () => MountainScene.Build(this), [Route.Spots.Count])
    {
        Crowns = crowns,
        Poster = Posters.Of(Overview, set => MountainScene.StagePoster(set, this)),
    };
}
