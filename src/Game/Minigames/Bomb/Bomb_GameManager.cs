namespace Bomb;

/// <summary>Pass the bomb: whoever holds it when the fuse runs out is out, and the last monster left wins.</summary>
public sealed class Bomb_GameManager : ArenaManager<Bomb_GameManager, Ctrl_BombPlayer>
{
    const float SecondsBetweenBombs = 1.5f, ShortestFuse = 5, LongestFuse = 10;

    public required Func<Node> pfBomb;
    public required Node goExplosion;
    public required Animator animCamera;
    public required WalkArea walkArea;

    /// <summary>The waypoints that computers flee to.</summary>
    public required IReadOnlyList<Vector3> lPuntosIA;

    public required AudioClip audio_explosion, audio_mecha, audio_timer, audio_pasarBomba;

    /// <summary>The players still in the game.</summary>
    public readonly List<Ctrl_BombPlayer> playerListVivos = [];

    /// <summary>None between a blast and the next bomb.</summary>
    public Ctrl_Bomb? bombaAct { get; private set; }

    public Signal<Ctrl_BombPlayer> Blasted { get; } = new();

    public override ArenaBounds Bounds => ArenaBounds.Walled(walkArea);

    /// <summary>Gives a player a new bomb, or the one in play with what is left of its fuse.</summary>
    public void PonerBomba(Ctrl_BombPlayer player, bool nuevaBomba)
    {
        var bomb = bombaAct = nuevaBomba ? LightBomb() : bombaAct!;
        bomb.playerAct = player;
        player.PonerBomba();
        bomb.partAparecer.Replay();
        bomb.Node.Show();
        audio_pasarBomba.Play();
    }

    public void EliminarJugador(Ctrl_BombPlayer playerAct)
    {
        animCamera.SetTrigger("shake");
        goExplosion.At(playerAct.Node.Position).Replay();
        playerAct.playerDead = true;
        playerAct.Node.Hide();
        playerAct.joystickController?.Node.Hide();
        playerListVivos.Remove(playerAct);
        bombaAct = null;
        Blasted.Raise(playerAct);
        PlayerNotifyGameOver(playerAct.id);
        if (playerListVivos.Count > 1) Run(EsperarCrearBomba());
    }

    protected override void StartGame()
    {
        base.StartGame();
        playerListVivos.AddRange(playerList);
        foreach (var player in playerList) player.Iniciar();
        Run(EsperarCrearBomba());
    }

    /// <summary>Nobody is stopped: the survivor may run a lap of honour.</summary>
    protected override void OnOneLeft()
    {
        playerListVivos[0].Celebrate();
        ReportSoon();
    }

    IEnumerable<Wait> EsperarCrearBomba()
    {
        yield return Wait.Seconds(SecondsBetweenBombs);
        PonerBomba(Rng.Rules.Pick(playerListVivos), nuevaBomba: true);
    }

    Ctrl_Bomb LightBomb()
    {
        var bomb = Node.Attach(pfBomb()).Get<Ctrl_Bomb>();
        bomb.Iniciar(Rng.Rules.Range(ShortestFuse, LongestFuse));
        return bomb;
    }
}
