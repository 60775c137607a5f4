namespace Duck;

/// <summary>What is seen and heard when a duck meets a monster. The push itself is plain physics.</summary>
/// <param name="rubber">Has the trigger "squeak".</param>
sealed class Squeaker(Animator rubber) : Component
{
    /// <summary>A monster has two boxes, and one that is being pushed touches the duck again and again.</summary>
    const float QuietSeconds = 0.7f;

    const float StarHeight = 1.8f, PitchOfNoSize = 1.6f;

    float quietUntil;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag != Tags.Player || Time.Now < quietUntil) return;
        quietUntil = Time.Now + QuietSeconds;
        DucksSounds.Squeak.Play().Pitch = PitchOfNoSize - Node.Scale.Y;
        Effects.Stars().PlayAt(other.Bounds.ClosestPoint(Node.Position) with { Y = other.Owner.Position.Y + StarHeight });
        rubber.SetTrigger("squeak");
    }
}
