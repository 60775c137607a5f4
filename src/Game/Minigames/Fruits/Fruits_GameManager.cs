namespace FallingPlatforms;

/// <summary>Fruit falls faster and faster, and now and then an anvil. The first monster with a full stack on its head wins.</summary>
public sealed class Fruits_GameManager : ArenaManager<Fruits_GameManager, Ctrl_FruitsPlayer>
{
    public const int cuantasFrutasGanar = 5;
    public const float GroundLevel = -10.5f, WarningSeconds = 1.5f, FallSeconds = 1;

    const int AnvilIndex = 5;
    const float FirstDropDelay = 2, QuickestInterval = 0.7f, Quickening = 0.95f, IntervalScatter = 0.3f, ExplosionSeconds = 2;

    /// <summary>The counters, by seat.</summary>
    public required IReadOnlyList<ScorePlate> lTextsPuntos;

    /// <summary>What can fall, and how each explodes: five fruit, then the anvil.</summary>
    public required IReadOnlyList<Func<Node>> lPfFrutas, lPfExplotaFruta;

    public required Func<Node> pfSombra, pfSombraYunque, pfStack;
    public required float sombraHeightSpawn, frutaHeightSpawn;

    /// <summary>The drop area.</summary>
    public required float frutasX, frutasZmin, frutasZmax;

    public required WalkArea walkArea;
    public required AudioClip audio_explosionFruta, audio_cogerFruta, audio_cogerFrutaUltima, audio_caeFruta, audio_yunque;

    /// <summary>The shadows of the fruit on its way. Those of anvils are not listed, so computers know nothing of them.</summary>
    public readonly List<Node> lFrutasCaen = [];

    float tEsperaFrutas = 3;

    public bool terminado => endGame;

    public override ArenaBounds Bounds => ArenaBounds.Walled(walkArea);

    /// <summary>Shows the explosion of a fruit or an anvil on the ground below it.</summary>
    public void FrutaExplotar(Ctrl_Fruta fruta)
    {
        var explosion = lPfExplotaFruta[fruta.IsAnvil ? AnvilIndex : fruta.iFruta - 1]();
        Scene.Spawn(explosion.With(new DestroyInTime { time = ExplosionSeconds }), fruta.Node.Position with { Y = GroundLevel });
    }

    public void TerminarGanaJugadfor(Ctrl_FruitsPlayer player)
    {
        winnerOrder.Insert(0, player.id);
        AddTodosJugadores();
        endGame = true;
        player.Celebrate();
        ReportSoon();
    }

    protected override void Seat(Ctrl_FruitsPlayer player)
    {
        base.Seat(player);
        player.txtPuntos = lTextsPuntos[(int)player.Seat];
        player.txtPuntos.ShowFor(player.Data);
    }

    protected override void StartGame()
    {
        base.StartGame();
        foreach (var player in playerList) player.Iniciar();
        Run(LoopCrearFrutas());
    }

    IEnumerable<Wait> LoopCrearFrutas()
    {
        yield return Wait.Seconds(FirstDropDelay);
        while (!terminado)
        {
            Run(EsperarCrearFruta());
            yield return Wait.Seconds(tEsperaFrutas * Rng.Rules.Range(1 - IntervalScatter, 1 + IntervalScatter));
            if (tEsperaFrutas > QuickestInterval) tEsperaFrutas *= Quickening;
        }
    }

    /// <summary>One drop, from its shadow to its landing.</summary>
    IEnumerable<Wait> EsperarCrearFruta()
    {
        Log.Info(">> EsperarCrearFruta");
        int kind = Rng.Rules.Below(lPfFrutas.Count);
        bool isFruit = kind != AnvilIndex;
        float x = Rng.Rules.Range(-frutasX, frutasX), z = Rng.Rules.Range(frutasZmin, frutasZmax);
        var shadow = Scene.Spawn(isFruit ? pfSombra() : pfSombraYunque(), V(x, sombraHeightSpawn, z));
        if (isFruit)
        {
            lFrutasCaen.Add(shadow);
            ActualizarObjIAs();
        }
        yield return Wait.Seconds(WarningSeconds);

        audio_caeFruta.Play();
        Scene.Spawn(lPfFrutas[kind](), V(x, frutaHeightSpawn, z));
        Log.Info($"{V(x, z)}");
        yield return Wait.Seconds(FallSeconds);

        if (lFrutasCaen.Remove(shadow)) ActualizarObjIAs();
        shadow.Destroy();
    }

    void ActualizarObjIAs()
    {
        Log.Info($"-Actualizar POR FRUTAS {playerList.Count}");
        foreach (var player in playerList) player.ActualizarObjetivo();
    }

    /// <summary>Ranks the others by their stacks. Each tosses a coin against every equal stack that it meets on the way down.</summary>
    void AddTodosJugadores()
    {
        foreach (var player in playerList.Where(player => !winnerOrder.Contains(player.id)))
        {
            int place = winnerOrder.FindIndex(id => Overtakes(player.stack.lFrutas.Count, playerList[id].stack.lFrutas.Count));
            winnerOrder.Insert(place < 0 ? winnerOrder.Count : place, player.id);
        }

        static bool Overtakes(int count, int other) => count > other || count == other && Rng.Rules.Below(100) > 50;
    }
}
