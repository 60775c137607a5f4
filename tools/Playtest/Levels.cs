/*
 * Measures 16-bit samples in one pass, for peak and root mean square.
 */
namespace Frolicade.Playtest;

/// <summary>How loud some samples are, in decibels below full scale.</summary>
public readonly record struct Levels(double PeakDb, double RmsDb)
{
    public static Levels Of(ReadOnlySpan<short> samples)
    {
        // Starting at 1 keeps silence from reaching the logarithm as zero: its peak comes out as
        // -90.3.
        double peak = 1, squares = 1;
        foreach (double sample in samples) (peak, squares) = (Math.Max(peak, Math.Abs(sample)), squares + sample * sample);
        return new(Decibels(peak), Decibels(Math.Sqrt(squares / samples.Length)));
    }

    static double Decibels(double level) => Math.Round(20 * Math.Log10(level / short.MaxValue), 1);
}
