namespace Balsas;

/// <summary>A raft. Its animation says how deep it lies, and tells it when it has gone under and when it is back.</summary>
public sealed class BS_PlatformController(Body body, Collider col, Animator animator) : Component
{
    /// <summary>The sinking goes on speeding up for longer than the waves go on growing.</summary>
    const float PeakTime = 100;

    /// <summary>Sinking or under water.</summary>
    public bool isFalling { get; private set; }

    /// <summary>How far the raft lies below its mooring, which is its parent.</summary>
    public float Depth { get; set; }

    static BS_GameManager Manager => BS_GameManager.Instance;

    public void Hide()
    {
        isFalling = true;
        animator.Speed = Manager.speedFallOverTime.Evaluate(Min(Manager.PlayTime, PeakTime));
        animator.SetTrigger("sink");
    }

    public void DisableCols()
    {
        Manager.SonidoBalsaHundirse();
        col.Enabled = false;
    }

    public void EnableCols()
    {
        isFalling = Manager.newWave = false;
        animator.Speed = 1;
        col.Enabled = true;
    }

    protected override void OnStep() => body.GlideTo(Node.Parent!.Position - V(0, Depth, 0));
}
