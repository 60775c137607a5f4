/*
 * Holds one march as text, in two sections of eight bars that each give the chords first and the
 * melody below them, and PodiumScene hands the finished tune to the manager as its music.
 */
using Frolicade.Engine.Synthesis;
using static Frolicade.Engine.Synthesis.Instrument;

namespace Frolicade;

/// <summary>A prize-giving march in B flat: a fanfare, then a broad tune for waving to the crowd.</summary>
public static class PodiumMusic
{
    /// <summary>
    /// Has to stay above Theme, because static fields are initialised in textual order and Theme's
    /// initialiser reads it. The second section is a copy with other instruments and patterns,
    /// which keeps what it does not name: the tuba and the march beat.
    /// </summary>
    static readonly Band Band = new(Lead: Brass, Chords: Brass, Backing.Oompah, BassLine.Oompah, Beat.March) { Bass = Tuba };

    public static readonly Tune Theme = new(tempo: 116,
    [
        Band.Plays("Bb | Eb Bb | Gm | F | Bb | Eb | Bb F7 | Bb", """
            Bb4 - Bb4 Bb4,Bb4 D5 - F5 - | G5 - - F5,Eb5 F5 - D5 - | G4 - G4 G4,G4 Bb4 - D5 - | F5 - - Eb5,D5 C5 - . F4
            Bb4 - Bb4 Bb4,Bb4 D5 - F5 - | G5 - - F5,G5 Bb5 - G5 - | F5 - D5 F5 Eb5 - C5 A4   | Bb4 - - - . Bb4 C5 D5
            """),
        (Band with { Lead = Strings, Descant = Bell, Chords = Harp, Backing = Backing.Arpeggio, BassLine = BassLine.Walk })
            .Plays("Eb | Bb | Cm7 F7 | Bb | Eb | Gm | C7 | F7", """
            Eb5 - - - G5 - - Eb5 | D5 - - - F5 - - D5  | C5 - Eb5 G5 F5 - Eb5 C5 | D5 - - - Bb4 - C5 D5
            Eb5 - - - G5 - - A5  | Bb5 - - - G5 - D5 - | E5 - G5 - Bb5 - A5 G5   | F5 - Eb5 - C5 - A4 F4
            """),
    ]);
}
