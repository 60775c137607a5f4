using static BoardGame.BoardCameras;

namespace BoardGame;

/// <summary>A cage, which begins its show on whichever tile the active pawn has landed on.</summary>
public sealed class CS_JailController(Node anchorZone) : SetPiece(anchorZone)
{
    public void ChangeToCellCamera2() => ShowCamera(CameraStatus.CameraCell, 2);

    public void ChangeToCellCamera3() => ShowCamera(CameraStatus.CameraCell, 3);

    public void ChangeToFaceCamera()
    {
        Log.Info("CallFront 1");
        Manager.ShowFace();
    }

    public void JailBonk() => Manager.jailBonkClip.Play();

    protected override void OnEnable()
    {
        base.OnEnable();
        Node.Position = Manager.currentActivePlayer.targetTile.Node.Position;
    }
}
