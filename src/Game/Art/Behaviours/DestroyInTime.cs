namespace Frolicade;

/// <summary>Destroys its node some time after it starts.</summary>
public sealed class DestroyInTime : Component
{
    public float time = 0.75f;

    protected override void OnStart() => After(time, Destroy);

    void Destroy() => Node.Destroy();
}
