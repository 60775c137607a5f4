namespace Frolicade.Engine.Synthesis;

/// <summary>
/// What an accompanist plays in every bar, a character to a step: <c>-</c> holds, <c>.</c> rests, all else strikes.
/// Eight or sixteen steps make four beats, six or twelve make three.
/// </summary>
public abstract class Rhythm
{
    readonly string steps;

    private protected Rhythm(string steps, string symbols)
    {
        if (steps.Length is not (6 or 8 or 12 or 16) || steps.Any(step => step is not ('-' or '.') && !symbols.Contains(step)))
            throw new FormatException($"\"{steps}\" is not 6, 8, 12 or 16 of the characters -.{symbols}");
        this.steps = steps;
    }

    internal int Beats => steps.Length % 3 == 0 ? 3 : 4;

    /// <summary>Each strike, with its start and length in quavers.</summary>
    internal IEnumerable<(char Symbol, float Start, float Length)> Strikes()
    {
        float quavers = 2f * Beats / steps.Length;
        for (int i = 0; i < steps.Length; i++)
        {
            int holds = steps.Skip(i + 1).TakeWhile(step => step == '-').Count();
            if (steps[i] is not ('-' or '.')) yield return (steps[i], i * quavers, (1 + holds) * quavers);
        }
    }
}

/// <summary>How the chords are played: <c>x</c> is the whole chord, <c>1</c> to <c>6</c> are its notes from the lowest up.</summary>
public sealed class Backing(string steps) : Rhythm(steps, "x123456")
{
    public static readonly Backing
        Offbeat = new(".x.x.x.x"),
        Oompah = new("..x...x."),
        Strum = new("x-xx-xxx"),
        Pulse = new("xxxxxxxx"),
        Calypso = new("x--x--x-"),
        Funk = new("x..x..x...x.x..."),
        Arpeggio = new("12343432"),
        Rocking = new("13231323"),
        Sparkle = new("1234234534564321"),
        Waltz = new("..x.x."),
        WaltzArpeggio = new("123432");

    internal static int[] Keys(char symbol, Chord chord) => symbol == 'x' ? chord.Voicing : [chord.Tone(symbol - '1')];
}

/// <summary><c>1</c>, <c>3</c>, <c>5</c> and <c>8</c> are root, third, fifth and octave; <c>v</c> is the fifth below.</summary>
public sealed class BassLine(string steps) : Rhythm(steps, "1358v")
{
    public static readonly BassLine
        Oompah = new("1-..v-.."),
        Bounce = new("1-.15-1."),
        Walk = new("1-3-5-3-"),
        Drive = new("11111151"),
        Octaves = new("18181818"),
        Calypso = new("1--3--5-"),
        Tiptoe = new("1.5.8.5."),
        Waltz = new("1---v.");

    internal static int Key(char symbol, Chord chord) => symbol switch
    {
        '1' => chord.Root,
        '3' => chord.Third,
        '5' => chord.Fifth,
        '8' => chord.Root + 12,
        _ => chord.Fifth - 12,
    };
}
