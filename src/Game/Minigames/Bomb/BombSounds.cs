/*
 * Writes the music and sound effects of the bomb game as notes and noises for the synthesizer.
 * Bomb_GameManager is given the theme and the effects by BombScene, and Ctrl_Bomb times the fuse
 * and the warning.
 */
using Frolicade.Engine.Synthesis;
using static Frolicade.Engine.Synthesis.Instrument;
using static Frolicade.Engine.Synthesis.Sound;

namespace Bomb;

/// <summary>A hornpipe in D minor for the squeeze-box, with a chorus in F that the whole crew joins.</summary>
public static class BombSounds
{
    static readonly Band Band = new(Lead: Accordion, Chords: Banjo, Backing.Offbeat, BassLine.Oompah, Beat.Polka) { Bass = Tuba };

    /// <summary>
    /// Each section has eight bars of eight steps, one bar for each chord entry; Gm A7 shares a
    /// bar. The chorus changes the first band and keeps its tuba and bass line.
    /// </summary>
    public static readonly Tune Theme = new(tempo: 152, swing: 0.5f, sections:
    [
        Band.Plays("Dm | Dm | C | C | Dm | Bb | Gm A7 | Dm", """
            D5 . A4 D5 F5 E5 D5 F5 | A5 - A5 G5 F5 E5 D5 . | C5 . G4 C5 E5 D5 C5 E5  | G5 - G5 F5 E5 D5 C5 E5
            D5 . A4 D5 F5 G5 A5 .  | Bb5 - F5 Bb5 A5 G5 F5 . | G5 Bb5 A5 G5 E5 A4 C#5 E5 | D5 . D5 . D5 . F5 G5
            """),
        (Band with { Lead = Brass, Chords = Accordion, Backing = Backing.Oompah, Beat = Beat.March, Descant = Whistle })
            .Plays("F | C | Dm | Am | Bb | F | Gm | A7", """
            A4 - - C5 F5 - C5 -   | E5 - G5 E5 C5 - . C5 | D5 - - F5 A5 - F5 -   | E5 - C5 E5 A4 - . A4
            Bb4 - D5 F5 D5 - Bb4 - | A4 - C5 F5 C5 - A4 - | G4 Bb4 D5 G5 F5 E5 D5 . | C#5 - E5 - A5 . A4 C#5
            """),
    ]);

    /// <summary>
    /// The warning's 24 steps of 0.1 and ten knocks of 0.25 fill the 2.5 seconds that Ctrl_Bomb
    /// leaves between it and the blast.
    /// </summary>
    public static readonly SoundEffect
        Fuse = new(Hiss(5200, 5200, 1, Envelope.Steady, focus: 1.5f) * 0.5f + Hiss(3400, 2400, 0.015f).Scatter(17, over: 0.95f),
            loopEvery: 1),
        Warning = new(Notes(Xylophone, "A5 . . . Bb5 . . . B5 . . C6 . . C#6 . D6 . Eb6 . E6 F6 F#6 G6", 0.1f)
            + Drum.Block.Repeat(10, 0.25f)),
        Pass = new(Sweep(300, 900, 0.13f, wobble: 0.05f) + Notes(Marimba, "A4 D5", 0.06f) * 0.8f + Hiss(2000, 5000, 0.18f) * 0.3f);
}
