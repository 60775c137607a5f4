/*
 * Passes the engine's component callbacks on to delegates that a test assigns, so one class can
 * stand in for many behaviours. The lifecycle hooks share one delegate and tell themselves apart
 * by a lowercase name, which tests match as text; a delegate left null makes its hook do nothing.
 */
namespace Frolicade.Tests;

/// <summary>A component whose hooks a test supplies.</summary>
public sealed class Probe : Component
{
    /// <summary>Hears the name of each lifecycle hook.</summary>
    public Action<string>? Hooked { get; init; }

    public Action? Stepped { get; set; }
    public Action? LateStepped { get; set; }
    public Action? Framed { get; set; }
    public Action<Collider>? Entered { get; set; }
    public Action<Collider>? Left { get; set; }
    public Action<Collider>? Touched { get; set; }
    public int Stays { get; set; }

    /// <summary>
    /// Subscribes through the component's own Listen, which is what ties the handler to this
    /// probe's being enabled.
    /// </summary>
    public void Hear(Signal signal, Action handler) => Listen(signal, handler);

    protected override void OnWake() => Hooked?.Invoke("wake");

    protected override void OnEnable() => Hooked?.Invoke("enable");

    protected override void OnStart() => Hooked?.Invoke("start");

    protected override void OnDisable() => Hooked?.Invoke("disable");

    protected override void OnDestroy() => Hooked?.Invoke("destroy");

    protected override void OnStep() => Stepped?.Invoke();

    protected override void OnLateStep() => LateStepped?.Invoke();

    protected override void OnFrame() => Framed?.Invoke();

    protected override void OnTriggerEnter(Collider other) => Entered?.Invoke(other);

    protected override void OnTriggerExit(Collider other) => Left?.Invoke(other);

    protected override void OnContactEnter(Collider other) => Touched?.Invoke(other);

    /// <summary>
    /// Counts the calls and drops the collider, so a test can check how often contact lasted.
    /// </summary>
    protected override void OnContactStay(Collider other) => Stays++;
}
