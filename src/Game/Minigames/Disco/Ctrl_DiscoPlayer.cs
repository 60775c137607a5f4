namespace FallingPlatforms;

/// <summary>A monster on the dance floor. A computer runs for a ball if there is one, and else for any tile that is not its own.</summary>
public sealed class Ctrl_DiscoPlayer() : ArenaPlayer(Numbers)
{
    const float RethinkSeconds = 2;

    /// <summary>How far from the middle of the floor a monster's middle can be without touching a wall.</summary>
    static readonly Vector3 Reachable = V(DiscoScene.HalfFloor.X, 0, DiscoScene.HalfFloor.Y) - V(1, 0, 1) * Enclosure.MonsterReach;

    static readonly ArenaRules Numbers = new() { stunForce = 250, BumpVolume = 0.5f, FeelsWithFeet = true, Mass = 1.25f, Magnify = 1.25f };

    readonly List<Node> otherTiles = [];
    float tUltimoUpdate;

    public int iColor => (int)Data.monsterColor;
    public int iPos => (int)Seat;

    /// <summary>A computer's ball or tile.</summary>
    public Node? _target { get; private set; }

    static Disco_GameManager Club => Disco_GameManager.Instance;

    public void Iniciar() => ActualizarObjetivo();

    protected override void Move()
    {
        if (Club.endGame) return;
        if (Time.Now > tUltimoUpdate + RethinkSeconds) ActualizarObjetivo();
        base.Move();
    }

    // The middle of a corner tile lies nearer the walls than a monster's body lets it come.
    protected override Vector3? ChooseTarget() => _target is { IsDestroyed: false }
        ? Vector3.Clamp(_target.Position, -Reachable, Reachable)
        : null;

    protected override void StopGame()
    {
        GoIddle();
        base.StopGame();
        animator.SetTrigger(Club.winnerOrder[0] == id ? "win" : "sad");
        Run(TurnToCamera());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Ctrl_PlataformaDisco.TileTag) other.Node.Get<Ctrl_PlataformaDisco>().Tocar(this);
        else if (other.Tag == Ctrl_BolaDisco.BallTag) Club.BolaTocada(this, other.Node);
        else return;
        ActualizarObjetivo();
    }

    protected override void OnTriggerExit(Collider other) => other.Node.Find<Ctrl_PlataformaDisco>()?.playerEncasilla = false;

    /// <summary>A computer that owns every tile, with no ball about, keeps the target it has.</summary>
    void ActualizarObjetivo()
    {
        if (!IS_AI) return;
        var choices = Club.lBolasDisco.Count > 0 ? Club.lBolasDisco : TilesOfOthers();
        if (choices.Count > 0) _target = Rng.Rules.Pick(choices);
        tUltimoUpdate = Time.Now;
    }

    List<Node> TilesOfOthers()
    {
        var tiles = Club.lPlataformas;
        otherTiles.Clear();
        for (int i = 0; i < tiles.Count; i++)
        {
            if (tiles[i].iPlayerAct != id) otherTiles.Add(tiles[i].Node);
        }
        return otherTiles;
    }
}
