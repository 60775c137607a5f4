using FallingPlatforms;

namespace FallingPlatforms;

/// <summary>A falling fruit, or the anvil.</summary>
public sealed class Ctrl_Fruta : Component
{
    public const int Anvil = -1;

    /// <summary>The kind: fruit from 1 to 5, or <see cref="Anvil"/>.</summary>
    public required int iFruta;

    /// <summary>It sits in a stack.</summary>
    bool enCesta;

    // What it touched in the last step. That is settled once, so that neither a monster's several colliders nor the
    // order of the players decides anything: of two monsters under one fruit, the nearer has it.
    Ctrl_FruitsPlayer? catcher;
    bool hasLanded;

    public bool IsAnvil => iFruta == Anvil;

    static Fruits_GameManager Manager => Fruits_GameManager.Instance;

    /// <summary>Takes it out of the physics, to be part of a stack.</summary>
    public void Desactivar()
    {
        enCesta = true;
        Node.Get<Collider>().Enabled = Node.Get<Body>().Enabled = false;
    }

    public void Explode()
    {
        Manager.FrutaExplotar(this);
        Node.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        hasLanded |= other.Tag == Tags.Wall;
        if (other.Tag != Tags.Player || catcher is not null && DistanceTo(catcher.Node) <= DistanceTo(other.Owner)) return;
        catcher = other.Owner.Get<Ctrl_FruitsPlayer>();
    }

    protected override void OnStep()
    {
        if (enCesta) return;
        if (catcher is not null && !Manager.terminado) catcher.AddFruta(this);
        else if (hasLanded) HitGround();
        catcher = null;
    }

    void HitGround()
    {
        (IsAnvil ? Manager.audio_yunque : Manager.audio_explosionFruta).Play();
        Explode();
    }

    float DistanceTo(Node monster) => Vector3.Distance(monster.Position, Node.Position);
}
