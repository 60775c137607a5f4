/*
 * Puts the painting screen together. Build makes the paper and its script first, because the
 * studio, the controls and the tool in hand all take the script, and then fills in the panels that
 * the script could not be given at its making. Page stacks the picture, the live strokes and the
 * line art, and has a camera draw them into the texture that the paper shows.
 */
namespace Frolicade;

/// <summary>A sheet of paper on an easel, with brushes to its left, paints to its right and buttons on the ledge.</summary>
static class PaintScene
{
    public const float PaperY = 62;

    /// <summary>
    /// FirstColour is an index into Paints and so means Pink.
    /// </summary>
    const int PaperLayer = 8, FirstColour = 3;

    /// <summary>Row by row, as they lie on the palette.</summary>
    static readonly Rgb[] Paints =
        [Red, 0xFFB4D6, Orange, Pink, 0xFFE03D, Purple, Green, 0x3D5BE8, 0x1E9E52, Blue, Teal, 0xA8E4FF, 0x9A5A32, 0xFFD2A0, Ink, White];

    public static Node Build()
    {
        var stage = new Node();
        var paper = stage.Box("Paper", ColouringPage.Width, ColouringPage.Height).At(0, PaperY);
        var script = stage.Add(Page(paper));
        Studio.Build(stage, script);
        Toolbox.Brushes(stage, script);
        // The script's coloresSelector is this same array, so a well's index and the script's
        // colour index agree.
        Toolbox.Palette(stage, Paints, FirstColour);
        Toolbox.Ledge(stage, script);
        Toolbox.Corners(stage, script);
        paper.Add(new ToolInHand(script, paper));

        // These fields begin as null, and the script's OnStart shows Tutorial, so they have to be
        // set before the stage starts.
        script.menuSelectorDeParticulas = PaintPanels.MagicMenu(stage, script);
        script.Tutorial = PaintPanels.Tutorial(stage, script);
        script.shareSheet = stage.Add(new ShareSheet(stage));
        script.bonusPanel = PaintPanels.Bonus(stage, script);
        return stage;
    }

    static PaintMiniGameScript Page(Widget paper)
    {
        var texture = new RenderTexture(ColouringPage.Width, ColouringPage.Height);
        // The tags are how OnWake finds the strokes' parent and the picture, so they have to be in
        // place before the script wakes.
        var (under, strokes, over) = (paper.Box("Under"), paper.Child("Strokes").Tagged(PaintMiniGameScript.TargetTag), paper.Box("Over"));
        under.Alpha = 0;
        under.Picture(ColouringPage.Paper).Tagged(PaintMiniGameScript.CanvasTag);

        // The clamp lies on the paintable layer, but it catches the pointer and its tag makes
        // MayPaintAt refuse, so no stroke can begin on it.
        var clamp = paper.Slab(210, 50, Red, 20).Anchored(Anchors.Top, 0, 12).Tagged(PaintMiniGameScript.NotPaintableTag);
        clamp.Icon(Outlines.Star, 40, Gold);
        (clamp.BlocksPointer, clamp.Layer, paper.Layer) = (true, PaperLayer, PaperLayer);
        return new()
        {
            camera = paper.With(new Image(texture)).Add(new DrawingCamera(texture, under, strokes, over)),
            instTrails = Brush.Set(),
            coloresSelector = Paints,
            initialSprite = ColouringPage.Paper,
            outlineZone = under.Picture(ColouringPage.Guide),
            barritas = over.Picture(ColouringPage.Lines),
            MarcaDeAgua = over.Picture(ColouringPage.Watermark).At(300, -346),
            TouchableCol = paper.Add(new TouchArea()),
            Drawing_Layers = 1 << PaperLayer,
            bonusClip = PaintSounds.Bonus,
        };
    }
}
