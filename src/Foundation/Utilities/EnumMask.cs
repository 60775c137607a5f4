/// <summary>A set of enumeration values from 0 to 31, one bit each. Larger values wrap round.</summary>
public record struct EnumMask(int mask)
{
    public static implicit operator EnumMask(int mask) => new(mask);

    public readonly int Get() => mask;

    public readonly bool Get(int enumIdx) => (mask & 1 << enumIdx) != 0;

    /// <summary>
    /// The whole mask must match: with 3, a mask of 7 passes and 15 does not.
    /// </summary>
    public readonly bool IsAllSet(int enumMaxValue) => mask == LowBits(enumMaxValue);

    public readonly bool IsAllUnset() => mask == 0;

    public void Set(int enumIdx, bool isTrue) => mask = isTrue ? mask | 1 << enumIdx : mask & ~(1 << enumIdx);

    public void SetAll(int enumMaxValue) => mask = LowBits(enumMaxValue);

    public void UnsetAll() => mask = 0;

    public void Add(EnumMask other) => mask |= other.mask;

    public void Substract(EnumMask other) => mask &= ~other.mask;

    /// <summary>
    /// Flips all 32 bits in place and returns the result: 7 becomes -8.
    /// </summary>
    public EnumMask Invert() => mask = ~mask;

    /// <summary>
    /// The argument is a count, one more than the highest value: 3 gives 8 - 1 = 7, the bits of
    /// values 0 to 2.
    /// </summary>
    static int LowBits(int count) => (1 << count) - 1;
}
