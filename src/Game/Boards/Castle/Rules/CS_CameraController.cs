using BoardGame;

/// <summary>The cameras of the castle, which has two more at its lift.</summary>
public sealed class CS_CameraController : BoardCameras
{
    public required IReadOnlyList<VirtualCamera> wallCamera;

    protected override VirtualCamera? OwnCamera(CameraStatus cameraStatus, int i) =>
        cameraStatus == CameraStatus.CameraWall ? wallCamera[i] : null;
}
