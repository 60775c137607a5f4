/*
 * Makes ready-tuned emitters that Effects combines and passes to OneShot, whose Effect watches
 * them until none is playing. Each call builds a new emitter, so effects share settings but not
 * particles. They set a Burst and no Rate, which lets a one-shot come to an end.
 */
namespace Frolicade;

/// <summary>The bursts that several effects are made of.</summary>
static class Emitters
{
    /// <summary>
    /// One array serves Glints and Effects.Twinkle, so a change to its colours shows in both.
    /// </summary>
    public static readonly Rgb[] Starlight = [White, 0xFFF6B0, 0xFFE35A];

    /// <summary>
    /// A ripple of radius 6 starts at 1.2, reaches 4.8 after 35% of its life and takes the rest to
    /// reach 6.
    /// </summary>
    static readonly Curve Widen = new((0, 0.2f), (0.35f, 0.8f), (1, 1));

    public static Particles Stars() => new(Specks.Star)
    {
        Burst = 7, Spread = 100, Speed = (9, 13), Drag = 4, Gravity = 6, Life = (0.4f, 0.6f), Size = (0.28f, 0.48f),
        Spin = 400, FacesCamera = true, Colours = [Gold, 0xFFE35A, 0xFFF6B0],
    };

    public static Particles Glints(int count) => new(Specks.Sparkle)
    {
        Burst = count, Area = new(0.4f), Speed = (3, 7), Drag = 3.5f, Gravity = -1, Life = (0.5f, 0.9f), Size = (0.25f, 0.55f),
        FacesCamera = true, Colours = Starlight,
    };

    /// <summary>
    /// The speed and size given are upper limits: speed 8 and size 0.9 give speeds of 4 to 8 and
    /// sizes of 0.5 to 0.9. Negative gravity makes the puffs rise once drag has slowed them.
    /// </summary>
    public static Particles Cloud(int count, float speed, float size, params Rgb[] colours) => new(Specks.Puff)
    {
        Burst = count, Area = new(size / 2), Speed = (speed / 2, speed), Drag = 5, Gravity = -3, Life = (0.4f, 0.7f),
        Size = (size * 0.55f, size), Spin = 120, FacesCamera = true, Colours = colours,
    };

    public static Particles Drops(int count, float spread, params Rgb[] colours) => new(Specks.Drop)
    {
        Burst = count, Area = V(0.5f, 0, 0.5f), Spread = spread, Speed = (5, 11), Gravity = 26, Life = (0.5f, 0.8f),
        Size = (0.12f, 0.28f), Colours = colours,
    };

    public static Particles Chips(Rgb colour) => new(Specks.Chip)
    {
        Burst = 12, Area = new(0.5f), Spread = 70, Speed = (5, 11), Gravity = 24, Life = (0.6f, 1), Size = (0.18f, 0.42f),
        Spin = 600, Colours = [colour, colour.Tint(0.3f), colour.Shade(0.25f)],
    };

    /// <summary>One ring that spreads along the ground.</summary>
    public static Particles Ripple(float radius, float seconds, Rgb colour) => new(Specks.Ripple)
    {
        Burst = 1, Speed = (0, 0), Life = (seconds, seconds), Size = (radius, radius), SizeOverLife = Widen, Colours = [colour],
    };
}
