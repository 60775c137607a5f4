namespace Football;

/// <summary>The ball. Running into it is a kick, and staying on it a dribble.</summary>
public sealed class FB_Ball(Body rb, IReadOnlyList<AudioClip> chutClips) : Component
{
    public const string BallTag = "Ball", GoalTag = "Crown";

    const float bounceForce = 10, DribbleShare = 0.5f, LiftShare = 0.25f;

    /// <summary>Only a ball this low is lifted by a kick, or one rattled between monsters at the boards would be kept up at the lid.</summary>
    const float LowHeight = 0.3f;

    public Signal Kicked { get; } = new();

    /// <summary>Its heading along the ground; zero while it lies still.</summary>
    public Vector3 GetDirVector() => FlatDirection(rb.Velocity);

    protected override void OnContactEnter(Collider other)
    {
        if (!IsBoot(other)) return;
        Rng.Scenery.Pick(chutClips).Play();
        PushAwayFrom(other, bounceForce, Node.Position.Y < Balls.Radius + LowHeight ? LiftShare : 0);
        Kicked.Raise();
    }

    // A dribble has no lift, or two monsters that press the ball to the boards would hold it up there between them.
    protected override void OnContactStay(Collider other)
    {
        if (IsBoot(other)) PushAwayFrom(other, bounceForce * DribbleShare, lift: 0);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != GoalTag) return;
        FB_GameManager.Instance.goalClip.Play();
        FB_GameManager.Instance.NotifyGol(other.Node);
        Node.Destroy();
    }

    static bool IsBoot(Collider other) => other.Owner.Find<FB_PlayerController>()?.Boot == other;

    void PushAwayFrom(Collider monster, float force, float lift) =>
        rb.AddForce((Direction(Node.Position - monster.Owner.Position) with { Y = lift }) * force);
}
