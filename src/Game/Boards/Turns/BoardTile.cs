namespace BoardGame;

/// <summary>A square of a board. When a throw ends on it, it takes effect, and whoever finishes the effect passes the turn.</summary>
public abstract class BoardTile : Component
{
    const float ForcedWalkDelay = 0.5f;

    float? distance;

    /// <summary>How many tiles its forced walk is long.</summary>
    public int moveModifier;

    /// <summary>Where the pawns that are not playing stand, as offsets from the tile.</summary>
    public IReadOnlyList<Vector3> listaPosiblesPosiciones = [V(2.5f, 0, -2.5f), V(-2.5f, 0, 2.5f), V(-2.5f, 0, -2.5f)];

    /// <summary>The yaw that a pawn takes here.</summary>
    public float rotacionY;

    /// <summary>Shown when the tile lets a player roll again.</summary>
    public Node? specialItemToActivate;

    /// <summary>The name of its type.</summary>
    public abstract string Kind { get; }

    public virtual int pathId => 0;
    public int tileId => Node.SiblingIndex;

    /// <summary>How far along its path it lies.</summary>
    public float Distance => distance ??= Board.SplineOf(pathId).ClosestDistance(Node.Position);

    /// <summary>Where one more pip of a throw leads; the tile itself where the way ends.</summary>
    public virtual BoardTile Next => Along(1);

    protected static DiceBoard Board => DiceBoard.Current;

    /// <summary>The tile so many places further along this path, or back along it, but never beyond either end.</summary>
    public BoardTile Along(int steps) => Board.Tile(pathId, Math.Clamp(tileId + steps, 0, Node.Parent!.Children.Count - 1));

    protected abstract void TakeEffect();

    protected override void OnWake() => Listen(EventManager.Instance.PlayerDoingEffect, PlayerDoingEffect);

    protected static void InvokedPass() => EventManager.Instance.PlayerPassing.Raise();

    protected void SendOn(bool forward)
    {
        Node.Get<Animator>().SetTrigger("active");
        After(ForcedWalkDelay, forward ? InvokedAdditive : InvokedNegative);
    }

    protected void InvokedNegative()
    {
        Board.negativeTileClip.Play();
        Board.currentActivePlayer.PlayerMoveTileAdditiveNegative(forward: false, Along(-moveModifier));
    }

    protected void RollAgain()
    {
        specialItemToActivate?.Replay();
        Board.positiveTileClip.Play();
        Board.RethrowDice();
    }

    /// <summary>Opens an effect that may turn out well or badly.</summary>
    protected void LightUp()
    {
        Node.GetBelow<Animator>().SetTrigger("on");
        Board.neutralTileClip.Play();
    }

    void InvokedAdditive()
    {
        Board.positiveTileClip.Play();
        Board.currentActivePlayer.PlayerMoveTileAdditiveNegative(forward: true, Along(moveModifier));
    }

    void PlayerDoingEffect(Node tile)
    {
        if (tile == Node) TakeEffect();
    }
}
