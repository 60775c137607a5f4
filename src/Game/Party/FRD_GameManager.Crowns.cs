namespace Frolicade;

// Crowns are won by finishing a party or a rush, and by the painting screen's daily bonus. They unlock monsters and maps.
public sealed partial class FRD_GameManager
{
    /// <summary>The crowns won so far. A count below zero, which no play can bring about, counts as none.</summary>
    /// <param name="absent">The count when none is stored.</param>
    public static int CrownsWon(int absent = 0) => Math.Max(0, Store.GetInt(PP_NumberOfCrowns, absent));

    /// <summary>
    /// Saves the store too, so whatever earned the crowns is saved with them or not at all. The count stops at the
    /// largest that it can hold.
    /// </summary>
    public static void AddCrowns(int crowns)
    {
        Store.SetInt(PP_NumberOfCrowns, (int)Math.Min((long)CrownsWon() + crowns, int.MaxValue));
        Store.Save();
    }
}
