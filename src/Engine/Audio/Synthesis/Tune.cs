namespace Frolicade.Engine.Synthesis;

/// <summary>A piece of music that loops without a seam. Every tune comes out equally loud, and well under the effects.</summary>
/// <param name="tempo">In beats a minute.</param>
/// <param name="sections">In the order they are played; see <see cref="Band.Plays"/>.</param>
/// <param name="swing">From 0, even quavers, to 1, a full shuffle.</param>
public sealed class Tune(float tempo, Section[] sections, float swing = 0)
    : AudioClip(sections.Sum(section => section.Quavers) * 30 / tempo)
{
    /// <summary>Over the whole tune.</summary>
    internal const float LevelDb = -23;

    const float RoomAmount = 0.5f;

    public int Bars => sections.Sum(section => section.Bars);
    public int Sections => sections.Length;

    protected override short[] Synthesise()
    {
        var tape = new Tape(Length, loops: true);
        var performance = new Performance(tape, quaverSeconds: 30 / tempo, swing);
        foreach (var section in sections) performance.Play(section);
        tape.AddRoom(RoomAmount);
        return tape.Master(LevelDb, overSeconds: Length);
    }
}
