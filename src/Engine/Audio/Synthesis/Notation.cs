namespace Frolicade.Engine.Synthesis;

/// <param name="Key">In semitones, with middle C at 60.</param>
/// <param name="Start">In steps, like the length.</param>
readonly record struct Note(int Key, float Start, float Length);

/// <summary>
/// Reads a line of notes, a word to a step: <c>C5</c>, <c>F#4</c> or <c>Bb4</c> is a note (C4 is middle C; there is no
/// key signature), <c>-</c> holds the last one, <c>.</c> is a rest, <c>C5,D5</c> shares a step, <c>C5+E5</c> sounds both.
/// </summary>
static class Notation
{
    public static string[] Words(string text) => text.Split((char[])[' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The words of each bar. A bar ends at a bar line or at the end of a line of text.</summary>
    public static string[][] Bars(string text) => [.. text.Split('|', '\n').Select(Words).Where(bar => bar.Length > 0)];

    public static List<Note> Notes(string[] steps)
    {
        List<Note> notes = [];
        int sounding = 0;
        for (int step = 0; step < steps.Length; step++)
        {
            var shares = steps[step].Split(',');
            float length = 1f / shares.Length, start = step;
            foreach (string share in shares)
            {
                if (share == "-")
                {
                    for (int i = 1; i <= sounding; i++) notes[^i] = notes[^i] with { Length = notes[^i].Length + length };
                }
                else
                {
                    string[] names = share == "." ? [] : share.Split('+');
                    foreach (string name in names) notes.Add(new(Key(name), start, length));
                    sounding = names.Length;
                }
                start += length;
            }
        }
        return notes;
    }

    /// <summary>Splits a word into the semitones above C of the letter it starts with, and what follows.</summary>
    public static (int Semitones, string Suffix) Letter(string word)
    {
        int semitones = word is [>= 'A' and <= 'G', ..] ? "C.D.EF.G.A.B".IndexOf(word[0]) : throw NotANote(word);
        return word switch
        {
            [_, '#', ..] => (semitones + 1, word[2..]),
            [_, 'b', ..] => (semitones - 1, word[2..]),
            _ => (semitones, word[1..]),
        };
    }

    static int Key(string name) =>
        Letter(name) is (var semitones, [>= '1' and <= '7' and var octave]) ? 12 * (octave - '0' + 1) + semitones : throw NotANote(name);

    static FormatException NotANote(string word) => new($"\"{word}\" is not a note such as C5, F#4 or Bb4, in octaves 1 to 7.");
}
