namespace BoardGame;

/// <summary>A pawn on a mountain. Its marker shows how far along the track it is, and moves only in its own turn.</summary>
public sealed class BR_PlayerController(int id) : Pawn(id)
{
    Vector3 markedAt;

    static BR_GameManager Mountain => BR_GameManager.Instance;

    public override void Initialize(BoardTile newTile)
    {
        base.Initialize(newTile);
        targetCamera = newTile.tileId > Mountain.lastTileBeforeTrackSwap.SiblingIndex ? LastDolly : 0;
        Mark();
    }

    protected override void MoveMarker()
    {
        if (IsActive && actualize && Node.Position != markedAt) Mark();
    }

    void Mark() => MarkerShare = Mountain.path.ClosestDistance(markedAt = Node.Position) / Mountain.path.Length;
}
