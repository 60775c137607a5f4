/*
 * Checks that mistakes in chord and melody notation are named in the exception, and that
 * synthesised notes have the right pitch. Pitch is measured by correlating the samples with
 * frequencies near the expected one and taking the strongest.
 */
using Frolicade.Engine.Synthesis;

namespace Frolicade.Tests;

public sealed class SynthesisTests
{
    static readonly Band Band = new(Instrument.Flute, Instrument.Guitar, Backing.Strum, BassLine.Walk, Beat.Pop);

    [Theory]
    [InlineData("C", "C5 - E5 -", "has 4")]
    [InlineData("C | G", "C5 - - - - - - -", "2 bars of chords but 1")]
    [InlineData("C", "C5 - - - H5 - - -", "\"H5\"")]
    [InlineData("C", "C5 - - - E - - -", "\"E\"")]
    [InlineData("Cmin", "C5 - - - - - - -", "\"Cmin\"")]
    public void A_slip_in_the_notation_is_named(string chords, string melody, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<FormatException>(() => Band.Plays(chords, melody)).Message);

    [Theory]
    [InlineData("A2", 110)]
    [InlineData("Bb4", 466.16f)]
    [InlineData("F#6", 1479.98f)]
    public void Struck_plucked_and_blown_notes_are_in_tune(string note, float hz)
    {
        foreach (var instrument in new[] { Instrument.Marimba, Instrument.Guitar, Instrument.Flute })
        {
            short[] samples = [.. new SoundEffect(Sound.Notes(instrument, note, step: 0.5f)).Samples];
            // Tries -120 to 120 cents in steps of 4; 1200 cents make an octave, hence the power of
            // 2. The tolerance below is two steps.
            int cents = Enumerable.Range(-30, 61).Select(step => 4 * step).MaxBy(off => Strength(samples, hz * Pow(2, off / 1200f)));
            Assert.InRange(cents, -8, 8);
        }
    }

    /// <summary>
    /// A Fourier sum at a single frequency: the phasor turns by one sample's angle each round.
    /// Stepping by 2 reads one channel of the stereo pairs, and the magnitude does not depend on
    /// phase.
    /// </summary>
    static double Strength(short[] samples, float hz)
    {
        Complex sum = 0, phasor = 1, turn = Complex.FromPolarCoordinates(1, Tau * hz / AudioClip.SampleRate);
        for (int i = 0; i < samples.Length; i += 2, phasor *= turn) sum += samples[i] * phasor;
        return sum.Magnitude;
    }
}
