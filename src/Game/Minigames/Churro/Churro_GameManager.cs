namespace ChurroGame;

/// <summary>The churro jump: a bar sweeps past every seat, faster and faster, and the last monster standing wins.</summary>
public sealed class Churro_GameManager : MinigameManager<Churro_GameManager, Ctrl_ChurroPlayer>
{
    const float StartSpeed = 100, ReportDelay = 2;

    public required Ctrl_Churro churro;

    /// <summary>The sounds of a jump, a knock-off and an entry.</summary>
    public required AudioClip salto, golpe, personaje_ini;

    /// <summary>The length of the monsters' jump, and so the least time from one to the next.</summary>
    public required float jumpAnim;

    /// <summary>By seat.</summary>
    public required IReadOnlyList<Churro_ButtonController> buttonControllers;

    /// <summary>By player id: the effect of being knocked off.</summary>
    public required IReadOnlyList<Node> lGoParticulas;

    public void ClickSaltarBoton(int iJugador)
    {
        Log.Info($">>SAltar {iJugador}");
        PlayerAt(iJugador)?.Saltar();
    }

    public void SensorActivado(Ctrl_SensorChurroIA sensor) => PlayerAt(sensor.idSensor)?.IntentarSaltarIA();

    public void JugadorMuerto(Ctrl_ChurroPlayer player)
    {
        Log.Info($">Jugador muerto {player.id}");
        if (endGame) return;
        lGoParticulas[player.id].At(player.Middle).Show();
        PlayerNotifyGameOver(player.id);
    }

    /// <summary>Null for an empty seat.</summary>
    public Ctrl_ChurroPlayer? PlayerAt(int seat)
    {
        foreach (var player in playerList)
        {
            if ((int)player.Seat == seat) return player;
        }
        return null;
    }

    protected override void Seat(Ctrl_ChurroPlayer player) => player.Initialize();

    protected override void StartGame()
    {
        base.StartGame();
        churro.velMov = StartSpeed;
        ActivarJugadores();
    }

    /// <summary>Nothing stops: the bar turns on, and may yet catch the winner, who has won all the same.</summary>
    protected override void OnOneLeft()
    {
        playerList[winnerOrder[0]].Rejoice();
        Run(EsperarTerminar());
    }

    void ActivarJugadores()
    {
        foreach (var player in playerList) Run(EsperarActivarJugadores(player.Node, player.tEspera));
    }

    IEnumerable<Wait> EsperarActivarJugadores(Node goJugador, float tEspera)
    {
        yield return Wait.Seconds(tEspera);
        goJugador.Show();
        goJugador.Get<Animator>().SetTrigger("fall");
        personaje_ini.Play();

        // By the next frame the drop has taken it up to where it appears.
        yield return Wait.Frame;
        Scene.Spawn(Effects.Poof().Scaled(1.5f), goJugador.Get<MonsterRig>().Hand.Position);
    }

    IEnumerable<Wait> EsperarTerminar() => LogAndReport(ReportDelay);
}
