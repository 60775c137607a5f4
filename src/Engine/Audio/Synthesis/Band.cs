namespace Frolicade.Engine.Synthesis;

/// <summary>Who plays a section of a tune, and how. Vary it for the next section with <c>with</c>.</summary>
/// <param name="Lead">Plays the melody.</param>
/// <param name="Chords">Plays the backing.</param>
public sealed record Band(Instrument Lead, Instrument Chords, Backing Backing, BassLine BassLine, Beat Beat)
{
    public Instrument Bass { get; init; } = Instrument.Bass;

    /// <summary>Holds the chords softly behind everything else.</summary>
    public Instrument? Pad { get; init; }

    /// <summary>Follows the melody softly, an octave up.</summary>
    public Instrument? Descant { get; init; }

    /// <summary>A section. In both texts a bar ends at <c>|</c> or at the end of a line.</summary>
    /// <param name="chords">One or two to a bar: <c>C | Am7 | F G7 | Bb</c>.</param>
    /// <param name="melody">
    /// Eight quavers to a bar, or six in a waltz: <c>C5 - E5 . G5,A5 G5 F#5 -</c>. A dash holds, a dot rests and a comma
    /// splits the quaver. C4 is middle C, and every sharp and flat is written out.
    /// </param>
    public Section Plays(string chords, string melody) => new(this, chords, melody);
}
