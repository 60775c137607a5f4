namespace Frolicade.Engine.Synthesis;

/// <summary>A chord by its usual symbol: C, Am, F#m, Bb, G7, Dm7, Fmaj7, C6, Am6, Dsus2, Dsus4, Bdim, Bm7b5 or Caug.</summary>
sealed class Chord
{
    // E2 and G3: the bass keeps to the octave above the one, and chords to the octave above the other, under the melody.
    const int LowestRoot = 40, LowestVoice = 55;

    readonly int[] intervals;

    public Chord(string symbol)
    {
        var (root, kind) = Notation.Letter(symbol);
        intervals = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "6" => [0, 4, 7, 9],
            "m6" => [0, 3, 7, 9],
            "sus2" => [0, 2, 7],
            "sus4" => [0, 5, 7],
            "dim" => [0, 3, 6],
            "m7b5" => [0, 3, 6, 10],
            "aug" => [0, 4, 8],
            _ => throw new FormatException($"\"{symbol}\" is not a chord: use m, 7, m7, maj7, 6, m6, sus2, sus4, dim, m7b5 or aug."),
        };
        Root = InOctaveAbove(LowestRoot, root);
        Voicing = [.. intervals.Select(interval => InOctaveAbove(LowestVoice, root + interval)).Order()];
    }

    /// <summary>The root's key in the bass.</summary>
    public int Root { get; }

    public int Third => Root + intervals[1];
    public int Fifth => Root + intervals[2];

    /// <summary>The keys of the chord from low to high, all in one octave, so that each voice moves little between chords.</summary>
    public int[] Voicing { get; }

    /// <summary>Counts up through the voicing from 0, and on into the next octave.</summary>
    public int Tone(int index) => Voicing[index % Voicing.Length] + 12 * (index / Voicing.Length);

    static int InOctaveAbove(int lowest, int semitones) => lowest + (semitones - lowest + 120) % 12;
}
