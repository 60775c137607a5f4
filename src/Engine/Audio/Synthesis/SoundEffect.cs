using System.Collections.Concurrent;

namespace Frolicade.Engine.Synthesis;

/// <summary>A clip made from a <see cref="Sound"/> and brought to the level of all other effects. Keep it in a static field.</summary>
public sealed class SoundEffect : AudioClip
{
    /// <summary>How far a loop lies under the tunes. It may go on for as long as the music does, and must not bury it.</summary>
    public const float SustainedMarginDb = 6;

    const float LevelDb = -10, SoftLevelDb = -16, LevelledOver = 0.05f, RoomAmount = 0.25f, RoomTail = 0.1f;

    /// <summary>Effects that no mixer has seen yet. Like their samples, this belongs to the process and touches no rule.</summary>
    static readonly ConcurrentQueue<SoundEffect> Declared = new();

    readonly Sound sound;
    readonly bool isSoft;

    /// <param name="soft">For what is heard all the time, such as steps and ticks.</param>
    /// <param name="loopEvery">Makes a seamless loop of so many seconds, levelled over its whole length under the tunes.</param>
    public SoundEffect(Sound sound, bool soft = false, float? loopEvery = null) : base(loopEvery ?? sound.Length + RoomTail)
    {
        this.sound = sound;
        IsLoop = loopEvery.HasValue;
        isSoft = soft;
        Declared.Enqueue(this);
    }

    public bool IsLoop { get; }

    /// <summary>
    /// A class's effects are all declared when any of its fields is first read, as a scene's tune is when the scene
    /// opens. Making them then has them ready before play begins.
    /// </summary>
    internal static void PreloadDeclared()
    {
        while (Declared.TryDequeue(out var effect)) effect.Preload();
    }

    protected override short[] Synthesise()
    {
        var tape = new Tape(Length, IsLoop);
        tape.Add(sound.Render(), at: 0);
        tape.AddRoom(RoomAmount);
        if (IsLoop) return tape.Master(Tune.LevelDb - SustainedMarginDb, overSeconds: Length);
        return tape.Master(isSoft ? SoftLevelDb : LevelDb, LevelledOver);
    }
}
