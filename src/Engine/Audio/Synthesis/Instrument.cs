namespace Frolicade.Engine.Synthesis;

/// <summary>Turns a pitch into a note. All are equally loud, so any may play any role; each sounds best in the octaves named.</summary>
public abstract class Instrument(float release)
{
    const float LevelledOver = 0.15f;

    /// <summary>Warm wood, octaves 3 to 6.</summary>
    public static readonly Instrument Marimba =
        new Struck(ring: 0.35f, knock: 0.25f, [(1, 1, 1.1f), (4, 0.4f, 0.3f), (9.9f, 0.12f, 0.08f)]);

    /// <summary>Dry, bright wood, octaves 5 and 6.</summary>
    public static readonly Instrument Xylophone = new Struck(0.2f, 0.5f, [(1, 1, 0.6f), (3, 0.55f, 0.25f), (6.1f, 0.25f, 0.1f)]);

    /// <summary>A glockenspiel, octaves 5 to 7.</summary>
    public static readonly Instrument Bell = new Struck(0.6f, 0.1f, [(1, 1, 2), (2.76f, 0.25f, 0.7f), (5.4f, 0.12f, 0.3f)]);

    /// <summary>Octaves 5 and 6.</summary>
    public static readonly Instrument MusicBox = new Struck(0.6f, 0.1f, [(1, 1, 1.8f), (2, 0.2f, 1), (6.27f, 0.15f, 0.25f)]);

    /// <summary>Octaves 4 and 5.</summary>
    public static readonly Instrument SteelDrum =
        new Struck(0.3f, 0.15f, [(1, 1, 1.1f), (2, 0.7f, 0.9f), (2.012f, 0.3f, 0.9f), (3.01f, 0.4f, 0.5f), (4.03f, 0.2f, 0.3f)]);

    /// <summary>Octaves 3 to 6.</summary>
    public static readonly Instrument Piano = new Struck(0.12f, 0.15f,
        [(1, 1, 3), (1.002f, 0.4f, 3), (2, 0.7f, 2), (3.006f, 0.4f, 1.4f), (4.01f, 0.25f, 1), (5.02f, 0.16f, 0.7f), (6.04f, 0.1f, 0.5f)]);

    /// <summary>Mellow, octaves 3 to 5.</summary>
    public static readonly Instrument ElectricPiano =
        new Struck(0.15f, 0.05f, [(1, 1, 3), (2, 0.35f, 1.6f), (3, 0.15f, 0.8f), (7, 0.1f, 0.25f)]);

    /// <summary>Round, with enough overtones for small speakers; octaves 2 and 3.</summary>
    public static readonly Instrument Bass =
        new Struck(0.05f, 0.03f, [(1, 1, 2.6f), (2, 0.6f, 1.5f), (3, 0.3f, 0.8f), (4, 0.16f, 0.5f), (5, 0.08f, 0.3f)]);

    /// <summary>Octaves 3 to 5.</summary>
    public static readonly Instrument Guitar = new Plucked(ring: 0.12f, sustain: 2.2f, brightnessHz: 1500);

    /// <summary>Twangy, octaves 3 to 5.</summary>
    public static readonly Instrument Banjo = new Plucked(0.12f, 1, 5000);

    /// <summary>Octaves 3 to 6.</summary>
    public static readonly Instrument Harp = new Plucked(0.6f, 2.6f, 800);

    /// <summary>Tiptoeing strings, octaves 2 to 5.</summary>
    public static readonly Instrument Pizzicato = new Plucked(0.15f, 0.55f, 700);

    /// <summary>Octaves 5 and 6.</summary>
    public static readonly Instrument Flute =
        new Held([1, 0.35f, 0.14f, 0.05f], attack: 0.035f, release: 0.08f, vibrato: 0.006f, breath: 0.12f);

    /// <summary>Somebody whistling, or a ghost; octaves 5 and 6.</summary>
    public static readonly Instrument Whistle = new Held([1, 0.05f, 0.03f], 0.03f, 0.07f, vibrato: 0.012f, breath: 0.05f);

    /// <summary>Octaves 4 and 5.</summary>
    public static readonly Instrument Clarinet =
        new Held([1, 0.05f, 0.6f, 0.08f, 0.35f, 0.05f, 0.15f, 0.03f, 0.06f], 0.025f, 0.06f, vibrato: 0.003f, breath: 0.04f);

    /// <summary>A trumpet, octaves 4 and 5.</summary>
    public static readonly Instrument Brass =
        new Held([1, 0.95f, 0.8f, 0.65f, 0.5f, 0.36f, 0.25f, 0.16f, 0.1f, 0.06f], 0.035f, 0.07f, vibrato: 0.005f, chorus: 0.001f);

    /// <summary>A comic bass, octaves 2 and 3.</summary>
    public static readonly Instrument Tuba = new Held([1, 0.9f, 0.55f, 0.3f, 0.15f, 0.07f], 0.03f, 0.06f);

    /// <summary>Octaves 4 and 5.</summary>
    public static readonly Instrument Accordion =
        new Held([1, 0.6f, 0.7f, 0.35f, 0.4f, 0.2f, 0.2f, 0.1f, 0.08f], 0.025f, 0.05f, chorus: 0.004f);

    /// <summary>Octaves 3 to 5.</summary>
    public static readonly Instrument Organ = new Held([1, 0.8f, 0.5f, 0.35f, 0, 0.2f, 0, 0.15f], 0.008f, 0.05f, 0.003f, chorus: 0.001f);

    /// <summary>Octaves 3 to 5.</summary>
    public static readonly Instrument Strings = new Held(Saw(12), 0.07f, 0.2f, vibrato: 0.005f, chorus: 0.003f);

    /// <summary>Slow and soft, for long chords only.</summary>
    public static readonly Instrument Pad = new Held([1, 0.4f, 0.2f, 0.1f, 0.05f], 0.25f, 0.45f, vibrato: 0.002f, chorus: 0.004f);

    /// <summary>A soft electronic lead, octaves 4 and 5.</summary>
    public static readonly Instrument Synth = new Held(Saw(9), 0.01f, 0.1f, vibrato: 0.007f, chorus: 0.002f);

    /// <summary>Octaves 2 and 3.</summary>
    public static readonly Instrument SynthBass = new Held(Saw(14), 0.005f, 0.04f);

    /// <summary>How long a note sounds on after it is let go.</summary>
    internal float Release => release;

    /// <param name="key">In semitones, with middle C at 60.</param>
    internal float[] Play(int key, float seconds)
    {
        var wave = new float[Wave.Frames(seconds + release)];
        Sound(wave, hz: 440 * Pow(2, (key - 69) / 12f), new Rng(key));
        int fade = Wave.Frames(release);
        for (int i = 0; i < fade; i++) wave[^(i + 1)] *= (float)i / fade * i / fade;
        return Wave.Levelled(wave, LevelledOver);
    }

    /// <summary>Fills a silent wave with a note that is never let go.</summary>
    private protected abstract void Sound(float[] wave, float hz, Rng rng);

    static float[] Saw(int harmonics) => Many(harmonics, i => 1f / (i + 1));
}
