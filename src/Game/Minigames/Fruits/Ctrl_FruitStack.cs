using FallingPlatforms;

namespace FallingPlatforms;

/// <summary>The fruit that a monster carries on its head.</summary>
public sealed class Ctrl_FruitStack : Component
{
    const float SecondsBetweenExplosions = 0.05f;

    /// <summary>The slots, bottom first, and the effect of a catch in each.</summary>
    public required IReadOnlyList<Node> lGoPosiciones, lGoParticulas;

    public required Animator anim;

    /// <summary>The effect of the winning catch.</summary>
    public required Node goPartFinal;

    /// <summary>Bottom first. Their count is the monster's score.</summary>
    public readonly List<Ctrl_Fruta> lFrutas = [];

    static Fruits_GameManager Manager => Fruits_GameManager.Instance;

    public void AddFruta(Ctrl_Fruta fruta)
    {
        int slot = lFrutas.Count;
        if (slot >= Fruits_GameManager.cuantasFrutasGanar) return;
        fruta.Desactivar();
        lGoPosiciones[slot].Attach(fruta.Node).At(Vector3.Zero);
        lGoParticulas[slot].Replay();
        lFrutas.Add(fruta);
        if (lFrutas.Count < Fruits_GameManager.cuantasFrutasGanar)
        {
            Manager.audio_cogerFruta.Play();
            return;
        }
        Manager.audio_cogerFrutaUltima.Play();
        Manager.TerminarGanaJugadfor(Node.FindAbove<Ctrl_FruitsPlayer>()!);
        goPartFinal.Show();
    }

    /// <summary>
    /// Explodes the fruit that the stack held at the strike, from the top. Each counts until it explodes, so a ranking
    /// taken meanwhile counts what is still there. A fruit caught meanwhile stays, and settles onto what is left.
    /// </summary>
    public IEnumerable<Wait> GolpeYunque()
    {
        Manager.audio_yunque.Play();
        var struck = lFrutas.ToArray();
        for (int i = struck.Length - 1; i >= 0; i--)
        {
            if (!lFrutas.Remove(struck[i])) continue; // Another anvil has had it already.
            struck[i].Explode();
            Settle();
            yield return Wait.Seconds(SecondsBetweenExplosions);
        }
    }

    void Settle()
    {
        foreach (var (slot, fruta) in lFrutas.Index()) lGoPosiciones[slot].Attach(fruta.Node).At(Vector3.Zero);
    }
}
