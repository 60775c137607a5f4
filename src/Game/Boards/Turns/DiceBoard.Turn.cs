using static BoardGame.BoardCameras;

namespace BoardGame;

// A turn has five phases, each a signal of the hub: it starts, the die is offered, the pawn moves, its tile takes effect, and
// it passes. Whoever finishes a phase raises the next, and every turn ends with exactly one PlayerPassing.
public abstract partial class DiceBoard
{
    const float ComputerThrowDelay = 0.25f, SkippedTurnSeconds = 3, ComputerTimeScale = 1.5f;

    /// <summary>Counts the turns of this cycle.</summary>
    public int playerTurn;

    /// <summary>The pawn whose turn it is; during an effect, the one that the effect is busy with.</summary>
    public Pawn currentActivePlayer = null!;

    protected static EventManager Hub => EventManager.Instance;

    /// <summary>The dolly camera that is aimed at the active pawn while its face is shown.</summary>
    protected virtual int FrontDolly => 0;

    public void ShowFace() => basicCameraFollow.OnCameraChangeStatus.Raise(CameraStatus.CameraFront, FrontDolly);

    public void ThrowDice()
    {
        hud.WithdrawDie();
        currentActivePlayer.ThrowDice(true);
    }

#if DEBUG
    /// <summary>Where the debug throw leads; the goal unless another tile is named.</summary>
    public BoardTile? GO_TO_TARGET_TILE { get; set; }

    public void ThrowAutoWin()
    {
        hud.WithdrawDie();
        currentActivePlayer.ThorwAutoWin();
    }
#endif

    protected virtual void BasePlayerStartTurn()
    {
        var pawn = currentActivePlayer = playerList[playerTurn];
        hud.Announce(pawn.id, pawn.Data);
        if (!pawn.Data.skipNextTurn) return;
        pawn.animator.SetTrigger("sad");
        pawn.stun.Show();
    }

    protected virtual void PassTurn()
    {
        passingClip.Play();
        Hub.PlayerStartTurn.Raise();
    }

    void BasePlayerThrowingDice()
    {
        ShowFace();
        basicCameraFollow.Cut();
        PlacePawns();

        var player = currentActivePlayer.Data;
        if (player.skipNextTurn)
        {
            currentActivePlayer.animator.SetTrigger("sad");
            After(SkippedTurnSeconds, SkipTurnJail);
        }
        else if (player.isAI)
        {
            After(ComputerThrowDelay, ThrowDice);
        }
        else
        {
            hud.OfferDie(player.joyPos);
        }
    }

    /// <summary>The active pawn takes the middle of its tile, and each of the others a different place beside its own.</summary>
    void PlacePawns()
    {
        int waiting = 0;
        foreach (var pawn in playerList)
        {
            var tile = pawn.targetTile;
            pawn.Node.Position = tile.Node.Position + (pawn.IsActive ? default : tile.listaPosiblesPosiciones[waiting++]);
            pawn.FaceTile();
            pawn.Node.Show();
        }
    }

    void SkipTurnJail()
    {
        currentActivePlayer.Data.skipNextTurn = false;
        Hub.PlayerPassing.Raise();
    }

    void BasePlayerMoving()
    {
        SetPace(currentActivePlayer.Data.isAI ? ComputerTimeScale : 1);
        hud.PlayerTurnGameObject.Hide();
    }

    void BasePlayerPassing()
    {
        var pawn = currentActivePlayer;
        pawn.RecordTile();
        basicCameraFollow.SetupFaceCameras();
        Quorvane.EventManager.Instance.Send(
            "party_position", [new("party_square_number", (long)pawn.Data.tilePos), new("is_bot", pawn.Data.isAI ? "yes" : "no")]);

        if (pawn.targetTile == Goal) LoadVictoria();
        else if (++playerTurn < Party.currentPlayerOrder.Count) PassTurn();
        else if (skipMinigames) Scene.Load(Scene.Name);
        else GameSelectionCanvas.Show();
    }

    void LoadVictoria()
    {
        SetPace(1);
        Party.FinishParty();
        currentActivePlayer.FaceTile();
        currentActivePlayer.animator.SetTrigger("win");
        AudioManager.Instance.PlayMusic(winMusic, 1);
        ShowFace();
        Effects.Confetti().PlayAt(currentActivePlayer.Node.Position);
        Run(LoadVictoryCo());
    }
}
