namespace BoardGame;

/// <summary>Switches between a dice board's cameras by raising one above all others. It must wake after the board.</summary>
public abstract class BoardCameras : Component
{
    public enum CameraStatus { CameraFront, CameraDolly, CameraMovingTiles, CameraCell, CameraWall }

    public const int maxPrio = 15, lowPrio = 1;

    const float BlendSeconds = 0.6f;

    /// <summary>By player id.</summary>
    public required IReadOnlyList<VirtualCamera> faceCamera;

    /// <summary>The dolly cameras, which follow a walk, and the cameras at the jails.</summary>
    public required IReadOnlyList<VirtualCamera> trackedCamera, cellCamera;

    VirtualCamera? shown;

    /// <summary>The one way to ask for another view. The number says which camera of that kind.</summary>
    public Signal<CameraStatus, int> OnCameraChangeStatus { get; } = new();

    static DiceBoard Board => DiceBoard.Current;

    public void SetupFaceCameras()
    {
        for (int id = 0; id < faceCamera.Count; id++)
        {
            if (id < Board.playerList.Count) Aim(faceCamera[id], Board.playerList[id]);
            else faceCamera[id].Node.Hide();
        }
    }

    /// <summary>Makes a pawn's face camera stand still while the pawn leaves.</summary>
    public void Detach(Pawn pawn) => Aim(faceCamera[pawn.id], null);

    /// <summary>Goes to the view just asked for at once, for when the screen is covered.</summary>
    public void Cut() => shown?.BlendSeconds = 0;

    /// <summary>The camera for a status that only this kind of board has; null to ignore the status.</summary>
    protected abstract VirtualCamera? OwnCamera(CameraStatus cameraStatus, int i);

    protected override void OnWake()
    {
        Listen(OnCameraChangeStatus, BaseOnCameraChangeStatus);
        SetupFaceCameras();
        Show(faceCamera[Board.playerTurn]);
    }

    static VirtualCamera Aim(VirtualCamera camera, Pawn? pawn)
    {
        camera.Follow = camera.LookAt = pawn?.Focus;
        return camera;
    }

    void BaseOnCameraChangeStatus(CameraStatus cameraStatus, int i)
    {
        var pawn = Board.currentActivePlayer;
        var camera = cameraStatus switch
        {
            CameraStatus.CameraFront => Aim(faceCamera[pawn.id], pawn),
            CameraStatus.CameraDolly => Aim(trackedCamera[i], pawn),
            CameraStatus.CameraCell => cellCamera[i],
            _ => OwnCamera(cameraStatus, i),
        };
        if (cameraStatus == CameraStatus.CameraFront) Aim(trackedCamera[i], pawn);
        else if (cameraStatus != CameraStatus.CameraMovingTiles) Board.playerList.ForEach(Detach);
        if (camera is not null) Show(camera);
    }

    void Show(VirtualCamera camera)
    {
        shown?.Priority = lowPrio;
        (shown, camera.Priority, camera.BlendSeconds) = (camera, maxPrio, BlendSeconds);
    }
}
