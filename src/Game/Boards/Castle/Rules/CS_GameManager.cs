namespace BoardGame;

/// <summary>The castle: four paths, and set pieces that carry a pawn from one to another while the turn waits.</summary>
public sealed partial class CS_GameManager : DiceBoard
{
    /// <summary>By path id: the node whose children are its tiles.</summary>
    public required IReadOnlyList<Node> tiles;

    /// <summary>By path id.</summary>
    public required IReadOnlyList<SplinePath> paths;

    /// <summary>The overlay that darkens the screen for a moment whenever it is shown.</summary>
    public required Node FadeNegro;

    /// <summary>Holds the turn up, until a set piece is done or the screen is dark.</summary>
    public bool changingPathAnim;

    public AudioClip
        puenteOpenClip = CastleSounds.Chains,
        jailBonkClip = CastleSounds.Clang,
        loversClip = CastleSounds.Lovers,
        liftUpClip = CastleSounds.Winch;

    public static CS_GameManager Instance => Registry<CS_GameManager>.Instance;

    /// <summary>For debugging: every roll counts as <see cref="forcedDieResult"/>, whatever the die shows.</summary>
    public bool forceDie { get; set; }

    public int forcedDieResult { get; set; }

    public override int PathCount => tiles.Count;

    protected override int FrontDolly => currentActivePlayer.id;

    public override Node TilesOf(int pathId) => tiles[pathId];

    public override SplinePath SplineOf(int pathId) => paths[pathId];

    public void ShowFade() => FadeNegro.Replay();

    public override void Teleport() => Run(WithFades(TeleportCo()));

    protected override Pawn NewPawn(int id) => new CS_PlayerController(id);

    protected override void OnWake()
    {
        Registry<CS_GameManager>.InstanceOrNull = this;
        base.OnWake();
    }

    protected override void BasePlayerStartTurn()
    {
        TurnTo(playerList[playerTurn]);
        base.BasePlayerStartTurn();
    }

    protected override IEnumerable<Wait> Settle(float seconds)
    {
        ShowFade();
        yield return Hold();
        yield return Wait.Seconds(seconds);
    }

    Wait Hold()
    {
        changingPathAnim = true;
        return Wait.Until(() => !changingPathAnim);
    }

    /// <summary>For the length of a sequence, a dark screen lets the turn go on. At other times only a set piece does.</summary>
    IEnumerable<Wait> WithFades(IEnumerable<Wait> sequence)
    {
        Listen(Hub.CastleFadeTrigger, BaseCastle);
        yield return Wait.For(sequence);
        Hub.CastleFadeTrigger.Remove(BaseCastle);
    }

    void BaseCastle() => changingPathAnim = false;
}
