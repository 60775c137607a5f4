using static BoardGame.BoardCameras;

namespace BoardGame;

/// <summary>A mountain: one track to the top, with apple trees and a pair of platforms that swap places.</summary>
public sealed class BR_GameManager : DiceBoard
{
    /// <summary>Its children are the tiles, in track order.</summary>
    public required Node tiles;

    public required SplinePath path;

    /// <summary>A pawn that begins a cycle beyond this tile is followed by the last dolly camera.</summary>
    public required Node lastTileBeforeTrackSwap;

    /// <summary>Null on a mountain without platforms.</summary>
    public required BR_MovingPlataformController? movingPlataformController;

    public required IReadOnlyList<BR_CellTreeAnim> cellTreesAnim;
    public AudioClip hitAppleClip = MountainSounds.Bonk;

    public static BR_GameManager Instance => Registry<BR_GameManager>.Instance;

    public override int PathCount => 1;

    public override Node TilesOf(int pathId) => tiles;

    public override SplinePath SplineOf(int pathId) => path;

    public void CellTile(int cellCamera) => Run(CoCellTile(cellCamera));

    public void MovingTiles() => Run(MovingTilesCo(movingPlataformController!));

    protected override Pawn NewPawn(int id) => new BR_PlayerController(id);

    protected override void OnWake()
    {
        Registry<BR_GameManager>.InstanceOrNull = this;
        base.OnWake();
    }

    protected override void OnStart()
    {
        Log.Info($"The first player starts on tile {Party.players[0].startingTilePos}");
        base.OnStart();
    }

    protected override void PassTurn()
    {
        Log.Info("pasa turno");
        base.PassTurn();
    }

    /// <summary>Drops an apple on the active pawn.</summary>
    IEnumerable<Wait> CoCellTile(int cellNum)
    {
        var (pawn, tree) = (currentActivePlayer, cellTreesAnim[cellNum]);
        pawn.FaceTile();
        basicCameraFollow.OnCameraChangeStatus.Raise(CameraStatus.CameraCell, cellNum);
        yield return Wait.Seconds(0.5f);

        tree.StartAnim();
        yield return Wait.Until(() => tree.triggerPlayerHitAnim);

        pawn.animator.SetTrigger("hit");
        pawn.stun.Show();
        yield return Wait.Seconds(0.5f);

        pawn.animator.SetTrigger("sad");
        tree.triggerPlayerHitAnim = false;
        yield return Wait.Seconds(1);
        Hub.PlayerPassing.Raise();
    }

    /// <summary>Swaps the two platforms, with whoever stands on them.</summary>
    IEnumerable<Wait> MovingTilesCo(BR_MovingPlataformController platforms)
    {
        basicCameraFollow.OnCameraChangeStatus.Raise(CameraStatus.CameraMovingTiles, 0);
        yield return Wait.Seconds(0.2f);

        playerList.ForEach(platforms.TakeAboard);
        platforms.AnimStart();
        yield return Wait.Until(() => !platforms.animIsOver);

        basicCameraFollow.OnCameraChangeStatus.Raise(CameraStatus.CameraFront, currentActivePlayer.targetCamera);
        yield return Wait.Seconds(1);
        Hub.PlayerPassing.Raise();
    }
}
