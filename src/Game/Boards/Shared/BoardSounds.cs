/*
 * Holds the sounds as shared values. BoardManager and DiceBoard take all but Tick as starting
 * values of their clip fields, so a board can be given others, while Roulette plays Tick directly.
 */
using Frolicade.Engine.Synthesis;
using static Frolicade.Engine.Synthesis.Instrument;
using static Frolicade.Engine.Synthesis.Sound;

namespace BoardGame;

/// <summary>What is heard on every board.</summary>
public static class BoardSounds
{
    /// <summary>
    /// Must stay above Won: static fields are set in the order they are written, and Won reads this
    /// one.
    /// </summary>
    static readonly Band Fanfare = new(Lead: Brass, Chords: Strings, Backing.Pulse, BassLine.Oompah, Beat.March) { Bass = Tuba };

    /// <summary>Only its opening is heard before the podium, so that is where the flourish is.</summary>
    public static readonly Tune Won = new(tempo: 152,
    [
        Fanfare.Plays("C | F G | C | G | F | C | Dm G | C", """
            G4,C5 E5,G5 C6 - . C6,C6 C6 - | A5 - C6 - B5 - D6 - | E6 - - - C6 - G5 -  | B5 - D6 - G5 - . .
            A5 - A5 B5 C6 - A5 -          | G5 - E5 G5 C6 - . . | D6 - A5 - B5 - D6 - | C6 - - - . . G5 G5
            """),
        (Fanfare with { Descant = Bell }).Plays("F | G | Em | Am | F | G | C | G7", """
            A5 - - F5 A5 - C6 - | B5 - - G5 D5 - G5 - | G5 - - E5 G5 - B5 - | A5 - - - E5 - . .
            F5 - A5 - C6 - A5 - | G5 - B5 - D6 - B5 - | C6 - G5 - E5 - G5 - | F5 - D5 - B4 - . .
            """),
    ]);

    /// <summary>
    /// Delays fit the notes before them, so change both together. In GameChosen the chord is the
    /// third step, at 2 × 0.09 = 0.18, where bell and crash join it; in Surprise six steps of 0.05
    /// fill the 0.3 before the bell.
    /// </summary>
    public static readonly SoundEffect
        Tick = new(Drum.Block + Sweep(900, 1300, 0.03f) * 0.5f, soft: true),
        GameChosen = new(Notes(Brass, "G4 C5 E5+G5+C6 - - -", 0.09f) + (Notes(Bell, "E6 G6 C7", 0.06f) * 0.5f + Drum.Crash).After(0.18f)),
        Throw = new(Drum.Block.Scatter(7, over: 0.3f) * 2 + Notes(Xylophone, "G5+D6", 0.1f).After(0.34f)),
        Step = new(Notes(Marimba, "A5", 0.06f) + Sweep(300, 180, 0.05f) * 0.5f, soft: true),
        Surprise = new(Notes(Harp, "D5 E5 F#5 G#5 A#5 C6", 0.05f) + Notes(Bell, "F#6+C7").After(0.3f) * 0.5f),
        Boing = new(Sweep(200, 90, 0.25f, Envelope.Swell) * 0.5f + Sweep(150, 900, 0.6f, wobble: 0.14f, buzz: 0.3f).After(0.5f)),
        NextTurn = new(Notes(Marimba, "E5 G5 C6", 0.07f) + Hiss(500, 2400, 0.35f, Envelope.Swell, focus: 2) * 0.4f);
}
