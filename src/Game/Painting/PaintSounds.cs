/*
 * Synthesises each effect once from hisses, sweeps and notes, where + lays sounds over one another
 * and * sets how loud a part is. The soft ones are short because ToolInHand can start a brush's
 * sound every 0.2 seconds: Scribble, two strokes of 0.08, is over by then.
 */
using Frolicade.Engine.Synthesis;
using static Frolicade.Engine.Synthesis.Instrument;
using static Frolicade.Engine.Synthesis.Sound;

namespace Frolicade;

/// <summary>The studio's effects. The menu's tune plays on under them.</summary>
public static class PaintSounds
{
    // Heard again and again along a stroke.
    public static readonly SoundEffect
        Scribble = new(Hiss(2600, 3600, 0.08f, Envelope.Swell, focus: 3).Repeat(2, every: 0.08f, fade: 0.7f), soft: true),
        Swish = new(Hiss(900, 1900, 0.2f, Envelope.Swell, focus: 2), soft: true),
        Slosh = new(Hiss(400, 900, 0.22f, Envelope.Swell, focus: 2) + Sweep(170, 260, 0.1f) * 0.3f, soft: true),
        Squeak = new(Sweep(820, 1150, 0.09f, Envelope.Swell, wobble: 0.04f) + Hiss(1200, 800, 0.12f, Envelope.Swell) * 0.6f, soft: true),
        Twinkle = new(Notes(Bell, "G6 C7", 0.05f), soft: true);

    /// <summary>
    /// Heard once for each action. In Bonus the crash waits 0.3 seconds, three steps of 0.1, to
    /// fall together with the brass chord.
    /// </summary>
    public static readonly SoundEffect
        Dip = new(Sweep(240, 820, 0.09f) + Sweep(520, 1250, 0.05f).After(0.08f) * 0.5f),
        FreshSheet = new(Hiss(900, 3400, 0.28f, Envelope.Swell, focus: 1.5f) + Notes(Harp, ". . . G5 C6", 0.07f) * 0.6f),
        Shutter = new(Hiss(3800, 2200, 0.025f).Repeat(2, every: 0.08f) + Notes(Bell, ". . E6", 0.07f) * 0.4f),
        Bonus = new(Notes(Brass, "C5 E5 G5 E5+G5+C6 - - -", 0.1f) + Notes(Bell, ". . . C6 . E6 . G6+C7 -", 0.1f) * 0.7f
            + Drum.Crash.After(0.3f));
}
