namespace Duck;

/// <summary>A duck. It waits on the line for a moment, slides towards the camera, and dives off the end.</summary>
public sealed class DG_DuckController(Body rb, Collider collider, Animator animator) : Component
{
    public const float SplashTime = 0.75f, JumpLength = 1.5f;

    const float ShortestWait = 0.5f, LongestWait = 1.5f;

    bool goDuck, animLock;

    public required float speedForward { get; init; }

    static DG_GameManager Manager => DG_GameManager.Instance;

    /// <summary>A duck that is still waiting leaves, one that is jumping finishes its jump, and any other stops.</summary>
    public void EndGame()
    {
        if (animLock) return;
        if (goDuck)
        {
            (rb.Velocity, goDuck) = (Vector3.Zero, false);
            animator.SetTrigger("end");
        }
        else
        {
            Effects.Poof().PlayAt(Node.Position);
            Node.Hide();
        }
    }

    protected override void OnWake()
    {
        collider.Enabled = animator.Enabled = false;
        After(Rng.Rules.Range(ShortestWait, LongestWait), GoDuck);
    }

    // A monster's bump slows a duck for one step only, at any frame rate.
    protected override void OnStep()
    {
        if (goDuck) rb.Velocity = V(0, 0, -speedForward);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.JumpZone) return;
        animLock = true;
        animator.SetTrigger("jump");
        After(SplashTime, SoundSplash);
        After(JumpLength, DestroyThis);
    }

    void GoDuck()
    {
        if (Manager.startGame) goDuck = collider.Enabled = animator.Enabled = true;
    }

    void SoundSplash() => Rng.Scenery.Pick(Manager.splashClip).Play();

    void DestroyThis() => Node.Destroy();
}
