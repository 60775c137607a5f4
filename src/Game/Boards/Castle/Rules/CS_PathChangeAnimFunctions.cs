using static BoardGame.BoardCameras;

namespace BoardGame;

/// <summary>Carries a pawn from the end of one path to the next, in the middle of its walk.</summary>
/// <param name="ChangeCameraToID">The dolly camera of the next path.</param>
public sealed class CS_PathChangeAnimFunctions(Node anchorZone, int ChangeCameraToID) : SetPiece(anchorZone)
{
    public void ChangeToCamera() => ShowCamera(CameraStatus.CameraDolly, ChangeCameraToID);

    public override void ReturnControll()
    {
        Log.Info("CAMBIA DE  VUELTA");
        base.ReturnControll();
        Node.Hide();
    }
}
