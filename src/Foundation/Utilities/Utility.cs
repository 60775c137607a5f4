namespace Quorvane;

public static class Utility
{
    public static void DestroyAllChildren(Node parent)
    {
        for (int i = 0, count = parent.Children.Count; i < count; i++) parent.Children[i].Destroy();
    }

    public static Node? GetFirstInactiveChildren(Node trParent) => trParent.Children.FirstOrDefault(child => !child.Active);

    /// <summary>Waits for as long as the animator's current state lasts.</summary>
    public static IEnumerable<Wait> WaitForAnimation(Animator animator)
    {
        yield return Wait.Seconds(animator.State.Length);
    }

    public static IEnumerable<Wait> CallAfterFrames(int frameCount, Action fn)
    {
        for (int i = 0; i < frameCount; i++) yield return Wait.Frame;
        fn();
    }

    /// <summary>Puts a list or an array into a uniformly random order, in place.</summary>
    public static T[] Shuffle<T>(T[] items) => (T[])Shuffle((IList<T>)items);

    /// <inheritdoc cref="Shuffle{T}(T[])"/>
    public static IList<T> Shuffle<T>(IList<T> items)
    {
        for (int i = 0; i < items.Count - 1; i++)
        {
            int j = Rng.Rules.Between(i, items.Count - 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
        return items;
    }
}
