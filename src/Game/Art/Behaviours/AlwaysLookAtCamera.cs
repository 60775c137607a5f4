namespace Frolicade;

/// <summary>Keeps its node's forward axis pointing at the camera.</summary>
public sealed class AlwaysLookAtCamera : Component
{
    protected override void OnFrame() => Node.LookAt(App.Current.Cameras.View.Position);
}
