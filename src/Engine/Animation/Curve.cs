namespace Frolicade.Engine;

/// <summary>A value over time, given as keyframes in time order. It holds its first and last value beyond them.</summary>
public sealed class Curve
{
    readonly (float Time, float Value)[] keys;
    readonly float[]? slopes;

    /// <summary>A smooth curve that starts and ends at rest and never swings past its keys.</summary>
    public Curve(params (float Time, float Value)[] keys)
    {
        this.keys = keys;
        slopes = Many(keys.Length, SlopeAt);
    }

    Curve((float Time, float Value)[] keys, float[]? slopes) => (this.keys, this.slopes) = (keys, slopes);

    /// <summary>Straight lines from key to key.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, null);

    public float Evaluate(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == 0) return keys[0].Value;
        if (next == keys.Length) return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time, t = (time - from.Time) / span;
        if (slopes is null) return Mix(from.Value, to.Value, t);
        return Mix(from.Value, to.Value, Ease(0, 1, t)) + span * t * (1 - t) * (slopes[next - 1] * (1 - t) - slopes[next] * t);
    }

    // The harmonic mean of the neighbouring chords is what keeps the curve between its keys.
    float SlopeAt(int i)
    {
        if (i == 0 || i == keys.Length - 1) return 0;
        float before = Chord(i - 1), after = Chord(i);
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    float Chord(int i) => (keys[i + 1].Value - keys[i].Value) / Max(1e-6f, keys[i + 1].Time - keys[i].Time);
}
