namespace Balsas;

/// <summary>Rafts: in every wave some of them sink for a while, with whoever is still on them.</summary>
public sealed class BS_GameManager() : WaterGameManager<BS_GameManager, BS_PlayerController>(peakTime: 60)
{
    public required AudioClip startSinkClip, sinkClip;

    /// <summary>Shuffled at every wave.</summary>
    public required List<BS_PlatformController> platformControllers;

    /// <summary>Over the seconds of play.</summary>
    public required Curve maxBalsasPerWave, speedFallOverTime, maxTimeBetweenWaves;

    /// <summary>The seconds, at speed 1, from a raft's warning until it goes under, and from then until it is back.</summary>
    public required float sinkAnimTime, sinkedAnimTime;

    /// <summary>From the start of a wave until the first of its rafts is back.</summary>
    public bool newWave;

    AudioSource? asBalsaHundida;

    public bool NoPlayersLeft => OnlyComputersPlayOn;

    /// <summary>The lagoon has no walls: a monster may step off any raft into the water.</summary>
    public override ArenaBounds Bounds => ArenaBounds.Floors(platformControllers.Select(raft => raft.Node.Get<Collider>()));

    /// <summary>The raft nearest to a monster among those that are not sinking, if there is one.</summary>
    public Node? FindNonFallingPlatform(Node player)
    {
        var nearest = new Nearest(player.Position);
        foreach (var raft in platformControllers)
        {
            if (!raft.isFalling) nearest.Consider(raft.Node);
        }
        return nearest.Found;
    }

    /// <summary>One sound serves however many rafts go under together.</summary>
    public void SonidoBalsaHundirse()
    {
        if (asBalsaHundida is not { IsDestroyed: false }) asBalsaHundida = sinkClip.Play();
    }

    protected override float SecondsBetweenWaves(float time) =>
        maxTimeBetweenWaves.Evaluate(time) + sinkAnimTime / speedFallOverTime.Evaluate(time) + sinkedAnimTime;

    protected override void StartWave(float time)
    {
        startSinkClip.Play().Pitch = speedFallOverTime.Evaluate(time);
        newWave = true;
        EnumUtil.Shuffle(platformControllers);

        // One raft is always spared, so that there is somewhere to run to.
        float count = Min(maxBalsasPerWave.Evaluate(time), platformControllers.Count - 1);
        for (int index = 0; index < count; index++) platformControllers[index].Hide();
    }
}
