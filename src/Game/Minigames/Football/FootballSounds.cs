/*
 * Synthesises the football music and effects from notes, sweeps and noise, once, as static fields.
 * These initialise from top to bottom, so Band must stay above Theme, and the three kick sounds
 * above Kicks, or the later fields would pick up nulls.
 */
using Frolicade.Engine.Synthesis;
using static Frolicade.Engine.Synthesis.Instrument;
using static Frolicade.Engine.Synthesis.Sound;

namespace Football;

/// <summary>A samba band in the stands: a brass chant for the crowd to clap to, and steel drums that answer it.</summary>
public static class FootballSounds
{
    static readonly Band Band = new(Lead: Brass, Chords: Guitar, Backing.Calypso, BassLine.Calypso, Beat.Samba);

    /// <summary>
    /// Both parts run for eight bars, with eight melody steps to a bar; where two chords stand
    /// between bar lines, they share that bar.
    /// </summary>
    public static readonly Tune Theme = new(tempo: 126,
    [
        Band.Plays("F | Bb | C7 | F | Dm | Gm7 | Bb C7 | F", """
            C5 - . A4 C5 - F5 - | D5 - . Bb4 D5 - F5 - | E5 - G5 E5 - C5 D5 E5 | F5 - . C5 . A4 C5 .
            D5 - . A4 D5 - F5 - | G5 - . F5 D5 - Bb4 - | D5 F5 - D5 E5 G5 - E5 | F5 - . F5 F5 . . .
            """),
        (Band with { Lead = SteelDrum, Chords = Organ, Backing = Backing.Offbeat, BassLine = BassLine.Bounce, Descant = Flute })
            .Plays("Bb | C | Am | Dm | Gm7 | C7 | F D7 | Gm7 C7", """
            F5 F5 . D5 . F5 G5 F5 | E5 E5 . C5 . E5 G5 - | A5 - . E5 . C5 E5 G5  | F5 - - D5 . A4 D5 F5
            G5 G5 . F5 . D5 Bb4 D5 | E5 - . G5 . Bb5 A5 G5 | A5 - F5 - F#5 - A5 - | G5 - D5 F5 E5 D5 C5 Bb4
            """),
    ]);

    /// <summary>
    /// The three kicks share one recipe, a falling sweep under a brief hiss: Punt is lower and
    /// longer, Flick higher and shorter. In Goal, nine steps of 0.1 make 0.9, the length of the
    /// drone beneath them.
    /// </summary>
    public static readonly SoundEffect
        Kick = new(Sweep(230, 70, 0.12f) + Hiss(1500, 500, 0.035f) * 0.6f, soft: true),
        Punt = new(Sweep(180, 60, 0.15f) + Hiss(1100, 400, 0.045f) * 0.6f, soft: true),
        Flick = new(Sweep(300, 95, 0.09f) + Hiss(2000, 700, 0.03f) * 0.6f, soft: true),
        Whistle = new(Sweep(2500, 2650, 0.45f, Envelope.Steady, wobble: 0.035f)
            + Hiss(2500, 2650, 0.45f, Envelope.Steady, focus: 8) * 0.4f, soft: true),
        LineUp = new(Notes(Brass, "F4+C5 . F4+C5 A4+F5 - - -", 0.1f)
            + Drum.Kick + Drum.Crash + Drum.Tom.Repeat(2, every: 0.1f).After(0.2f)),
        Goal = new(Notes(Brass, "C5 F5 A5 F5+A5+C6 - - - - -", 0.1f) + Sweep(175, 175, 0.9f, Envelope.Swell, buzz: 1) * 0.4f + Drum.Crash);

    public static readonly IReadOnlyList<AudioClip> Kicks = [Kick, Punt, Flick];
}
