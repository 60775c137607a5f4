namespace Bomb;

/// <summary>A monster in the bomb game. A computer chases the nearest player with the bomb, and otherwise runs from it.</summary>
public sealed class Ctrl_BombPlayer() : AgentPlayer(angularSpeed: 3000)
{
    const float SecondsBeforePassing = 1, SecondsPerWaypoint = 2;

    bool posiblePasarBomba;

    public bool conBomba
    {
        get;
        private set => (field, Rig.HoldsArmsUp, Rig.Mood) = (value, value, value ? Mood.Wow : null);
    }

    public override WalkArea WalkArea => Game.walkArea;

    static Bomb_GameManager Game => Bomb_GameManager.Instance;

    /// <summary>Takes the bomb, and has to keep it for a moment, so that it never goes straight back.</summary>
    public void PonerBomba()
    {
        (conBomba, posiblePasarBomba) = (true, false);
        After(SecondsBeforePassing, PosiblePasarBomba);
        ActualizarObjetivo();
    }

    protected override void Steer(SteeringAgent walker)
    {
        if (conBomba) walker.Destination = ObtPlayerCercano()?.Position;
        else if (Time.Now > tUltimoUpdate + SecondsPerWaypoint) ActualizarObjetivo();
    }

    protected override void OnContactEnter(Collider other)
    {
        base.OnContactEnter(other);
        if (other.Tag != Tags.Player || !conBomba || !posiblePasarBomba) return;
        conBomba = false;
        Game.PonerBomba(other.Owner.Get<Ctrl_BombPlayer>(), nuevaBomba: false);
    }

    void PosiblePasarBomba() => posiblePasarBomba = true;

    Node? ObtPlayerCercano()
    {
        var nearest = new Nearest(Node.Position);
        foreach (var other in Game.playerListVivos)
        {
            if (other != this) nearest.Consider(other.Node);
        }
        return nearest.Found;
    }

    void ActualizarObjetivo()
    {
        if (agent is null) return;
        agent.Destination = CalcularPuntoMasInteresante();
        tUltimoUpdate = Time.Now;
    }

    /// <summary>The waypoint farthest round from the bomb. Only one way round counts, so computers flee in circles.</summary>
    Vector3 CalcularPuntoMasInteresante()
    {
        if (Game.bombaAct is not { } bomb) return Rng.Rules.Pick(Game.lPuntosIA);
        float fromBomb = CalcularAnguloPosicion(bomb.Node.Position);
        var (best, widest) = (Vector3.Zero, float.NegativeInfinity);
        for (int i = 0; i < Game.lPuntosIA.Count; i++)
        {
            float turn = (CalcularAnguloPosicion(Game.lPuntosIA[i]) - fromBomb + 360) % 360;
            if (turn > 180) turn -= 360;
            if (turn > widest) (best, widest) = (Game.lPuntosIA[i], turn);
        }
        return best;
    }

    /// <summary>The bearing of this monster as seen from a point.</summary>
    float CalcularAnguloPosicion(Vector3 vPos) => Atan2(Node.Position.Z - vPos.Z, Node.Position.X - vPos.X) / Degree;
}
