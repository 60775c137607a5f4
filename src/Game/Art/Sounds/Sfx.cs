using Frolicade.Engine.Synthesis;
using static Frolicade.Engine.Synthesis.Instrument;
using static Frolicade.Engine.Synthesis.Sound;

namespace Frolicade;

/// <summary>The effects that several scenes share. Good news rises and bad news falls.</summary>
public static class Sfx
{
    // The interface.
    public static readonly SoundEffect
        Button = new(Sweep(420, 760, 0.06f) + Notes(Marimba, "G5", 0.04f) * 0.7f),
        ModeButton = new(Sweep(300, 700, 0.08f) + Notes(Marimba, "C5 G5 C6", 0.055f)),
        Pick = new(Sweep(330, 880, 0.12f) + Notes(Pizzicato, ". A5", 0.04f) * 0.5f),
        Drop = new(Sweep(520, 180, 0.12f) + Notes(Marimba, ". C4+G4", 0.05f) * 0.7f),
        Unlock = new(Drum.Block.Repeat(2, every: 0.07f) * 3 + Notes(Harp, ". . C5 E5 G5 C6 E6", 0.06f)
            + Notes(Bell, "G6+C7 -").After(0.42f)),
        Jingle = new(Notes(Marimba, "G4 C5 E5 G5 . E5 G5+C6 - - -", 0.11f) + Notes(Bass, "C3 - - G2 - - C3 - - -", 0.11f)
            + (Notes(Bell, "C6 E6 G6 C7", 0.05f) * 0.4f + Notes(Strings, "E4+G4+C5", 0.6f) * 0.3f + Drum.Crash).After(0.66f));

    // A match.
    public static readonly SoundEffect
        Ready = new(Notes(Xylophone, "E5 A5", 0.07f) + Notes(Bell, ". E6", 0.07f) * 0.4f),
        CountDown = new(Notes(Marimba, "G4+G5", 0.1f) + Notes(Flute, "G5", 0.14f) * 0.6f + Drum.Block),
        Go = new(Notes(Brass, "E5+G5+C6", 0.4f) * 0.6f + Notes(Bell, "C6", 0.2f) * 0.6f + Drum.Kick + Drum.Crash),
        MinigameVictory = new(Notes(Brass, "G4 C5 E5 G5 - E5 E5+G5+C6 - - - - -", 0.11f) + Notes(Tuba, "C3 - - G2 - - C3 - - - - -", 0.11f)
            + Drum.Snare.Repeat(6, every: 0.11f) * 0.7f + (Drum.Crash * 2 + Notes(Bell, "C6 E6 G6 C7", 0.07f) * 0.5f).After(0.66f)),
        Good = new(Notes(Bell, "C6 E6 G6", 0.06f) + Notes(Marimba, "C5 E5 G5", 0.06f) * 0.7f),
        Bad = new(Notes(Brass, "Eb4 D4 Db4 - -", 0.12f) + Notes(Tuba, "Eb3 D3 Db3 - -", 0.12f) * 0.7f),
        Cheer = new(Hiss(700, 1100, 1.7f, Envelope.Swell, focus: 3) + Hiss(1500, 2300, 1.5f, Envelope.Swell, focus: 4) * 0.5f
            + Drum.Clap.Scatter(30, over: 1.5f) * 1.5f
            + Sweep(1500, 2500, 0.35f, Envelope.Swell).Repeat(2, every: 0.5f).After(0.2f) * 0.3f);

    // Things that happen to monsters.
    public static readonly SoundEffect
        Bump = new(Sweep(260, 90, 0.14f) + Sweep(330, 440, 0.2f, wobble: 0.12f) * 0.45f + Hiss(1400, 500, 0.04f) * 0.4f),
        Jump = new(Sweep(240, 760, 0.22f, wobble: 0.04f, buzz: 0.2f)),
        Fall = new(Sweep(1300, 260, 0.85f, Envelope.Swell, wobble: 0.025f) + Hiss(1800, 500, 0.85f, Envelope.Swell) * 0.15f),
        Whoosh = new(Hiss(450, 2600, 0.32f, Envelope.Swell, focus: 2.5f)),
        Pop = new(Sweep(380, 1200, 0.055f) + Hiss(2400, 1400, 0.025f) * 0.4f),
        Splash = new(Sweep(330, 110, 0.12f) * 0.8f + Hiss(1100, 3400, 0.55f)
            + Sweep(500, 1200, 0.05f).Scatter(6, over: 0.4f).After(0.1f) * 0.4f),
        Explosion = new(Sweep(130, 36, 0.6f) + Hiss(1800, 90, 0.8f) + Hiss(160, 60, 1.2f) * 0.7f
            + Hiss(2600, 1800, 0.03f).Scatter(9, 0.7f) * 0.15f);
}
