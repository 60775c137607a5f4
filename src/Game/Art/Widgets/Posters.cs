namespace Frolicade;

/// <summary>The pictures of minigames and boards: photographs of their own scenery, with monsters posed in it.</summary>
public static class Posters
{
    public const float Width = 640, Height = 360;

    static readonly Memo<(Photo Poster, Rgb Colour), Sprite> Frames = new(framed =>
        new(Width, Height, p => PaintFramed(p, framed.Poster, framed.Colour)) { Uses = framed.Poster });

    /// <param name="stage">Adds an atmosphere, scenery and statues to the node it is given.</param>
    public static Photo Of(View view, Action<Node> stage) => new(Width, Height, view, () =>
    {
        var set = new Node("Poster");
        stage(set);
        return set;
    });

    public static Sprite Framed(Photo poster, Rgb colour) => Frames[(poster, colour)];

    static void PaintFramed(Painter p, Photo poster, Rgb colour)
    {
        const float border = 13, radius = 44;
        p.Slab(0, 0, Width, Height, radius, colour, lip: 12, gloss: 0);
        var window = p.Box(0, 0, Width - 2 * border, Height - 2 * border, radius - border);
        p.Fill(window, Ink, grow: 3);
        p.Inside(window, () => p.Picture(poster, 0, 0, Width));
    }
}
