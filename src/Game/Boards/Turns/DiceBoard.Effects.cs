namespace BoardGame;

// The tile effects that every dice board has: rolling again, and the mushroom that swaps two pawns.
public abstract partial class DiceBoard
{
    protected const float DropHeight = 90;

    public required BR_MushroomTileAnim mushroomEffect0;

    /// <summary>The share of its height that a dropping pawn loses each second.</summary>
    public float fallSpeed = 5;

    public void RethrowDice() => Run(RethrowDiceCo());

    public virtual void Teleport() => Run(TeleportCo());

    /// <summary>Swaps the active pawn with one that stands on another tile, if there is any.</summary>
    protected IEnumerable<Wait> TeleportCo()
    {
        var first = currentActivePlayer;
        ShowFace();
        yield return Wait.Seconds(0.5f);

        var candidates = playerList.FindAll(pawn => pawn.targetTile.tileId != first.targetTile.tileId);
        if (candidates.Count > 0) yield return Wait.For(Swap(first, Rng.Rules.Pick(candidates)));
        Hub.PlayerPassing.Raise();
    }

    /// <summary>Lets the picture settle after the camera has gone to another pawn.</summary>
    protected virtual IEnumerable<Wait> Settle(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    protected void TurnTo(Pawn pawn)
    {
        currentActivePlayer = pawn;
        ShowFace();
    }

    /// <summary>Hangs a pawn from its balloon high over a tile, which is its tile from now on.</summary>
    protected static void HangOver(Pawn pawn, BoardTile tile)
    {
        pawn.targetTile = tile;
        pawn.RecordTile();
        pawn.Node.Position = tile.Node.Position + V(0, DropHeight, 0);
        pawn.FaceTile();
        pawn.Node.Show();
        pawn.globo.Show();
    }

    /// <summary>Lowers a pawn ever more slowly, until it is within a distance of its tile.</summary>
    protected IEnumerable<Wait> Drop(Pawn pawn, float within)
    {
        var tile = pawn.targetTile.Node;
        do
        {
            pawn.Node.Position = Vector3.Lerp(pawn.Node.Position, tile.Position, Clamp01(Time.Delta * fallSpeed));
            yield return Wait.Frame;
        }
        while (Vector3.Distance(pawn.Node.Position, tile.Position) > within);
        pawn.actualize = true;
    }

    IEnumerable<Wait> RethrowDiceCo()
    {
        var pawn = currentActivePlayer;
        ShowFace();
        yield return Wait.Seconds(0.2f);

        pawn.diceBR.Node.Show();
        yield return Wait.Seconds(1);

        pawn.ThrowDice(true);
        yield return Wait.Seconds(0.5f);

        pawn.ShowDolly();
        pawn.diceBR.Node.Hide();
    }

    IEnumerable<Wait> Swap(Pawn firstThrowedPlayer, Pawn secondThrowed)
    {
        var (firstTile, secondTile) = (firstThrowedPlayer.targetTile, secondThrowed.targetTile);
        yield return Wait.For(Launch(firstThrowedPlayer));

        TurnTo(secondThrowed);
        yield return Wait.For(Settle(0.5f));
        yield return Wait.For(Launch(secondThrowed));

        yield return Wait.For(Land(firstThrowedPlayer, secondTile, within: 0.01f));
        yield return Wait.Seconds(0.5f);
        firstThrowedPlayer.LetBalloonGo();

        yield return Wait.For(Land(secondThrowed, firstTile, within: 0.05f));
        yield return Wait.For(Settle(0.5f));
        secondThrowed.LetBalloonGo();
        currentActivePlayer = firstThrowedPlayer;
    }

    IEnumerable<Wait> Launch(Pawn pawn)
    {
        basicCameraFollow.Detach(pawn);
        pawn.actualize = false;
        mushroomEffect0.Node.Position = pawn.Node.Position;
        mushroomEffect0.attachedPlayer = pawn.Node;
        mushroomEffect0.Node.Show();
        yield return Wait.Until(() => mushroomEffect0.animEnded);
        mushroomEffect0.Node.Hide();
    }

    IEnumerable<Wait> Land(Pawn pawn, BoardTile tile, float within)
    {
        HangOver(pawn, tile);
        TurnTo(pawn);
        yield return Wait.For(Settle(0.25f));
        yield return Wait.For(Drop(pawn, within));
    }
}
