namespace Platforms;

/// <summary>Falling platforms: every step cracks the floor, and the last monster on it wins.</summary>
public sealed class FP_GameManager : ArenaManager<FP_GameManager, FP_PlayerController>
{
    /// <summary>How a platform looks after its first hit, and after its second.</summary>
    public required Model brokenMat, brokenMat1;

    public required Func<Node> playerPoof, plataformDestroyParticle;
    public required AudioClip playerDeadClip, plataformClip, crackClip;

    protected override string EliminationLog => "jugador eliminado";

    /// <summary>Nothing walls the biscuits in: a monster may run off any of them, and fall.</summary>
    public override ArenaBounds Bounds =>
        ArenaBounds.Floors(Scene.All<FP_PlataformController>().Select(platform => platform.Node.Get<Collider>()));
}
