/*
 * Synthesises the music and effects of the disco game. DiscoScene hands the theme and the step
 * sound to the game manager, and MirrorBall gives the other two to each ball.
 */
using Frolicade.Engine.Synthesis;
using static Frolicade.Engine.Synthesis.Instrument;
using static Frolicade.Engine.Synthesis.Sound;

namespace FallingPlatforms;

/// <summary>Four on the floor: a cool riff in A minor over a leaping bass, then strings that soar round the circle of fifths.</summary>
public static class DiscoSounds
{
    /// <summary>
    /// Beats per minute. NightClub derives its beat from this, so a change here retimes the room's
    /// movement along with the music.
    /// </summary>
    public const int Tempo = 124;

    static readonly Band House = new(Lead: Synth, Chords: ElectricPiano, Backing.Funk, BassLine.Octaves, Beat.Disco) { Bass = SynthBass };

    /// <summary>
    /// Each bar of melody has eight slots, a comma splits a slot in two, and the bars must match
    /// the chords between the strokes one for one. Esus4 and E7 share the last bar.
    /// </summary>
    public static readonly Tune Theme = new(Tempo,
    [
        House.Plays("Am7 | D7 | Am7 | D7 | Fmaj7 | Em7 | Dm7 | E7", """
            A4 . C5 E5 .,G5 - E5 .     | F#5 - E5,D5 . D5,E5 . C5 A4 | A4 . C5 E5 .,G5 - A5 .     | C6,B5 A5 F#5 D5 - . . E5,G5
            A5 - .,A5 G5 E5 . C5 E5    | G5 - .,G5 E5 D5 . B4 D5     | F5 . F5,E5 D5 A5 . F5 D5   | E5 . G#5 . B5 .,B5 D6,B5 G#5
            """),
        (House with { Lead = Strings, Chords = Guitar, Backing = Backing.Offbeat, Descant = Bell })
            .Plays("Dm7 | G7 | Cmaj7 | Fmaj7 | Bm7b5 | E7 | Am7 | Esus4 E7", """
            A5 - - F5 - D5 E5 F5 | G5 - - D5 - - E5,F5 G5,A5 | G5 - - E5 - C5 D5 E5 | F5 - - C5 - - C5,D5 E5,F5
            F5 - - D5 - B4 D5 F5 | E5 - G#5 - B5 - A5 G#5    | A5 - - E5 G5 - A5 .  | A5 . A5 . G#5,F5 E5,D5 C5,B4 .
            """),
    ]);

    /// <summary>
    /// In BallTaken the closing C6+E6 chord falls at 4 × 0.055 = 0.22 seconds, together with the
    /// crash.
    /// </summary>
    public static readonly SoundEffect
        Step = new(Notes(Marimba, "A5", 0.03f) + Sweep(660, 880, 0.04f) * 0.5f, soft: true),
        BallAppears = new(Notes(Bell, "E6 A6 E6 A6 E7", 0.06f) + Hiss(2500, 7000, 0.4f, Envelope.Swell, focus: 4) * 0.35f),
        BallTaken = new(Notes(Synth, "A4 C5 E5 A5 C6+E6 - -", 0.055f) + Notes(Bell, "A6 C7 E7", 0.06f).After(0.2f) * 0.5f
            + Drum.Clap + Drum.Crash.After(0.22f));
}
