namespace BoardGame;

/// <summary>A pawn at the castle. Its walk goes on from one path to the next, and its marker glides after it even out of turn.</summary>
public sealed class CS_PlayerController(int id) : Pawn(id)
{
    const float TilesOnTheBar = 30, MarkerSmoothTime = 0.2f;

    /// <summary>The path that it stands or walks on.</summary>
    public int pathId;

    /// <summary>Its place on the progress bar, in tiles.</summary>
    public float markerPosition;

    float speedMarker;

    static CS_GameManager Manager => CS_GameManager.Instance;

    public override void Initialize(BoardTile newTile)
    {
        base.Initialize(newTile);
        Reach(newTile);
        (targetCamera, MarkerShare) = (pathId, markerPosition / TilesOnTheBar);
    }

    public override void RecordTile()
    {
        base.RecordTile();
        Data.startingTilePos = Data.tilePos;
        Reach(targetTile);
    }

    protected override int Roll(bool sendeEvent)
    {
        int roll = base.Roll(sendeEvent);
        return Manager.forceDie ? Manager.forcedDieResult : roll;
    }

    // On the board, since the walk must go on whatever a set piece does with the pawn.
    protected override void PlayerMoveTowardsTile()
    {
        targetCamera = pathId;
        Manager.Run(MoveTowardsTileCo());
    }

    protected override IEnumerable<Wait> Step(BoardTile from, BoardTile to)
    {
        Reach(to);
        return to.pathId == from.pathId ? base.Step(from, to) : Transfer((CS_Tile)from, to);
    }

    // A critically damped spring.
    protected override void MoveMarker()
    {
        const float stiffness = 2 / MarkerSmoothTime;
        float goal = Clamp01(markerPosition / TilesOnTheBar), gap = MarkerShare - goal;
        float drift = (speedMarker + stiffness * gap) * Time.Delta, decay = Exp(-stiffness * Time.Delta);
        (MarkerShare, speedMarker) = (goal + (gap + drift) * decay, (speedMarker - stiffness * drift) * decay);
    }

    static int OffsetOf(int path) => path switch { 0 => 0, 1 => 4, 2 => 14, _ => 21 };

    void Reach(BoardTile tile) => (pathId, markerPosition) = (tile.pathId, tile.tileId + OffsetOf(tile.pathId));

    IEnumerable<Wait> Transfer(CS_Tile end, BoardTile to)
    {
        yield return Wait.For(Manager.Carry(end.changePathAnimation!));
        distanceTraveled = to.Distance;
        animator.SetFloat("walk", 1);
    }
}
