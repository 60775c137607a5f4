namespace FallingPlatforms;

/// <summary>Disco: monsters paint the tiles they step on, and a mirror ball turns a monster's tiles into points.</summary>
public sealed class Disco_GameManager : ArenaManager<Disco_GameManager, Ctrl_DiscoPlayer>
{
    public const int puntosTermninar = 50;

    const int ShortestBallGap = 5, LongestBallGap = 9, MostTileDraws = 16;
    const float ReportDelay = 2;

    /// <summary>How a painted tile looks, by <see cref="MonsterColor"/>.</summary>
    public required IReadOnlyList<Model> lMaterialesPlatform;

    /// <summary>How a tile looks just as it is painted.</summary>
    public required Model matTemp;

    public required IReadOnlyList<Ctrl_PlataformaDisco> lPlataformas;

    /// <summary>By seat.</summary>
    public required IReadOnlyList<ScorePlate> lGoPuntos;

    public required Func<Node> pfBolaDisco;
    public required Node victroyEffect;
    public required AudioClip audioTocar;

    /// <summary>By seat.</summary>
    public readonly int[] aPuntos = new int[4];

    /// <summary>The balls that wait to be collected.</summary>
    public readonly List<Node> lBolasDisco = [];

    public bool terminado => endGame;

    /// <summary>A monster has collected a ball, for so many points.</summary>
    public Signal<Ctrl_DiscoPlayer, int> Scored { get; } = new();

    public override ArenaBounds Bounds => new(at => Abs(at.X) <= DiscoScene.HalfFloor.X && Abs(at.Z) <= DiscoScene.HalfFloor.Y);

    public void CrearDisco()
    {
        var tile = Rng.Rules.Pick(lPlataformas);
        for (int draws = 1; tile.playerEncasilla && draws < MostTileDraws; draws++) tile = Rng.Rules.Pick(lPlataformas);
        lBolasDisco.Add(Scene.Spawn(pfBolaDisco(), tile.Node.Position));
    }

    public void BolaTocada(Ctrl_DiscoPlayer player, Node goBola)
    {
        Log.Info($"<<Bola tocada {player.id}");
        goBola.Get<Ctrl_BolaDisco>().Coger();
        lBolasDisco.Remove(goBola);
        if (terminado) return;

        var owned = lPlataformas.Where(tile => tile.iPlayerAct == player.id).ToList();
        foreach (var tile in owned) tile.Rieniciar();
        Log.Info($"<<Puntos  {owned.Count}");
        aPuntos[player.iPos] += owned.Count;
        ActualizarPuntos(player.iPos);
        Scored.Raise(player, owned.Count);
        if (aPuntos[player.iPos] >= puntosTermninar) Terminar();
    }

    protected override void Seat(Ctrl_DiscoPlayer player)
    {
        base.Seat(player);
        lGoPuntos[player.iPos].ShowFor(player.Data);
    }

    protected override void StartGame()
    {
        base.StartGame();
        foreach (var player in playerList) player.Iniciar();
        Run(LoopCrearDiscos());
    }

    IEnumerable<Wait> LoopCrearDiscos()
    {
        while (!terminado)
        {
            yield return Wait.Seconds(Rng.Rules.Between(ShortestBallGap, LongestBallGap));
            if (!terminado) CrearDisco();
        }
    }

    /// <summary>The counter pops even for a ball that brought nothing.</summary>
    void ActualizarPuntos(int who)
    {
        lGoPuntos[who].Score = aPuntos[who];
        lGoPuntos[who].Pop();
    }

    /// <summary>Players with equal points keep the order of their ids.</summary>
    void Terminar()
    {
        endGame = true;
        winnerOrder.AddRange(playerList.OrderByDescending(player => aPuntos[player.iPos]).Select(player => player.id));
        Hub.StopGame.Raise();
        Run(EsperarYTerminar());
    }

    IEnumerable<Wait> EsperarYTerminar()
    {
        victroyEffect.Show();
        yield return Wait.For(LogAndReport(ReportDelay));
    }
}
