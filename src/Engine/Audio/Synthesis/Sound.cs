namespace Frolicade.Engine.Synthesis;

/// <summary>How a sweep or a hiss rises and falls.</summary>
public enum Envelope
{
    /// <summary>Starts at once and dies away.</summary>
    Hit,

    /// <summary>Comes and goes, like something flying past.</summary>
    Swell,

    /// <summary>Stays level. Its end blends into its beginning, so it can be looped.</summary>
    Steady,
}

/// <summary>
/// A recipe for an effect. Its ingredients start out equally loud: layer them with <c>+</c>, weigh them with <c>*</c>,
/// and place them with <see cref="After"/> and <see cref="Repeat"/>. Times are in seconds.
/// </summary>
public sealed class Sound
{
    const float LevelledOver = 0.03f, Attack = 0.002f, Blend = 0.02f, WobbleHz = 14;

    readonly Ingredient[] ingredients;

    Sound(IEnumerable<Ingredient> ingredients) => this.ingredients = [.. ingredients];

    internal float Length => ingredients.Max(ingredient => ingredient.Start + ingredient.Length);

    /// <summary>Notes as in a melody, without bar lines: <c>"C5 E5 . G5+C6 - -"</c>, each word lasting one step.</summary>
    public static Sound Notes(Instrument instrument, string notes, float step = 0.08f) => new(
        from note in Notation.Notes(Notation.Words(notes))
        let seconds = note.Length * step
        select new Ingredient(() => instrument.Play(note.Key, seconds), seconds + instrument.Release, note.Start * step, Gain: 0.7f));

    /// <summary>A tone that glides from one pitch to another: a thud, a boing, a slide whistle.</summary>
    /// <param name="wobble">Vibrato as a share of the pitch; 0.1 is comic.</param>
    /// <param name="buzz">From 0, round, to 1, a horn or a motor.</param>
    public static Sound Sweep(float fromHz, float toHz, float seconds, Envelope shape = Envelope.Hit, float wobble = 0, float buzz = 0) =>
        Shaped(seconds, shape, wave =>
        {
            float phase = 0;
            for (int i = 0; i < wave.Length; i++)
            {
                float time = i * Wave.Tick, hz = Glide(fromHz, toHz, time / seconds) * (1 + wobble * Sin(Tau * WobbleHz * time));
                phase = (phase + Tau * hz * Wave.Tick) % Tau;
                wave[i] = Sin(phase + (0.2f + 2 * buzz) * Sin(phase));
            }
        });

    /// <summary>Noise through a filter that glides: 100 Hz rumbles, 1,000 rushes, 6,000 fizzes.</summary>
    /// <param name="focus">From 1, broad, to about 10, nearly a whistle.</param>
    public static Sound Hiss(float fromHz, float toHz, float seconds, Envelope shape = Envelope.Hit, float focus = 1) =>
        Shaped(seconds, shape, wave =>
        {
            var rng = new Rng((int)(fromHz + toHz));
            float band = 0, low = 0;
            for (int i = 0; i < wave.Length; i++)
            {
                // A state-variable band-pass filter, in the form that stays stable while it moves.
                float g = Tan(PI * Min(Glide(fromHz, toHz, i * Wave.Tick / seconds), Wave.HighestHz) * Wave.Tick);
                wave[i] = (band + g * (rng.Range(-1, 1) - low)) / (1 + g * (g + 1 / focus));
                (band, low) = (2 * wave[i] - band, low + 2 * g * wave[i]);
            }
        });

    public static Sound operator +(Sound first, Sound second) => new([.. first.ingredients, .. second.ingredients]);

    public static Sound operator *(Sound sound, float gain) =>
        new(sound.ingredients.Select(each => each with { Gain = each.Gain * gain }));

    public Sound After(float seconds) => new(ingredients.Select(each => each with { Start = each.Start + seconds }));

    /// <param name="fade">The gain of each time against the one before.</param>
    public Sound Repeat(int times, float every, float fade = 1) =>
        new(Enumerable.Range(0, times).SelectMany(i => (After(i * every) * Pow(fade, i)).ingredients));

    /// <summary>Repeats at uneven times and strengths, as crumbs, bubbles and clapping hands do.</summary>
    public Sound Scatter(int times, float over)
    {
        var rng = new Rng(times);
        return new(Enumerable.Range(0, times).SelectMany(i => (After((i + rng.Value()) * over / times) * rng.Range(0.4f, 1)).ingredients));
    }

    internal float[] Render()
    {
        var mix = new float[Wave.Frames(Length) + 1];
        foreach (var repeats in ingredients.GroupBy(ingredient => ingredient.Make))
        {
            var wave = repeats.Key();
            foreach (var (_, _, start, gain) in repeats)
            {
                var stretch = mix.AsSpan(Wave.Frames(start));
                for (int i = 0; i < Math.Min(wave.Length, stretch.Length); i++) stretch[i] += wave[i] * gain;
            }
        }
        return mix;
    }

    static float Glide(float fromHz, float toHz, float share) => Max(fromHz, 1) * Pow(Max(toHz, 1) / Max(fromHz, 1), Min(share, 1));

    static Sound Shaped(float seconds, Envelope shape, Action<float[]> fill)
    {
        float length = shape == Envelope.Steady ? seconds + Blend : seconds;
        return new([new Ingredient(Make, length, Start: 0, Gain: 1)]);

        float[] Make()
        {
            var wave = new float[Wave.Frames(length)];
            fill(wave);
            for (int i = 0; i < wave.Length; i++) wave[i] *= Level(shape, i * Wave.Tick, length);
            return Wave.Levelled(wave, LevelledOver);
        }
    }

    static float Level(Envelope shape, float time, float length) => shape switch
    {
        Envelope.Hit => Ease(0, Attack, time) * (1 - time / length) * (1 - time / length),
        Envelope.Swell => Ease(0, 0.35f * length, time) * Ease(length, 0.35f * length, time),
        _ => Sin(PI / 2 * Clamp01(Min(time, length - time) / Blend)),
    };

    readonly record struct Ingredient(Func<float[]> Make, float Length, float Start, float Gain);
}
