namespace ChurroGame;

/// <summary>The churro jump: a bar sweeps past every seat, faster and faster, and the last monster standing wins.</summary>
public sealed class Churro_GameManager : MinigameManager<Churro_GameManager, Ctrl_ChurroPlayer>
{
    const float StartSpeed = 100, ReportDelay = 2, FirstEntry = 1, EntrySpacing = 1, SeatSpacing = 90;

    public required Ctrl_Churro churro;

    /// <summary>
    /// The corner whose monster drops in first; the others follow it round the way the bar turns, a second apart, each just
    /// behind the bar. The first to drop in is always the first to face the bar, and with two players the other drops in
    /// only after the bar has gone by its seat: so the first corner is drawn, and the bar starts from beside it.
    /// </summary>
    public required JoystickPos firstIn;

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

    /// <summary>The seconds from the start until the monster of a seat drops in.</summary>
    public float EntryDelay(JoystickPos seat)
    {
        float behind = (Roundabout.BearingOf(seat) - Roundabout.BearingOf(firstIn) + 360) % 360;
        return FirstEntry + EntrySpacing * Round(behind / SeatSpacing);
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
