/*
 * Composes the music and the effects of the eating game from synthesised instruments. The scene
 * hands Theme, Munch, Yuck and Miss to the contest, while the plate's clips in PicnicTable play
 * LidOff and LidOn themselves.
 */
using Frolicade.Engine.Synthesis;
using static Frolicade.Engine.Synthesis.Instrument;
using static Frolicade.Engine.Synthesis.Sound;

namespace EatingGame;

/// <summary>Supper in the garden: a café swing in which the clarinet keeps stopping to peek under the lid.</summary>
public static class EatingSounds
{
    /// <summary>
    /// Must stay above Theme, whose initialiser reads it.
    /// </summary>
    static readonly Band Band = new(Lead: Clarinet, Chords: Guitar, Backing.Oompah, BassLine.Walk, Beat.Jazz);

    /// <summary>
    /// Each section has eight bars, parted by strokes, in the chords and in the tune alike. A bar
    /// of the tune holds eight entries, so an added note must replace another or a mark.
    /// </summary>
    public static readonly Tune Theme = new(tempo: 132, swing: 0.6f, sections:
    [
        Band.Plays("F6 | D7 | Gm7 | C7 | F F7 | Bb Bbm | F C7 | F6", """
            C5 D5 F5 A5 . F5 D5 . | F#5 - A5 F#5 D5 . . . | Bb4 D5 F5 G5 . F5 D5 . | E5 - G5 E5 C5 . . C5
            A5 G#5 A5 F5 Eb5 - C5 . | D5 F5 Bb5 - Db5 F5 G5 - | A5 . F5 . G5 E5 C5 E5 | F5 - . D5 F5 . . .
            """),
        (Band with { Lead = Accordion, Chords = Piano, Backing = Backing.Offbeat, Descant = MusicBox })
            .Plays("A7 | A7 | Dm | Dm | G7 | G7 | Gm7 | C7", """
            E5 - - C#5 E5 - G5 - | A5 - G5 E5 C#5 - A4 . | D5 - - E5 F5 - A5 - | F5 E5 D5 - - - . .
            D5 - - B4 D5 - F5 -  | G5 - F5 D5 B4 - G4 .  | Bb4 D5 F5 A5 G5 - F5 - | E5 . G5 . Bb4 . B4 .
            """),
    ]);

    /// <summary>
    /// Munch is three bites starting at 0, 0.1 and 0.2 seconds, and its notes come in at 0.14,
    /// during the second.
    /// </summary>
    public static readonly SoundEffect
        Munch = new((Hiss(2400, 900, 0.06f, focus: 2) + Sweep(260, 150, 0.06f) * 0.6f).Repeat(3, every: 0.1f, fade: 0.8f)
            + Notes(Marimba, "F5 A5 C6 F6", 0.06f).After(0.14f)),
        Yuck = new(Sweep(260, 85, 0.6f, wobble: 0.14f, buzz: 0.8f) + Hiss(900, 250, 0.25f, focus: 3) * 0.7f
            + Notes(Tuba, "C3 B2 Bb2 -", 0.12f).After(0.12f) * 0.7f),
        Miss = new(Drum.Block.Repeat(2, every: 0.06f) * 2 + Sweep(330, 190, 0.14f) * 0.6f, soft: true),

        // The same for food and for trash, so that the ear gives nothing away.
        LidOff = new(Hiss(1500, 6000, 0.14f, focus: 3) * 0.5f + Notes(Bell, "C7", 0.1f)),
        LidOn = new(Notes(SteelDrum, "F4+B4", 0.1f) + Hiss(5200, 4200, 0.16f, focus: 6) * 0.4f, soft: true);
}
