namespace Frolicade.Engine;

/// <summary>A seeded generator of uniform random numbers that gives the same sequence on every machine.</summary>
public sealed class Rng(int seed)
{
    ulong state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>For every draw that can change an outcome.</summary>
    public static Rng Rules => App.Current.RulesRandom;

    /// <summary>For particles, blinks and other looks, so that drawing never changes an outcome.</summary>
    public static Rng Scenery => App.Current.SceneryRandom;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>From min to max, both included.</summary>
    public float Range(float min, float max) => Mix(min, max, Value());

    /// <summary>From 0 up to but not including count.</summary>
    public int Below(int count) => (int)((Next() >> 32) * (ulong)Math.Max(count, 0) >> 32);

    /// <summary>From min to max, both included.</summary>
    public int Between(int min, int max) => min + Below(max - min + 1);

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    /// <summary>A point inside the box from -halfSize to halfSize.</summary>
    public Vector3 InBox(Vector3 halfSize) => halfSize * V(Range(-1, 1), Range(-1, 1), Range(-1, 1));

    ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
