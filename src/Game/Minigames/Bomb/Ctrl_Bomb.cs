namespace Bomb;

/// <summary>The bomb. It rides above its holder, and its fuse burns on whoever that is.</summary>
public sealed class Ctrl_Bomb : Component
{
    /// <summary>The seconds left at which it gives its warning.</summary>
    const float tPocoTiempo = 2.5f;

    public Ctrl_BombPlayer? playerAct;
    public required Image imgTimer;
    public required Animator anim;

    /// <summary>The effect of its appearing or changing hands.</summary>
    public required Node partAparecer;

    AudioSource? asMecha;
    float tMax;
    bool activadoPocoTiempo;

    /// <summary>Seconds of fuse left.</summary>
    public float tAct { get; private set; }

    static Bomb_GameManager Manager => Bomb_GameManager.Instance;

    public void Iniciar(float tTiempo)
    {
        tMax = tAct = tTiempo;
        asMecha = AudioManager.Instance.PlayManualSound(Manager.audio_mecha, null, 1);
        asMecha?.Loop = true;
    }

    // The fuse burns in physics steps, where the bomb changes hands, so that it goes off on the same holder at any frame rate.
    protected override void OnStep()
    {
        if (playerAct is null) return;
        Node.Position = playerAct.Node.Position with { Y = Node.Position.Y };
        tAct -= Time.Step;
        imgTimer.FillAmount = Clamp01(tAct / tMax);
        if (tAct <= tPocoTiempo && !activadoPocoTiempo) AnimPocoTiempo();
        if (tAct <= 0) Explotar(playerAct);
    }

    // The holder is drawn between two physics steps, and the bomb would jitter above it.
    protected override void OnLateFrame()
    {
        if (playerAct is not null) anim.Node.Position = playerAct.Node.DrawnPosition with { Y = Node.Position.Y };
    }

    void AnimPocoTiempo()
    {
        activadoPocoTiempo = true;
        Manager.audio_timer.Play();
        anim.SetTrigger("time");
    }

    void Explotar(Ctrl_BombPlayer holder)
    {
        asMecha?.Stop();
        Manager.audio_explosion.Play();
        Manager.EliminarJugador(holder);
        Node.Destroy();
    }
}
