namespace FallingPlatforms;

/// <summary>A mirror ball that spins over a tile until somebody touches it.</summary>
public sealed class Ctrl_BolaDisco : Component
{
    public const string BallTag = "bola_disco";

    const float fVelRot = 110, LingerSeconds = 2;

    public required Node goBola, goAura, goPartRecoger;
    public required AudioClip audio_coger, audio_aparecer;

    /// <summary>With its collider off, the monster's other boxes cannot collect it again.</summary>
    public void Coger()
    {
        Log.Info(">>Bola disco cogida");
        audio_coger.Play();
        Node.Get<SphereCollider>().Enabled = goBola.Active = goAura.Active = false;
        goPartRecoger.Show();
        After(LingerSeconds, Node.Destroy);
    }

    protected override void OnStart() => audio_aparecer.Play();

    protected override void OnFrame() => goBola.Turned(0, fVelRot * Time.SinceSceneLoad);
}
