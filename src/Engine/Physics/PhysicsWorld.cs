namespace Frolicade.Engine;

public sealed class PhysicsWorld : IDisposable
{
    public void Dispose() { }

    internal void Step() { }
}
