namespace Football;

/// <summary>The ball. Running into it is a kick, and staying on it a dribble.</summary>
public sealed class FB_Ball(Body rb, IReadOnlyList<AudioClip> chutClips) : Component
{
    public const string BallTag = "Ball", GoalTag = "Crown";

    const float bounceForce = 10, DribbleShare = 0.5f, LiftShare = 0.25f;

    public Signal Kicked { get; } = new();

    /// <summary>Its heading along the ground; zero while it lies still.</summary>
    public Vector3 GetDirVector() => FlatDirection(rb.Velocity);

    /// <summary>Where the ball will lie after that long, if nothing touches it and its drag alone slows it.</summary>
    public Vector3 Ahead(float seconds) =>
        Node.Position + (rb.Velocity with { Y = 0 }) * (rb.Drag > 0 ? Damp(rb.Drag, seconds) / rb.Drag : seconds);

    protected override void OnContactEnter(Collider other)
    {
        if (!IsBoot(other)) return;
        Rng.Scenery.Pick(chutClips).Play();
        PushAwayFrom(other, bounceForce);
        Kicked.Raise();
    }

    protected override void OnContactStay(Collider other)
    {
        if (IsBoot(other)) PushAwayFrom(other, bounceForce * DribbleShare);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != GoalTag) return;
        FB_GameManager.Instance.goalClip.Play();
        FB_GameManager.Instance.NotifyGol(other.Node);
        Node.Destroy();
    }

    static bool IsBoot(Collider other) => other.Owner.Find<FB_PlayerController>()?.Boot == other;

    void PushAwayFrom(Collider monster, float force) =>
        rb.AddForce((Direction(Node.Position - monster.Owner.Position) with { Y = LiftShare }) * force);
}
