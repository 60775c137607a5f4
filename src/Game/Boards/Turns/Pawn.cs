using static BoardGame.BoardCameras;

namespace BoardGame;

/// <summary>A player's monster on a dice board. It owns that player's die, and keeps their marker on the progress bar.</summary>
public abstract partial class Pawn(int id) : Component
{
    protected const int LastDolly = 2;

    /// <summary>Those who wait are drawn smaller, so that four fit round one tile.</summary>
    const float ActiveSize = 1.25f, WaitingSize = 0.9f, GrowRate = 8;

    static readonly Vector3 dicePos = V(0, 5, 0), diceRotation = V(0, 180, 0);

    public readonly int id = id;

    /// <summary>The dolly camera that follows this pawn.</summary>
    public int targetCamera;

    /// <summary>The tile it stands on or, once it has thrown, the one that it is bound for.</summary>
    public BoardTile targetTile = null!;

    public BR_OrderDice diceBR = null!;

    /// <summary>The pips of the latest throw, with the bonus.</summary>
    public int diceThorw;

    /// <summary>False while an effect has it in the air.</summary>
    public bool actualize = true;

    MonsterRig rig = null!;

    public MonsterData Data => FRD_GameManager.Instance.players[id];
    public bool IsActive => Board.currentActivePlayer == this;
    public Animator animator => rig.Animator;
    public Node globo => rig.Balloon;
    public Node stun => rig.Stun;
    public Widget playerMarker => Board.hud.mapMarkerRt[id];

    /// <summary>What cameras follow: the pawn, or while it is in the air the tile where it will come down.</summary>
    public Node Focus { get; } = new("Focus");

    protected static DiceBoard Board => DiceBoard.Current;

    /// <summary>The height of its marker, from 0 at the start to 1 at the goal.</summary>
    protected float MarkerShare
    {
        get => playerMarker.Offset.Y / ProgressBar.Height;
        set => playerMarker.Offset = playerMarker.Offset with { Y = ProgressBar.Height * Clamp01(value) };
    }

    static EventManager Hub => EventManager.Instance;

    public virtual void Initialize(BoardTile newTile)
    {
        targetTile = newTile;
        Node.Position = newTile.Node.Position;
        FaceTile();
    }

    /// <summary>Writes its tile into its player's record.</summary>
    public virtual void RecordTile() => (Data.tilePath, Data.tilePos) = (targetTile.pathId, targetTile.tileId);

    public void FaceTile() => Node.Rotation = Euler(0, targetTile.rotacionY, 0);

    public void ShowDolly() => Board.basicCameraFollow.OnCameraChangeStatus.Raise(CameraStatus.CameraDolly, targetCamera);

    public void LetBalloonGo()
    {
        globo.Hide();
        Sfx.Pop.Play();
        Effects.Sparkles().PlayAt(rig.Hand.Position + V(0, 2.5f, 0));
    }

    public void ThrowDice(bool sendeEvent)
    {
        Board.tirarelDadoClip.Play();
        animator.SetTrigger("good");
        SetOut(Roll(sendeEvent) + Data.currentDiceBonus);
        (Data.startingDiceBonus, Data.currentDiceBonus) = (Data.currentDiceBonus, 0);
    }

    /// <summary>Takes as its destination the tile so many steps on from the one in its player's record.</summary>
    public void SetOut(int steps)
    {
        (diceThorw, targetTile) = (steps, Board.TileOf(Data));
        for (int step = 0; step < steps; step++) targetTile = targetTile.Next;
    }

#if DEBUG
    public void ThorwAutoWin()
    {
        diceBR.ThrowDice(true);
        var destination = Board.GO_TO_TARGET_TILE ?? Board.Goal;
        int steps = 0;
        for (var tile = targetTile; tile != destination && tile.Next != tile; tile = tile.Next) steps++;
        SetOut(steps);
    }
#endif

    protected virtual int Roll(bool sendeEvent) => diceBR.ThrowDice(sendeEvent);

    /// <summary>Every frame.</summary>
    protected abstract void MoveMarker();

    protected override void OnWake()
    {
        rig = Node.Get<MonsterRig>();
        Node.Get<Body>().IsKinematic = true;
        Node.Add(new BoxCollider(V(1.95f, 1, 1.34f)) { IsTrigger = true });
        Node.Attach(Focus);
        diceBR = Node.Attach(Board.diceGo().At(dicePos).Turned(diceRotation.X, diceRotation.Y).Hidden()).Get<BR_OrderDice>();

        // Not with Listen: a pawn is hidden until the first die is offered, and has to hear of that.
        Hub.PlayerMoving.Add(BasePlayerMoving);
        Hub.PlayerThrowingDice.Add(BasePlayerThrowingDice);
    }

    protected override void OnDestroy()
    {
        if (Registry<EventManager>.InstanceOrNull is not { } hub) return;
        hub.PlayerMoving.Remove(BasePlayerMoving);
        hub.PlayerThrowingDice.Remove(BasePlayerThrowingDice);
    }

    protected override void OnFrame()
    {
        MoveMarker();
        ProgressBar.Highlight(playerMarker, IsActive && actualize);
        rig.Magnify = Mix(rig.Magnify, IsActive ? ActiveSize : WaitingSize, Damp(GrowRate, Time.Delta));
    }

    protected override void OnLateFrame() => Focus.Position = actualize ? Node.Position : targetTile.Node.Position;

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Node.Tag)
        {
            case Tags.JumpZone:
                Board.jumpClip.Play();
                animator.SetTrigger("jump");
                break;
            case "MountainDolly":
                if (targetCamera < LastDolly) targetCamera++;
                ShowDolly();
                break;
        }
    }

    void BasePlayerThrowingDice()
    {
        if (IsActive && !Data.skipNextTurn) diceBR.Node.Show();
    }

    void BasePlayerMoving()
    {
        if (!IsActive) return;
        diceBR.Node.Hide();
        PlayerMoveTowardsTile();
        ShowDolly();
    }
}
