/*
 * Parses the chord and melody texts into the timed form that Performance reads bar by bar. The
 * constructor checks that rhythms, bar counts and bar lengths agree, and throws a FormatException
 * otherwise, so a finished section can be indexed by bar and quaver without further checks.
 */
namespace Frolicade.Engine.Synthesis;

/// <summary>Some bars of a tune, read and checked. Time is counted in quavers from the start of the section.</summary>
public sealed class Section
{
    readonly Chord[][] chordsByBar;

    internal Section(Band band, string chords, string melody)
    {
        Band = band;
        // Must come before Check, which counts the bars of chords through Bars.
        chordsByBar = [.. Notation.Bars(chords).Select(bar => bar.Select(symbol => new Chord(symbol)).ToArray())];
        var bars = Notation.Bars(melody);
        Check(bars);
        // Bars are joined only after the check, so a dash that opens a bar holds the note from the
        // bar before.
        Melody = Notation.Notes([.. bars.SelectMany(bar => bar)]);
    }

    internal Band Band { get; }
    internal List<Note> Melody { get; }
    internal int Bars => chordsByBar.Length;
    internal int QuaversPerBar => 2 * Band.BassLine.Beats;
    internal int Quavers => Bars * QuaversPerBar;

    internal Chord[] ChordsIn(int bar) => chordsByBar[bar];

    /// <summary>
    /// The quaver must lie below QuaversPerBar. With two chords in eight quavers, 3.5 gives 0.875,
    /// the first chord, and 4 gives 1, the second.
    /// </summary>
    internal Chord ChordAt(int bar, float quaver) => chordsByBar[bar][(int)(quaver / QuaversPerBar * chordsByBar[bar].Length)];

    void Check(string[][] melody)
    {
        if (Band.Backing.Beats != Band.BassLine.Beats || Band.Beat.Lines.Any(line => line.Beats != Band.BassLine.Beats))
            throw new FormatException("Backing, bass line and beat must all be in waltz time, or none of them.");
        if (melody.Length != Bars)
            throw new FormatException($"A section has {Bars} bars of chords but {melody.Length} of melody.");

        var wrong = melody.Where(bar => bar.Length != QuaversPerBar).Select(bar => $"\"{string.Join(' ', bar)}\" has {bar.Length}");
        if (wrong.Any()) throw new FormatException($"A bar takes {QuaversPerBar} quavers, but {string.Join(" and ", wrong)}.");
    }
}
