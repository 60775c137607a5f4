/*
 * Builds the dialogs of the painting game: the tutorial, the choice of a magic brush and the crown
 * reward. Each method makes a veil and a card, fills the card and returns the veil, so that the
 * caller holds the whole panel as one node. Buttons call back into the script, which does the
 * closing; a pick in the magic menu first stores the brush there.
 */
namespace Frolicade;

/// <summary>What opens over the paper.</summary>
static class PaintPanels
{
    public static Node Tutorial(Node stage, PaintMiniGameScript script)
    {
        var (veil, card) = stage.Dialog("Tutorial", "paint_title", 1400, 760, Pink);
        var choose = Step(card, 0, "paint_step_choose", Gold);
        for (int i = 0; i < 5; i++) choose.Picture(ToolArt.Blobs[Party[i]]).At(OnCircle(0.14f + i * 0.14f) * V(112, 88) + V(0, -12));
        choose.Picture(ToolArt.Brush, 110).At(-6, -60).Turned(0, 0, -50).With(new Motion { Rock = V(0, 0, 8), Period = 1.4f });

        var paint = Step(card, 1, "paint_step_paint", Teal).Slab(300, 250, White, 16).At(0, 6);
        var rainbow = paint.Box("Stroke", 240, 150).At(0, -28).Add(new Image(ToolArt.Samples[Brush.Magic[^1]]));
        paint.Picture(ColouringPage.Lines, 272);
        var pencil = paint.Picture(ToolArt.Pencil, 70).Turned(0, 0, -30);
        // One share drives both the fill and the pencil. It grows from 0.05 to 0.95, rests, and is
        // back at 0.05 when the clip ends, so the loop has no jump. The pencil's x is the edge of
        // the fill in a box 240 wide: a share of 0.25 puts it at x -60, y -48.
        paint.Add(new Animator(new Clip("Scribble", 2.4f).Looping().Track(share =>
        {
            rainbow.FillAmount = share;
            pencil.At(240 * share - 120, -28 - 20 * Sin(share * Tau));
        }, (0, 0.05f), (1.4f, 0.95f), (2, 0.95f), (2.4f, 0.05f))));

        var share = Step(card, 2, "paint_step_share", Purple);
        share.Picture(Portraits.FullFigure(MonsterColor.Green, Pose.Win()), 270).At(-40, 0);
        share.Icon(Outlines.Crown, 120, Gold).At(100, 66).Turned(0, 0, -14).Pulses(1.12f);

        card.TextButton("Start painting", "paint_start", Green, Toolbox.Sounding(Sfx.Button, script.CloseTutorial), 480)
            .Anchored(Anchors.Bottom, 0, 100);
        return veil;
    }

    public static Node MagicMenu(Node stage, PaintMiniGameScript script)
    {
        var (veil, card) = stage.Dialog("Magic menu", "paint_magic", 1160, 720);
        var choices = card.Box("Choices").At(0, -26).With(new GridLayout(2, V(500, 284)));
        foreach (var brush in Brush.Magic)
        {
            // The list is indexed by BrushType, so a pick replaces only the particle brush. Each
            // pass of the loop has its own brush variable, so each button keeps its own choice.
            choices.Slab(460, 244, Blue.Tint(0.6f), 44).Clickable(brush.Name, Toolbox.Sounding(Sfx.Pick, () =>
            {
                script.instTrails[(int)PaintMiniGameScript.BrushType.Particulas] = brush;
                script.CloseParticlesMenu();
            })).Picture(ToolArt.Samples[brush], 390);
        }
        card.CloseButton(Toolbox.Sounding(Sfx.Button, script.CloseParticlesMenu));
        return veil;
    }

    public static Node Bonus(Node stage, PaintMiniGameScript script)
    {
        var (veil, card) = stage.Dialog("Bonus", "paint_bonus", ShareSheet.Width, ShareSheet.Height, Gold);
        veil.Get<Image>().Enabled = false; // It opens exactly over the share sheet, which has dimmed the studio already.
        card.Picture(Portraits.FullFigure(MonsterColor.Pink, Pose.Win()), 500).At(-360, 50)
            .With(new Motion { Rock = V(0, 0, 4), Period = 1.4f });
        // Each crown opens 0.2 after the one before. The row centres on x 220, where the figure
        // and the text stand, only for a count of three: 20, 220 and 420.
        for (int i = 0; i < PaintMiniGameScript.BonusCrowns; i++)
        {
            card.Box("Prize").At(20 + i * 200, 170 + i % 2 * 36).SpringsOpen(0.3f + i * 0.2f)
                .Icon(Outlines.Crown, 190, Gold).Turned(0, 0, 12 - i * 12).With(new Motion { Bob = V(0, 8, 0), Period = 1.3f });
        }
        card.Figure($"+{PaintMiniGameScript.BonusCrowns}", 130, 400, Gold).Widget.At(220, 10);
        card.Sentence("paint_bonus_text", 44, 660, 130).At(220, -140);
        card.TextButton("Close bonus", "continue", Green, Toolbox.Sounding(Sfx.Button, script.ClosePanel), 440)
            .Anchored(Anchors.Bottom, 0, 104);
        veil.Sheet("Confetti").With(new ConfettiShower());
        return veil;
    }

    static Widget Step(Widget card, int index, string textCode, Rgb colour)
    {
        // Tiles are placed about the middle one: indices 0, 1 and 2 land at x -436, 0 and 436,
        // which leaves 56 between them. The sentence hangs below the tile, outside its edge.
        var tile = card.Slab(380, 310, colour.Tint(0.45f), 44).At((index - 1) * 436, 120);
        tile.Figure($"{index + 1}", 76, 90, colour).Widget.Anchored(Anchors.TopLeft, 14, -12);
        tile.Sentence(textCode, 40, 400, 130).At(0, -248);
        return tile;
    }
}
