using BoardGame;

/// <summary>The cameras of a mountain, which has one more over its platforms.</summary>
public sealed class CameraController : BoardCameras
{
    public required VirtualCamera? movingTilesCamera;

    protected override VirtualCamera? OwnCamera(CameraStatus cameraStatus, int i) =>
        cameraStatus == CameraStatus.CameraMovingTiles ? movingTilesCamera : null;
}
