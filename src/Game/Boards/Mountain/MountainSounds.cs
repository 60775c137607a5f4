/*
 * Mixes each sound from synthesised parts, where + lays them together and * sets the strength of
 * one part: in Bonk, 0.3 quietens only the four late chirps, not the knock.
 */
using Frolicade.Engine.Synthesis;
using static Frolicade.Engine.Synthesis.Sound;

namespace BoardGame;

/// <summary>What is heard on every mountain.</summary>
public static class MountainSounds
{
    public static readonly SoundEffect
        Rustle = new(Hiss(3800, 2400, 0.09f, Envelope.Swell, focus: 2).Repeat(6, every: 0.1f), soft: true),
        Bonk = new(Drum.Block * 2 + Sweep(520, 150, 0.16f) + Sweep(1700, 2100, 0.07f, wobble: 0.05f).Repeat(4, 0.12f).After(0.2f) * 0.3f),
        Flight = new(
            Sweep(90, 190, 2.4f, Envelope.Swell, wobble: 0.1f, buzz: 0.7f) + Hiss(500, 1500, 2.4f, Envelope.Swell) * 0.4f, soft: true);
}
