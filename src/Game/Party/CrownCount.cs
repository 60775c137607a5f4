using static Frolicade.FRD_GameManager;

namespace Frolicade;

/// <summary>The check of the stored crowns: a count of whole crowns, none or more.</summary>
public sealed class CrownCount : IPreferenceCheck
{
    public static CrownCount Check { get; } = new();

    public string Name => "the count of crowns";

    public bool Covers(string key) => key == PP_NumberOfCrowns;

    public string? Fault(Func<string, object?> stored)
    {
        if (stored(PP_NumberOfCrowns) is null) return null;
        var read = new StoredWholes(stored);
        read.Read(PP_NumberOfCrowns, crowns => crowns >= 0, "below zero");
        return read.Fault;
    }
}
