using Quorvane;

namespace Frolicade.Tests;

/// <summary>A system whose attempts end when the test says so.</summary>
sealed class ManualSystem : InitializableSystem
{
    public void Pass() => InitializationPass();

    public void Fail() => InitializationFail();

    protected override void Initialize() { }
}
