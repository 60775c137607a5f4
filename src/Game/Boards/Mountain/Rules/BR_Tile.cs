/*
 * Carries out what a mountain tile does to a pawn that lands on it. The kind is fixed when the
 * tile is built, and TakeEffect, which overrides the hook of BoardTile, branches on it. A branch
 * either calls an inherited helper such as SendOn or RollAgain, or drives BR_GameManager, whose
 * currentActivePlayer is the pawn that is affected.
 */
namespace BoardGame;

/// <summary>A tile of a mountain.</summary>
public sealed class BR_Tile(BR_Tile.TileType tileType) : BoardTile
{
    public enum TileType { Normal, Additive, Negative, Jail, RollAgain, MovingTiles, Teleport, Banana }

    public readonly TileType tileType = tileType;

    /// <summary>For a jail, which apple tree stands over it.</summary>
    public int cellCamera;

    public override string Kind => $"{tileType}";

    protected override void TakeEffect()
    {
        var mountain = BR_GameManager.Instance;
        switch (tileType)
        {
            // Both kinds share one path: forward is true for Additive and false for Negative.
            case TileType.Additive or TileType.Negative:
                SendOn(forward: tileType == TileType.Additive);
                break;
            case TileType.Jail:
                mountain.negativeTileClip.Play();
                mountain.CellTile(cellCamera);
                mountain.currentActivePlayer.Data.skipNextTurn = true;
                break;
            case TileType.RollAgain:
                RollAgain();
                break;
            case TileType.MovingTiles:
                mountain.neutralTileClip.Play();
                mountain.MovingTiles();
                break;
            case TileType.Teleport:
                LightUp();
                mountain.Teleport();
                break;
            case TileType.Banana:
                mountain.currentActivePlayer.animator.SetTrigger("slide");
                mountain.endSlide = true;
                Effects.Splat(Gold).PlayAt(Node.Position);
                InvokedNegative();
                break;
            // Normal is the only kind that comes here. A kind added to the enum without a case of
            // its own would also be treated as Normal, with no error.
            default:
                InvokedPass();
                break;
        }
    }
}
