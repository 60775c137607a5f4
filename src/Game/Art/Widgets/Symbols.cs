/*
 * Holds outlines as arrays of points, partly turned from shared shapes, and a die photographed
 * from its model.
 */
namespace Frolicade;

/// <summary>What buttons and badges show in place of a word.</summary>
public static class Symbols
{
    /// <summary>
    /// Static initialisers run in written order, so Plus must stand before Cross. Each arm of Plus
    /// gives three corners; the next arm's first closes the notch, which makes twelve.
    /// </summary>
    public static readonly Vector2[]
        Plus = Outlines.Rounded(0.14f,
            [.. Enumerable.Range(0, 4).SelectMany(arm => Rolled(arm * 90, V(0.3f, -0.3f), V(1, -0.3f), V(1, 0.3f)))]),
        Cross = Rolled(45, Plus),
        BackArrow = Rolled(180, Outlines.Arrow),
        PointLeft = Rolled(90, Outlines.Triangle),
        PointRight = Rolled(-90, Outlines.Triangle),
        Tick = Outlines.Rounded(0.14f, V(-0.25f, -0.8f), V(1.1f, 0.5f), V(0.7f, 0.9f), V(-0.25f, -0.02f), V(-0.7f, 0.42f), V(-1.1f, 0.02f)),
        House = Outlines.Rounded(0.12f,
            V(0, 1.05f), V(-1.1f, 0), V(-0.72f, 0), V(-0.72f, -0.9f), V(-0.22f, -0.9f), V(-0.22f, -0.25f),
            V(0.22f, -0.25f), V(0.22f, -0.9f), V(0.72f, -0.9f), V(0.72f, 0), V(1.1f, 0));

    public static readonly Photo Die = new(96, 96, View.Looking(default, 14, 0, fieldOfView: 17), () =>
        new Node().Turned(-24, 32, 10).With(new Visual(new(Toys.Die))));

    /// <summary>
    /// Turns about the origin, (1, 0) by 90 degrees becoming (0, 1), and fills a new array, so the
    /// outline passed in stays unchanged.
    /// </summary>
    static Vector2[] Rolled(float degrees, params Vector2[] outline) =>
        [.. outline.Select(point => Vector2.Transform(point, Matrix3x2.CreateRotation(degrees * Degree)))];
}
