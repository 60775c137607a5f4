namespace Frolicade;

/// <summary>A camera that waits behind the scene's own until there is a winner to look at.</summary>
public static class VictoryCamera
{
    const int IdlePriority = -1, LivePriority = 10;

    /// <param name="faceHeight">How far above the winner's feet it looks.</param>
    public static VirtualCamera Build(Node stage, float fieldOfView, float faceHeight) => stage.Child("Victory camera")
        .Add(new VirtualCamera { Priority = IdlePriority, FieldOfView = fieldOfView, LookOffset = V(0, faceHeight, 0) });

    public static void Frame(this VirtualCamera camera, Node winner, float ahead, float above)
    {
        camera.Node.Position = winner.Position + ahead * winner.Forward + above * winner.Up;
        (camera.LookAt, camera.Priority) = (winner, LivePriority);
    }
}
