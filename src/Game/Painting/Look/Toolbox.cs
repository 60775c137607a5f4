/*
 * Builds the brush rack, the palette, the ledge and the corner buttons on the stage and ties them
 * to the painting script. Clicks on brushes and sizes only change the script; Chosen and Dyed read
 * it back each frame, so a control lights up or changes colour whatever caused the change. Ledge
 * also hands the script its bonus badge and share tip, which the script shows and hides later, so
 * it has to run before the tutorial is closed.
 */
using static Frolicade.PaintMiniGameScript;

namespace Frolicade;

/// <summary>The controls around the paper.</summary>
static class Toolbox
{
    /// <summary>
    /// Names the animator's switch as well as the clip that it starts. Chosen sets the switch by
    /// this name.
    /// </summary>
    public const string Selected = "Selected";

    const float LedgeY = -428, ToolWidth = 136, ToolHeight = 108;

    /// <summary>
    /// One of these has to equal the script's starting BrushSize of 0.7 exactly, or no size is lit
    /// when the screen opens with the pencil in hand.
    /// </summary>
    static readonly float[] PencilSizes = [0.35f, 0.7f, 1.2f, 2.2f];
    /// <summary>
    /// This is only the order on the rack. Everything else goes by the number of the enum value, so
    /// rows can be moved here without touching the script.
    /// </summary>
    static readonly BrushType[] TopToBottom =
        [BrushType.Lapiz, BrushType.Pincel, BrushType.Brocha, BrushType.Move, BrushType.Particulas, BrushType.Goma];

    static readonly Sprite Halo = new(100, 100, p => p.Sticker(p.Disc(0, 0, 49), 24, White, Gold.Tint(0.6f)));

    static readonly Sprite Bin = new(70, 70, p =>
    {
        p.Sticker(p.Shape(Outlines.Rounded(6, V(-18, -30), V(18, -30), V(23, 12), V(-23, 12)), 0, 0, 1), 40, White, Cream);
        p.Sticker(p.Combine(p.Box(0, -21, 56, 10), p.Box(0, -27, 20, 12)), 40, White, Cream);
        for (int i = -1; i <= 1; i++) p.Dash(V(i * 11, -2), V(i * 9, 20), Ink, 4);
    });

    static readonly Sprite Snapshot = new(70, 70, p =>
    {
        p.Sticker(p.Box(0, 0, 62, 52, 8), 40, White, Cream);
        p.Fill(p.Shape([V(-25, -19), V(25, -19), V(12, 0), V(4, -8), V(-8, 10)], 0, 0, 1), Green.Shade(0.2f));
        p.Fill(p.Disc(16, -12, 7), Orange);
    });

    public static void Brushes(Node stage, PaintMiniGameScript script)
    {
        var rack = stage.Box("Brushes").At(-556, PaintScene.PaperY + 4).With(new GridLayout(1, V(0, 134)));
        foreach (var type in TopToBottom)
        {
            // The brush list is indexed by enum value, so it has to stay in the order of
            // BrushType.
            var brush = script.instTrails[(int)type];
            var face = rack.Choice($"{type}", ToolWidth, ToolHeight, () => script.selectedBrush == (int)type, () =>
            {
                script.ChangeBrush((int)type);
                // Opening the menu also stops painting, until CloseParticlesMenu allows it again.
                if (type == BrushType.Particulas) script.OpenParticlesMenu();
            });
            // Goma and Particulas show their tool alone; the other four also show a sample, kept
            // in the current paint.
            if (type is not (BrushType.Goma or BrushType.Particulas))
                face.Picture(ToolArt.Samples[brush], 104).At(0, -20).With(new Dyed(script));
            face.Picture(brush.Tool, 76).At(-30, -24).Turned(0, 0, -48);
        }
    }

    public static void Palette(Node stage, Rgb[] paints, int first)
    {
        var board = stage.Slab(216, 792, PaleWood, 70).At(596, PaintScene.PaperY + 6);
        // Two columns: sixteen paints make eight rows, 7 * 94 + 92 = 750 high, which fits the
        // board's 792.
        var wells = board.Box("Colours").With(new GridLayout(2, V(96, 94)));
        foreach (var (i, paint) in paints.Index())
        {
            var well = wells.Box("", 94, 92).Clickable($"Colour {i}", () => PaintSounds.Dip.Play());
            var face = well.Box("Face");
            var halo = face.Picture(Halo);
            face.Picture(ToolArt.Blobs[paint]).At(0, 1);
            // Only the well at index first starts out chosen; an index outside the paints would
            // leave them all unlit.
            well.Add(new BotonColorScript(Highlight(face, halo, 1.1f)) { status = i == first });
        }
    }

    public static void Ledge(Node stage, PaintMiniGameScript script)
    {
        stage.Slab(112, 100, Red, 32).At(-424, LedgeY).Clickable("Reset", Sounding(PaintSounds.FreshSheet, script.ResetImage)).Picture(Bin);

        // Only the pencil has sizes, so choosing one takes it up.
        foreach (var (i, size) in PencilSizes.Index())
        {
            // Comparing floats exactly works here because SetSize stores the very value from the
            // array. The second test puts the sizes out as soon as another brush is taken up.
            bool IsChosen() => script.BrushSize == size && script.selectedBrush == (int)BrushType.Lapiz;
            var face = stage.Box("Size").At(-280 + i * 106, LedgeY).Choice($"Size {i}", 88, 88, IsChosen, () =>
            {
                script.SetSize(size);
                script.ChangeBrush((int)BrushType.Lapiz);
            });
            // The ink dot is 8 wider than the coloured one over it, which leaves a rim of 4 all
            // round. Size 0.35 gives 20.4 and 12.4, size 2.2 gives 64.8 and 56.8, still inside the
            // button's 88.
            face.Picture(ToolArt.Dot, 24 * size + 12).Get<Image>().Tint = Ink;
            face.Picture(ToolArt.Dot, 24 * size + 4).With(new Dyed(script));
        }

        var share = stage.TextButton("Share", "paint_share", Green, script.SaveAndShare, 350, 100).At(305, LedgeY);
        // Stays hidden until ShowChanceToWin finds a bonus to be had, and ShowBonus hides it again
        // once the crowns are given.
        script.bonusActive = share.Box("Bonus badge").Anchored(Anchors.TopRight, -8, 22).Turned(0, 0, -12).Pulses(1.15f).Hidden();
        script.bonusActive.Icon(Outlines.Crown, 96, Gold).Figure($"+{BonusCrowns}", 34, 70).Widget.At(0, -8);
        var tip = stage.Box("Share tip").At(736, LedgeY - 36).With(new Motion { Bob = V(7, 0, 0), Period = 1.2f }).SpringsOpen().Hidden();
        tip.Slab(350, 92, Cream, 34).Sentence("paint_tip", 32, 310, 74);
        tip.Icon(Symbols.BackArrow, 76, Gold).At(-200, 6).Turned(0, 0, -12);
        script.shareTip = tip;
    }

    public static void Corners(Node stage, PaintMiniGameScript script)
    {
        stage.IconButton("Home", Symbols.House, Blue, script.LoadMainMenu).Anchored(Anchors.TopLeft, 84, -78);
        Widget Corner(string name, Rgb colour, float y, Action clicked) =>
            stage.Slab(104, 99, colour, 32).Anchored(Anchors.TopRight, -84, y).Clickable(name, Sounding(Sfx.Button, clicked));
        Corner("Help", Purple, -78, script.OpenTutorial).Figure("?", 68, 80);
        Corner("Album", Orange, -204, script.ButtonOpenLastPaintedPath).Picture(Snapshot);
    }

    /// <summary>
    /// The clip is started first and not waited for, so the action follows in the same click.
    /// </summary>
    public static Action Sounding(AudioClip clip, Action action) => () =>
    {
        clip.Play();
        action();
    };

    /// <summary>A button that stands out while it is the chosen one; returns its face, for what it shows.</summary>
    static Widget Choice(this Node parent, string name, float width, float height, Func<bool> isChosen, Action choose)
    {
        // Highlight scales the slab made here and not the box around it, so neighbouring buttons
        // keep their places.
        var face = parent.Box("", width, height).Clickable(name, Sounding(Sfx.Pick, choose)).Slab(width, height, Cream, 32);
        var animator = Highlight(face, face.Slab(width, height, Gold, 32), 1.12f);
        return face.With(new Chosen(animator, isChosen));
    }

    /// <summary>
    /// For a size of 1.12 the face swells to 1.26 in 0.1 seconds and settles at 1.12 by 0.25, while
    /// the glow is full from 0.1 on. The rest clip has to set both values, scale 1 and glow 0, to
    /// undo this.
    /// </summary>
    static Animator Highlight(Widget face, Widget glow, float size)
    {
        void Light(float alpha) => glow.Alpha = alpha;
        var rest = new Clip("Rest").Scale(face, (0, 1)).Track(Light, (0, 0));
        var chosen = new Clip(Selected, 0.25f).Scale(face, (0, 1), (0.1f, size + 0.14f), (0.25f, size)).Track(Light, (0, 0), (0.1f, 1));
        // Each change starts only from the opposite clip, so setting the same value every frame
        // does not start the swelling over again.
        return face.Add(new Animator(rest).When(Selected, true, chosen, from: rest).When(Selected, false, rest, from: chosen));
    }

    sealed class Chosen(Animator animator, Func<bool> isChosen) : Component
    {
        /// <summary>
        /// Asking every frame is what lets one click change two groups: a pencil size also lights
        /// the pencil on the rack.
        /// </summary>
        protected override void OnFrame() => animator.SetBool(Selected, isChosen());
    }

    /// <summary>Keeps its image in the colour of the paint.</summary>
    sealed class Dyed(PaintMiniGameScript script) : Component
    {
        /// <summary>
        /// Runs late, so a colour changed during the frame's updates already shows in that frame.
        /// The node needs an Image of its own.
        /// </summary>
        protected override void OnLateFrame() => Node.Get<Image>().Tint = script.color;
    }
}
