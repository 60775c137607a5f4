/*
 * Builds the meshes of the bath mat and of the legs beneath it. Build joins a slab, a chequerboard
 * of pads, a striped front edge and two toothbrushes, all placed from the public constants, so the
 * parts move together when those change.
 */
namespace Duck;

/// <summary>The floor: a rubber mat with a giant's toothbrush along each side, a pink end for ducks only, and a striped brink.</summary>
public static class BathMat
{
    /// <summary>
    /// Top is the height of the pads' surface and HalfWidth reaches to either side of x = 0. The
    /// others are places along z, rising from the brink at Near to the back at Far.
    /// </summary>
    public const float Top = 2, HalfWidth = 12, Near = -10, Fence = 11, DuckLine = 14.5f, Far = 20;

    const float Pad = 3, Thickness = 0.7f;

    /// <summary>
    /// The slab's top is at 1.7 and the pads reach down to 1.3, so no gap opens between their
    /// rounded edges.
    /// </summary>
    public static Mesh Build() => new Mesh()
        .Box(V(2 * HalfWidth + 2.6f, 0.9f, Far - Near), 0.4f, Paint.Soft(0x7A5CE0)).At(0, Top - 0.75f, (Far + Near) / 2)
        .Add(Pads()).Add(Brink())
        .Add(Toothbrush(Red), V(-HalfWidth - 0.75f, Top + 0.35f, Near)).Add(Toothbrush(Green), V(HalfWidth + 0.75f, Top + 0.35f, Near));

    /// <summary>They stand in the water, where they make it foam.</summary>
    public static Mesh Legs() => new Mesh()
        .Drum(0.9f, Top + 0.2f, 0.1f, Paint.Soft(Cream)).At(HalfWidth - 0.2f, -1, Near + 0.7f)
        .Repeat(3, i => Place(V(0, 0, 10 * i))).Mirror();

    static Mesh Pads()
    {
        var pads = new Mesh();
        // Length and width should stay multiples of Pad, or the last pads overhang. Now 30 by 24
        // gives ten rows of eight.
        for (int row = 0; row * Pad < Far - Near; row++)
        {
            for (int column = 0; column * Pad < 2 * HalfWidth; column++)
            {
                var at = V((column + 0.5f) * Pad - HalfWidth, Top, (row + 0.5f) * Pad + Near);
                // The pad's middle decides. Row 7 begins at 11, exactly on Fence, so the pink
                // starts there.
                bool isDucks = at.Z > Fence, isPale = (row + column) % 2 == 0;
                Rgb colour = isDucks ? (isPale ? 0xFFA0C4 : 0xFF8CB8) : (isPale ? 0xC6B4FF : 0xB09AFA);
                pads.Box(V(Pad, Thickness, Pad), 0.2f, Paint.Fade(colour.Shade(0.3f), colour)).At(at - V(0, Thickness / 2, 0));
                if (!isPale) pads.Patch(Outlines.Oval(0.5f, 0.5f, 16), colour.Tint(0.3f), 1).Turn(-90).At(at + V(0, 0.02f, 0));
            }
        }
        return pads;
    }

    static Mesh Brink()
    {
        const int Stripes = 16;
        const float Width = 2 * HalfWidth / Stripes;
        var brink = new Mesh();
        for (int i = 0; i < Stripes; i++)
        {
            // The stripes rise 0.04 above the pads and hide their front edge.
            brink.Box(V(Width, 0.8f, 0.9f), 0.16f, Paint.Soft(i % 2 == 0 ? Red : Cream))
                .At((i + 0.5f) * Width - HalfWidth, Top - 0.36f, Near + 0.25f);
        }
        return brink.All().Gloss(0.5f);
    }

    /// <summary>Lies from the origin towards +z, bristles up.</summary>
    static Mesh Toothbrush(Rgb colour) => new Mesh()
        .Tube(t => 0.72f + 0.16f * Cos(t * 5.6f - 1), Paint.Soft(colour), [V(0, 0, 0.6f), V(0, 0, 24)], 14, 14)
        .Box(V(1.9f, 1, 5), 0.45f, Paint.Soft(colour)).At(0, 0, 24.5f)
        .All().Gloss().Ink()
        .Ball(V(0.55f, 0.22f, 0.22f), Cream, 10).At(0, 0.76f, 5).Repeat(6, i => Place(V(0, -0.006f * i * i, 0.8f * i)))
        .Drum(0.36f, 1.7f, 0.2f, (0x9FE0FF, 0xFFFFFF), 8).At(0.42f, 0.4f, 22.8f).Repeat(5, i => Place(V(0, 0, 0.82f * i))).Mirror();
}
