/*
 * Holds the music and effects of the duck game, all made from notes and synthesised tones when the
 * class is first used. DG_GameManager receives the theme, quacks, plops and dunk from DucksScene,
 * while Squeaker plays the squeak itself. Quack and Plop turn one pitch into one variant, so a new
 * variant needs only another number in its array.
 */
using Frolicade.Engine.Synthesis;
using static Frolicade.Engine.Synthesis.Instrument;
using static Frolicade.Engine.Synthesis.Sound;

namespace Duck;

/// <summary>Bath time: a waddling polka for clarinet and tuba, then somebody whistling in the tub.</summary>
public static class DucksSounds
{
    static readonly Band Band = new(Lead: Clarinet, Chords: Banjo, Backing.Oompah, BassLine.Oompah, Beat.Polka) { Bass = Tuba };

    /// <summary>
    /// Both parts have eight bars of eight steps, matching the eight bars of chords. Two notes
    /// joined by a comma share a step, and two chords between bar lines share a bar.
    /// </summary>
    public static readonly Tune Theme = new(tempo: 152,
    [
        Band.Plays("F | F | C7 | C7 | Gm | C7 | G7 C7 | F", """
            A4 C5 . A4 D5 C5 . A4  | F5 . E5,F5 E5 D5 C5 A4 . | Bb4 C5 . Bb4 E5 C5 . Bb4 | G5 . F#5,G5 F5 E5 D5 C5 .
            Bb4 D5 . Bb4 G5 - F5 D5 | E5 G5 . E5 C5 - Bb4 G4   | B4 D5 F5 D5 E5 C5 D5 E5  | F5 . C5 . F4 . . .
            """),
        (Band with { Lead = Whistle, Chords = Accordion, Backing = Backing.Offbeat, BassLine = BassLine.Walk, Descant = MusicBox })
            .Plays("Bb | Bb | F | D7 | Gm | C7 | F D7 | G7 C7", """
            D5 - F5 - Bb5 - - A5 | G5 - F5 - D5 - . F5 | A5 - - G5 F5 - C5 -   | F#5 - A5 - D6 - C6 -
            Bb5 - - A5 G5 - D5 - | E5 - G5 - C6 - Bb5 - | A5 - F5 A5 F#5 - D5 . | G5 F5 D5 B4 C5 . Bb4 .
            """),
    ]);

    /// <summary>Soft, since they never stop.</summary>
    public static readonly SoundEffect[]
        Quacks = [Quack(430), Quack(520), Quack(610), Quack(740)],
        Plops = [Plop(300), Plop(380), Plop(470)];

    /// <summary>A rubber toy is squeezed, and draws breath again.</summary>
    public static readonly SoundEffect Squeak = new(
        Sweep(200, 90, 0.09f) * 0.8f + Sweep(950, 1500, 0.11f, Envelope.Swell, wobble: 0.03f, buzz: 0.5f)
        + Sweep(1350, 850, 0.14f, Envelope.Swell, wobble: 0.03f, buzz: 0.5f).After(0.12f) * 0.7f);

    /// <summary>
    /// Splash first, then five bubbles from 0.25 seconds on, 0.11 apart and fading.
    /// </summary>
    public static readonly SoundEffect Dunk = new(
        Sweep(300, 80, 0.2f) + Hiss(900, 3000, 0.6f) + Sweep(260, 620, 0.07f).Repeat(5, every: 0.11f, fade: 0.8f).After(0.25f) * 0.6f
        + Notes(Clarinet, ". . C5 A4 F4 -", 0.11f) * 0.5f);

    /// <summary>
    /// The hiss follows the pitch, so each duck keeps the same voice: 430 falls to about 310 while
    /// its hiss goes from 1376 to 946.
    /// </summary>
    static SoundEffect Quack(float hz) => new(
        Sweep(hz, hz * 0.72f, 0.13f, Envelope.Swell, wobble: 0.04f, buzz: 1)
        + Hiss(hz * 3.2f, hz * 2.2f, 0.12f, Envelope.Swell, focus: 7) * 0.5f,
        soft: true);

    /// <summary>
    /// The tone rises, from 300 to 780 for the lowest, over the same splash of noise.
    /// </summary>
    static SoundEffect Plop(float hz) => new(Sweep(hz, hz * 2.6f, 0.09f) + Hiss(1300, 3200, 0.3f) * 0.45f, soft: true);
}
