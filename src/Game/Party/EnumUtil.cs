namespace Frolicade;

public static class EnumUtil
{
    public static Rng rng => Rng.Rules;

    /// <summary>In the order of their values read as unsigned, so a member of -1 comes last.</summary>
    public static IEnumerable<T> GetValues<T>() where T : struct, Enum => Enum.GetValues<T>();

    /// <param name="dice">Given for a shuffle that is no part of the rules.</param>
    public static void Shuffle<T>(IList<T> list, Rng? dice = null)
    {
        for (int left = list.Count; left > 1; left--)
        {
            int drawn = (dice ?? rng).Below(left);
            (list[drawn], list[left - 1]) = (list[left - 1], list[drawn]);
        }
    }
}
