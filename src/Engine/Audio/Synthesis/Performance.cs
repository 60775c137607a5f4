/*
 * Turns each section into waves on the tape: the melody first, then backing, bass, drums and pad
 * bar by bar, and last the strokes at its ends. All of them go through the private Play or Strike,
 * which convert quavers to seconds, cache rendered waves and vary the loudness. Sections must be
 * played in order, since sectionStart carries the time reached from one to the next.
 */
namespace Frolicade.Engine.Synthesis;

/// <summary>Plays sections onto a tape one after another, with the balance and the small unevenness of a live band.</summary>
sealed class Performance(Tape tape, float quaverSeconds, float swing)
{
    const float Legato = 0.92f, StrumSeconds = 0.007f, SoftStroke = 0.5f, DrumGain = 1.25f;

    static readonly Desk LeadDesk = new(1, 0), DescantDesk = new(0.28f, 0.45f), BassDesk = new(0.88f, 0);
    static readonly Desk BackingDesk = new(0.52f, -0.45f), PadDesk = new(0.15f, 0.5f);

    readonly Dictionary<(Instrument, int Key, int Milliseconds), float[]> notes = [];
    readonly Dictionary<Sound, float[]> drums = [];
    /// <summary>
    /// Has a constant seed and is drawn from once per note or stroke, so adding or reordering calls
    /// changes the loudness of everything after them.
    /// </summary>
    readonly Rng touch = new(1);
    int sectionStart;

    public void Play(Section section)
    {
        var band = section.Band;
        foreach (var note in section.Melody)
        {
            Play(band.Lead, LeadDesk, note);
            if (band.Descant is { } descant) Play(descant, DescantDesk, note with { Key = note.Key + 12 });
        }
        for (int bar = 0; bar < section.Bars; bar++)
        {
            PlayBacking(section, bar);
            PlayBass(section, bar);
            PlayDrums(section, bar);
            if (band.Pad is { } pad) PlayPad(pad, section, bar);
        }
        MarkEnds(section);
        sectionStart += section.Quavers;
    }

    void PlayBacking(Section section, int bar)
    {
        foreach (var (symbol, start, length) in section.Band.Backing.Strikes())
        {
            var keys = Backing.Keys(symbol, section.ChordAt(bar, start));
            // Dividing by the root of the number of keys keeps a full chord about as loud as a
            // single arpeggio note: three keys play at 0.30 each, one at 0.52.
            var desk = BackingDesk with { Gain = BackingDesk.Gain / Sqrt(keys.Length) };
            for (int i = 0; i < keys.Length; i++)
                Play(section.Band.Chords, desk, new(keys[i], bar * section.QuaversPerBar + start, length), late: i * StrumSeconds);
        }
    }

    void PlayBass(Section section, int bar)
    {
        Chord? previous = null;
        foreach (var (symbol, start, length) in section.Band.BassLine.Strikes())
        {
            // A chord that comes in mid-bar is announced by its root, whatever the line would play there.
            var chord = section.ChordAt(bar, start);
            // Chords compare by reference, so C written twice in a bar is two chords, and the
            // second brings back the root too. The first strike of a bar follows the pattern,
            // because previous starts out null.
            int key = previous is null || previous == chord ? BassLine.Key(symbol, chord) : chord.Root;
            Play(section.Band.Bass, BassDesk, new(key, bar * section.QuaversPerBar + start, length));
            previous = chord;
        }
    }

    void PlayPad(Instrument pad, Section section, int bar)
    {
        var chords = section.ChordsIn(bar);
        // Chords share the bar evenly, as ChordAt also assumes: two in a bar of eight quavers last
        // four each.
        float length = (float)section.QuaversPerBar / chords.Length;
        for (int i = 0; i < chords.Length; i++)
        {
            foreach (int key in chords[i].Voicing) Play(pad, PadDesk, new(key, bar * section.QuaversPerBar + i * length, length));
        }
    }

    void PlayDrums(Section section, int bar)
    {
        foreach (var line in section.Band.Beat.Lines)
        {
            foreach (var (symbol, start, _) in line.Strikes())
                Strike(line.Drum, bar * section.QuaversPerBar + start, symbol == 'x' ? 1 : SoftStroke);
        }
    }

    /// <summary>A cymbal opens each section, and a fill leads out of it.</summary>
    void MarkEnds(Section section)
    {
        Strike(Drum.Crash, 0, SoftStroke);
        Strike(Drum.Bongo, section.Quavers - 1.5f, SoftStroke);
        Strike(Drum.Bongo, section.Quavers - 1, 1);
        Strike(Drum.Tom, section.Quavers - 0.5f, SoftStroke);
    }

    void Strike(Sound drum, float quaver, float force)
    {
        if (!drums.TryGetValue(drum, out var wave)) drums[drum] = wave = drum.Render();
        bool isCymbal = drum == Drum.Hat || drum == Drum.OpenHat || drum == Drum.Shaker;
        tape.Add(wave, SecondsAt(quaver), DrumGain * force * touch.Range(0.88f, 1), pan: isCymbal ? 0.35f : 0);
    }

    void Play(Instrument instrument, Desk desk, Note note, float late = 0)
    {
        // Both ends are swung before subtracting, so lengths follow the swing: at swing 1, a
        // quaver from 0 lasts 4/3 of a quaver and one from 1 lasts 2/3, before Legato shortens
        // them.
        float start = SecondsAt(note.Start), seconds = (SecondsAt(note.Start + note.Length) - start) * Legato;
        // Lengths that round to the same millisecond share one wave, rendered at the exact length
        // of whichever came first.
        var kind = (instrument, note.Key, (int)Round(seconds * 1000));
        if (!notes.TryGetValue(kind, out var wave)) notes[kind] = wave = instrument.Play(note.Key, seconds);
        float accent = note.Start % 2 == 0 ? 1 : 0.86f;
        tape.Add(wave, start + late, desk.Gain * accent * touch.Range(0.92f, 1), desk.Pan);
    }

    /// <summary>Swing holds back the middle of each beat, by up to a third of a quaver.</summary>
    float SecondsAt(float quaver) => (sectionStart + quaver + swing / 3 * (1 - Abs(quaver % 2 - 1))) * quaverSeconds;

    readonly record struct Desk(float Gain, float Pan);
}
