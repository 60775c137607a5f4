namespace BoardGame;

/// <summary>All that makes one mountain differ from another. <see cref="MountainScene"/> builds the board from it.</summary>
/// <param name="Scenery">Adds the atmosphere, the ground, the paths and the landmarks; it also stages the poster.</param>
public sealed record MountainPlan(Maps Map, string SceneName, Route Route, AudioClip Music, Action<Node> Scenery)
{
    /// <summary>The view of the whole mountain, which the fly-over passes and the poster shows.</summary>
    public required View Overview { get; init; }

    /// <summary>Stands behind a jail tile at the origin, and reaches over it at <see cref="AppleTree.BoughHeight"/>.</summary>
    public Model JailTree { get; init; } = AppleTree.Tree;

    public BoardCard Card(int crowns) => new(Map, SceneName, () => MountainScene.Build(this), [Route.Spots.Count])
    {
        Crowns = crowns,
        Poster = Posters.Of(Overview, set => MountainScene.StagePoster(set, this)),
    };
}
