namespace Quorvane;

/// <summary>The pacing of collapsible banners: the remote value "CollapsibleSettings".</summary>
public sealed class CollapsibleBannerConfiguration
{
    const int UsualSeconds = 30;

    /// <summary>1 switches the pacing on; every other value switches it off.</summary>
    public int Enabled { get; set; } = 1;

    /// <summary>The count of new games at which collapsible banners begin.</summary>
    public int StartingGame { get; set; } = 2;

    /// <summary>From then on, one new game in this many gets one.</summary>
    public int Frequency { get; set; } = 2;

    /// <summary>Real seconds on screen until a normal banner takes its place.</summary>
    public int MaxSecondsInGame { get; set; } = UsualSeconds;

    public void RemoveNegatives()
    {
        if (Enabled < 0) Enabled = 1;
        if (StartingGame < 0) StartingGame = 1;
        if (Frequency < 0) Frequency = 1;
        if (MaxSecondsInGame < 0) MaxSecondsInGame = UsualSeconds;
    }
}
