namespace Asteroids;

/// <summary>Breaks the asteroids that reach it. Its collider is on only while it is raised.</summary>
public sealed class AG_Shield : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        Node.Get<Animator>().SetTrigger("block");
        other.Node.Find<AG_Asteroid>()?.DestroyMe(fromShield: true);
    }
}
