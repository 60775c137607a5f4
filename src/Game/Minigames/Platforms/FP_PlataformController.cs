namespace Platforms;

/// <summary>A platform. It takes a hit whenever somebody steps on it or lingers, and at the third it shakes and is gone.</summary>
public sealed class FP_PlataformController(Visual mr) : Component
{
    const float timeToReBreak = 2, shakeSpeed = 45, ShakeSeconds = 0.7f, ShakeReach = 0.1f, CrackVolume = 0.3f;

    /// <summary>The last monster that stepped on and has not stepped off.</summary>
    Node? isSomeOneOn;

    float startTimeToRebreak;

    /// <summary>Hits left.</summary>
    public int health { get; private set; } = 3;

    /// <summary>Raised just before the platform vanishes.</summary>
    public Signal Crumbled { get; } = new();

    static FP_GameManager Manager => FP_GameManager.Instance;

    public void Break(Node t)
    {
        (isSomeOneOn, startTimeToRebreak) = (t, Time.Now);
        if (--health < 0) return;

        Node.Attach(Manager.plataformDestroyParticle());
        if (health > 0)
        {
            mr.Model = health == 2 ? Manager.brokenMat : Manager.brokenMat1;
            Manager.crackClip.Play(CrackVolume);
            return;
        }
        Manager.plataformClip.Play();
        Run(ShakeAndFall());
    }

    public void Exit(Node t)
    {
        if (isSomeOneOn == t) isSomeOneOn = null;
    }

    // Counted in physics steps, in which monsters step on and off, so that a lingerer is hit as soon at any frame rate.
    protected override void OnStep()
    {
        if (isSomeOneOn is not null && Time.Now - startTimeToRebreak >= timeToReBreak) Break(isSomeOneOn);
    }

    IEnumerable<Wait> ShakeAndFall()
    {
        var (start, home) = (Time.Now, Node.Position);
        while (Time.Now - start <= ShakeSeconds)
        {
            Node.Position = home + V(Mix(-ShakeReach, ShakeReach, Clamp01(Cos(Time.Now * shakeSpeed))), 0, 0);
            yield return Wait.Step;
        }
        Crumbled.Raise();
        Node.Hide();
    }
}
