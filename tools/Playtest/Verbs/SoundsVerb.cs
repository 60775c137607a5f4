/*
 * Builds the sounds command, which writes the chosen clips as WAV files and prints a line with the
 * length and levels of each. Find does the choosing both for the validator, which refuses a name
 * that matches no clip, and for Run, so the two agree on what matches. Run makes the folder,
 * preloads the clips, and passes the samples of each to WriteWav and to Levels.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Frolicade.Playtest;

/// <summary>Writes the game's effects and tunes as WAV files.</summary>
public static class SoundsVerb
{
    public static Command Create()
    {
        var folder = Refuse.Out();
        var names = new Argument<string[]>("name") { Description = "Only clips whose name holds one of these, such as Sfx or Theme." };
        names.Validators.Add(given =>
        {
            foreach (string name in given.Tokens.Select(token => token.Value).Where(name => !Find([name]).Any()))
                given.AddError($"No clip's name holds {name}.");
        });
        var command = new Command("sounds", "Writes every clip and tune as WAV.") { folder, names };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetValue(names) ?? []));
        return command;
    }

    /// <summary>
    /// No names at all lets every clip through. Otherwise one matching part is enough, whatever its
    /// case: sfx finds a name that holds Sfx.
    /// </summary>
    static IEnumerable<(string Name, AudioClip Clip)> Find(string[] names) =>
        GameClips.Find(name => names.Length == 0 || names.Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase)));

    static void Run(DirectoryInfo folder, string[] names)
    {
        var clips = Find(names).ToList();
        folder.Create();
        foreach (var (_, clip) in clips) clip.Preload();
        foreach (var (name, clip) in clips)
        {
            string file = Path.Combine(folder.FullName, $"{name}.wav");
            WriteWav(file, clip.Samples);
            var (peakDb, rmsDb) = Levels.Of(clip.Samples);
            JsonLines.Print(new { file, seconds = Math.Round(clip.Length, 2), peakDb, rmsDb });
        }
    }

    static void WriteWav(string file, ReadOnlySpan<short> samples)
    {
        // The declared types matter, since BinaryWriter writes two bytes for a short and four for
        // an int. A frame is 2 channels of 2 bytes, hence 4.
        const short Uncompressed = 1, Channels = 2, BitsPerSample = 16, BytesPerFrame = 4;
        // HeaderSize is what follows the size field, apart from the samples: 4 for WAVE, 8 + 16
        // for the format chunk and 8 for the head of the data chunk. One frame of sound thus gives
        // 36 + 4 = 40.
        const int FormatSize = 16, HeaderSize = 36;
        var data = MemoryMarshal.AsBytes(samples);

        using var wav = new BinaryWriter(File.Create(file));
        wav.Write("RIFF"u8);
        wav.Write(HeaderSize + data.Length);
        wav.Write("WAVEfmt "u8);
        wav.Write(FormatSize);
        wav.Write(Uncompressed);
        wav.Write(Channels);
        wav.Write(AudioClip.SampleRate);
        wav.Write(AudioClip.SampleRate * BytesPerFrame);
        wav.Write(BytesPerFrame);
        wav.Write(BitsPerSample);
        wav.Write("data"u8);
        wav.Write(data.Length);
        wav.Write(data);
    }
}
