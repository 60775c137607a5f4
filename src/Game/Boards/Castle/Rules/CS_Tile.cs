namespace BoardGame;

/// <summary>A tile of the castle.</summary>
public sealed class CS_Tile(CS_Tile.TileType tileType) : BoardTile
{
    public enum TileType { Normal, Additive, Negative, Jail, JailTeleport, RollAgain, Teleport, Lovers, ChangePath, EndOfPath }

    public readonly TileType tileType = tileType;

    /// <summary>The tile on another path where it leads: the dungeon, over the bridge, up the lift, or on from the path's end.</summary>
    public CS_Tile? targetTile;

    /// <summary>At the end of a path, what carries a walking pawn on to the next.</summary>
    public CS_PathChangeAnimFunctions? changePathAnimation;

    public override string Kind => $"{tileType}";

    public override int pathId => Node.Parent!.SiblingIndex;

    public override BoardTile Next => tileType == TileType.EndOfPath ? targetTile! : base.Next;

    protected override void TakeEffect()
    {
        var castle = CS_GameManager.Instance;
        switch (tileType)
        {
            case TileType.Additive or TileType.Negative:
                SendOn(forward: tileType == TileType.Additive);
                break;
            case TileType.Jail:
                castle.negativeTileClip.Play();
                castle.SimpleJail();
                break;
            case TileType.JailTeleport:
                castle.negativeTileClip.Play();
                castle.MoveToJail(targetTile!);
                break;
            case TileType.RollAgain:
                RollAgain();
                break;
            case TileType.Teleport:
                LightUp();
                castle.Teleport();
                break;
            case TileType.Lovers:
                LightUp();
                castle.Lover();
                break;
            case TileType.ChangePath:
                castle.positiveTileClip.Play();
                castle.ChangePathFromTo(targetTile!);
                break;
            default:
                InvokedPass();
                break;
        }
    }
}
