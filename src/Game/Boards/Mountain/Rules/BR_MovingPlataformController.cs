namespace BoardGame;

/// <summary>Two platforms that lie on two tiles, and whose animation flies each to the other's place.</summary>
public sealed class BR_MovingPlataformController(BoardTile tile0, BoardTile tile1) : Component
{
    /// <summary>Between swaps, the platforms that lie on the first and on the second tile.</summary>
    public required Node zonaParent0, zonaParent1;

    /// <summary>True while the swap is playing.</summary>
    public bool animIsOver;

    /// <summary>If a pawn stands on either tile, the platform there will carry it, and the other tile is its own from now on.</summary>
    public void TakeAboard(Pawn pawn)
    {
        var tile = DiceBoard.Current.TileOf(pawn.Data);
        if (tile != tile0 && tile != tile1) return;
        pawn.Node.MoveUnder(tile == tile0 ? zonaParent0 : zonaParent1);
        pawn.targetTile = tile == tile0 ? tile1 : tile0;
        pawn.RecordTile();
        pawn.Node.Show();
    }

    public void AnimStart()
    {
        animIsOver = true;
        Node.Get<Animator>().SetTrigger("swap");
    }

    public void EndAnim()
    {
        animIsOver = false;
        (zonaParent0, zonaParent1) = (zonaParent1, zonaParent0);
        DiceBoard.Current.playerList.ForEach(DiceBoard.Current.TakeBack);
    }
}
