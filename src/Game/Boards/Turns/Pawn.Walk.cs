namespace BoardGame;

// A walk goes from tile to tile along the path's spline, and counts each off.
public abstract partial class Pawn
{
    const float ArrivalSeconds = 2, TurnRate = 9;

    public float speed = 15;

    /// <summary>How far along its path it is during a walk.</summary>
    protected float distanceTraveled;

    /// <summary>The walk that a tile orders. The tile that it ends on takes no effect.</summary>
    public void PlayerMoveTileAdditiveNegative(bool forward, BoardTile newTargetTile)
    {
        if (!IsActive) return;
        targetTile = newTargetTile;
        Log.Info($"Sent to tile {targetTile.tileId}");
        Run(MoveTowardsTileCoEndTrigger(forward));
    }

    protected virtual void PlayerMoveTowardsTile() => Run(MoveTowardsTileCo());

    /// <summary>What a long frame takes it past one tile counts towards the next, but it never passes its target.</summary>
    protected virtual IEnumerable<Wait> Step(BoardTile from, BoardTile to)
    {
        var path = Board.SplineOf(to.pathId);
        int way = Sign(to.Distance - from.Distance);
        while ((to.Distance - distanceTraveled) * way > 0)
        {
            yield return Wait.Frame;
            distanceTraveled += way * speed * Time.Delta;
            bool isPastTarget = to.pathId == targetTile.pathId && (distanceTraveled - targetTile.Distance) * way > 0;
            if (isPastTarget) distanceTraveled = targetTile.Distance;
            Node.Position = path.PointAt(distanceTraveled);
            Node.Rotation = LookRotation(FlatDirection(path.DirectionAt(distanceTraveled) * way));
        }
    }

    protected IEnumerable<Wait> MoveTowardsTileCo()
    {
        yield return Wait.For(Walk(diceThorw, forward: true));
        RecordTile();
        Hub.PlayerDoingEffect.Raise(targetTile.Node);
    }

    IEnumerable<Wait> MoveTowardsTileCoEndTrigger(bool forward)
    {
        yield return Wait.For(Walk(targetTile.tileId - Data.tilePos, forward));
        Hub.PlayerPassing.Raise();
    }

    /// <param name="stepsLeft">What the countdown starts at; negative for a walk back.</param>
    IEnumerable<Wait> Walk(int stepsLeft, bool forward)
    {
        var tile = Board.TileOf(Data);
        distanceTraveled = tile.Distance;
        Board.hud.ShowCountdown(stepsLeft, pops: false);
        animator.SetFloat("walk", 1);
        while (tile != targetTile)
        {
            var next = forward ? tile.Next : tile.Along(-1);
            yield return Wait.For(Step(tile, next));
            tile = next;
            stepsLeft = tile == targetTile ? 0 : stepsLeft + (forward ? -1 : 1);
            Board.normalTileClip.Play();
            Board.hud.ShowCountdown(stepsLeft, pops: forward || stepsLeft == 0);
        }
        yield return Wait.For(Arrive());
        Board.hud.HideCountdown();
    }

    IEnumerable<Wait> Arrive()
    {
        Node.Position = targetTile.Node.Position;
        animator.SetFloat("walk", 0);
        Effects.Dust().PlayAt(Node.Position);
        if (Board.endSlide)
        {
            Board.endSlide = false;
            animator.SetTrigger("hit");
            Sfx.Bump.Play();
            Effects.Stars().PlayAt(rig.Head.Position);
        }

        for (float waited = 0; waited < ArrivalSeconds; waited += Time.Delta)
        {
            Node.Rotation = Quaternion.Slerp(Node.Rotation, Euler(0, targetTile.rotacionY, 0), Damp(TurnRate, Time.Delta));
            yield return Wait.Frame;
        }
    }
}
