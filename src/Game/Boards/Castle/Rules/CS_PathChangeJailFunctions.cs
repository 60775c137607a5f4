using static BoardGame.BoardCameras;

namespace BoardGame;

/// <summary>Lets the drawbridge down, and leads a pawn through the gate to the dungeon's path.</summary>
public sealed class CS_PathChangeJailFunctions(Node anchorZone, Animator puenteAnim) : SetPiece(anchorZone)
{
    public void ChangeToCameraCell0() => ShowCamera(CameraStatus.CameraCell, 0);

    public void ChangeToCameraCell1() => ShowCamera(CameraStatus.CameraCell, 1);

    public void OpenPuente()
    {
        Manager.puenteOpenClip.Play();
        puenteAnim.SetTrigger("open");
    }

    public void ClosePuente() => puenteAnim.SetTrigger("close");

    public override void ReturnControll()
    {
        base.ReturnControll();
        Node.Hide();
    }
}
