/*
 * Holds a bar of drumming as one checked rhythm per drum, which Performance strikes again in every
 * bar of a section. Rhythm parses each pattern on its own, so the character count sets the
 * resolution: eight characters are quavers and sixteen are half quavers, over the same four beats.
 */
namespace Frolicade.Engine.Synthesis;

/// <summary>A bar of drumming: a line for each drum, in which <c>x</c> is a stroke and <c>o</c> a soft one.</summary>
public sealed class Beat(params (Sound Drum, string Steps)[] lines)
{
    public static readonly Beat
        Pop = new((Drum.Kick, "x..ox..."), (Drum.Snare, "..x...x."), (Drum.Hat, "xoxoxoxo")),
        Rock = new((Drum.Kick, "xo..xx.o"), (Drum.Snare, "..x...x."), (Drum.Hat, "xxxxxxx."), (Drum.OpenHat, ".......x")),
        Gentle = new((Drum.Kick, "x...o..."), (Drum.Block, "..o...o."), (Drum.Shaker, "oxoxoxox")),
        Disco = new((Drum.Kick, "x.x.x.x."), (Drum.Clap, "..x...x."), (Drum.OpenHat, ".x.x.x.x"), (Drum.Hat, "xo.oxo.oxo.oxo.o")),
        March = new((Drum.Kick, "x...x..."), (Drum.Snare, "o.oox.o.o.oox.oo")),
        Polka = new((Drum.Kick, "x.o.x.o."), (Drum.Snare, ".o.o.o.x"), (Drum.Hat, ".x.x.x.x")),
        Samba = new((Drum.Kick, "x..ox..ox..ox..o"), (Drum.Block, "x..x..x...x.x..."), (Drum.Shaker, "xooxxooxxooxxoox")),
        Jungle = new((Drum.Tom, "x..x..o."), (Drum.Bongo, "..x.o..x..x.oo.x"), (Drum.Shaker, "xoxoxoxo")),
        Jazz = new((Drum.Kick, "o...o..."), (Drum.Hat, "x.xox.xo"), (Drum.Snare, "..o...o.")),
        Waltz = new((Drum.Kick, "x....."), (Drum.Snare, "..o.o."), (Drum.Shaker, "xoxoxo"));

    internal Line[] Lines { get; } = [.. lines.Select(line => new Line(line.Drum, line.Steps))];

    /// <summary>
    /// Has the base constructor refuse any character but x, o, the dash and the dot, so a mistyped
    /// pattern throws as soon as its beat is built.
    /// </summary>
    internal sealed class Line(Sound drum, string steps) : Rhythm(steps, "xo")
    {
        public Sound Drum => drum;
    }
}
