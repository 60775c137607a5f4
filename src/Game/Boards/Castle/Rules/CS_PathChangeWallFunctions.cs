using static BoardGame.BoardCameras;

namespace BoardGame;

/// <summary>The lift up to the wall's path. It is the one set piece that is always shown.</summary>
public sealed class CS_PathChangeWallFunctions(Node anchorZone) : SetPiece(anchorZone)
{
    public void ChangeToCameraWall0() => ShowCamera(CameraStatus.CameraWall, 0);

    public void ChangeToCameraWall1() => ShowCamera(CameraStatus.CameraWall, 1);

    public void LiftUp()
    {
        Manager.liftUpClip.Play();
        animator.SetTrigger("up");
    }

    public void LiftDown() => animator.SetTrigger("down");
}
