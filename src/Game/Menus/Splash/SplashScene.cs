/*
 * Plays a two-second opening and then loads the next scene. One clip leads it: it squashes the
 * candle, swaps its sleeping face for the waking one, plays the jingle, fades the mark and changes
 * the scene at its end. The flame, sparks and letters spring open by themselves, with delays
 * counted from LitAt, so a change to that moment shifts them all together. Meanwhile sounds and a
 * hidden island are prepared for the menu.
 */
namespace Frolicade;

/// <summary>The maker's mark: a little candle wakes up, and lights the name letter by letter.</summary>
static class SplashScene
{
    const string Brand = "Marlowick";
    const float LetterSize = 150, LitAt = 0.25f, Seconds = 2, FadeSeconds = 0.25f;

    /// <summary>
    /// Both faces have the same size, so swapping them does not move the candle.
    /// </summary>
    static readonly Sprite Asleep = new(260, 260, p => PaintCandle(p, isAwake: false));
    static readonly Sprite Awake = new(260, 260, p => PaintCandle(p, isAwake: true));
    static readonly Sprite Flame = new(120, 170, PaintFlame);
    static readonly Sprite Spark = new(40, 40, p => p.Fill(p.Shape(Outlines.Sparkle, 0, 0, 20), White, Gold));

    static readonly Sprite Glow = new(560, 560, p =>
    {
        // The discs shrink from 280 to 112 and lie over one another, so the faint layers add up to
        // about 0.31 in the middle and fade outwards in steps.
        for (int ring = 0; ring < 4; ring++) p.Fill(p.Disc(0, 0, 280 - ring * 56), Pink.To(Gold, ring / 2.5f), alpha: 0.09f);
    });

    static readonly Memo<char, Sprite> Letters = new(letter =>
        new(LetterSize, LetterSize * 1.2f, p => p.Fill(p.Lettering($"{letter}", 0, 0, LetterSize), White, 0xFFE3A0, grow: 2)));

    public static Node Build(string nextScene)
    {
        var stage = new Node();
        var functions = stage.Add(new SplashAnimFunctions(Sfx.Jingle) { sceneToGo = nextScene });
        var mark = stage.Sheet("Night").With(new Image { Tint = Ink }).Box("Mark").At(0, -90);
        // Only the mark fades, from 1.75 s on. The ink behind it stays, and the menu comes up out
        // of the same colour.
        var clip = new Clip("Splash", Seconds).Event(LitAt, functions.PlaySound).AtEnd(functions.GoToScene)
            .Track(alpha => mark.Alpha = alpha, (Seconds - FadeSeconds, 1), (Seconds, 0));
        // Adds its own steps to the clip, so it has to run before the animator is made from it.
        Candle(mark, clip);
        Name(mark);

        // Sounds and hidden models are made in the background, so the menu that follows is ready at once.
        App.Current.Audio.Prepare(Sfx.Jingle);
        App.Current.Audio.Prepare(MenuMusic.Theme);
        Island.Build(stage.Child("Coming next").Hidden());
        return stage.With(new Animator(clip));
    }

    static void Candle(Widget mark, Clip clip)
    {
        var glow = mark.Box("Glow").At(0, 230).SpringsOpen(LitAt);
        glow.Picture(Glow).Pulses(1.05f, 0.7f);
        var candle = mark.Picture(Asleep).At(0, 60);
        // With the pivot at the foot, the candle squashes down onto its dish and not towards its
        // middle.
        candle.Pivot = Anchors.Bottom;
        // It crouches until 0.2 s, stretches at 0.35 s as it lights, and is at rest by 0.55 s.
        // Width and height change against each other, which keeps its bulk about the same.
        clip.Squash(candle, (0.05f, Vector3.One), (LitAt - 0.05f, V(1.14f, 0.84f, 1)),
                (LitAt + 0.1f, V(0.93f, 1.12f, 1)), (LitAt + 0.3f, Vector3.One))
            .Event(LitAt, () => candle.Get<Image>().Picture = Awake);

        // The wick belongs to the candle, so the flame rides along as the candle squashes.
        var flame = candle.Box("Wick").At(0, 112).SpringsOpen(LitAt).Picture(Flame).At(0, 72);
        flame.Pivot = Anchors.Bottom;
        flame.With(new Motion { Rock = V(0, 0, 6), Period = 0.8f }).Pulses(1.06f, 0.33f);
        for (int i = 0; i < 7; i++)
        {
            // Seven sparks from -0.05 to 0.55 of a turn, by turns 200 and 290 away from the middle
            // of the glow.
            var at = OnCircle(-0.05f + i * 0.1f) * (200 + i % 2 * 90);
            // The steps i * 3 % 7 run 0, 3, 6, 2, 5, 1, 4: each delay occurs once, but neighbours
            // do not light up in a row. The last spark opens at 0.93 s.
            glow.Box("Spark").At(at).SpringsOpen(LitAt + 0.2f + i * 3 % 7 * 0.08f).Picture(Spark).Pulses(0.55f, 0.6f + i * 0.07f);
        }
    }

    static void Name(Widget mark)
    {
        static float Width(string text) => Typeface.Measure(text, LetterSize, Typeface.DisplaySpacing / 2);

        foreach (var (i, letter) in Brand.Index())
        {
            // The width up to and including this letter, less half the letter, is its centre; half
            // the whole width then centres the name on 0. Measuring the beginning of the name, and
            // not letter by letter, takes in the spacing.
            float x = Width(Brand[..(i + 1)]) - Width($"{letter}") / 2 - Width(Brand) / 2;
            // The ninth letter starts at 0.35 + 8 * 0.055 = 0.79 s, well ahead of the fade. A much
            // longer name would need a longer clip.
            mark.Picture(Letters[letter]).At(x, -200).SpringsOpen(LitAt + 0.1f + i * 0.055f);
        }
    }

    static void PaintCandle(Painter p, bool isAwake)
    {
        p.Stroke(p.Line(V(0, -90), V(3, -122)), Wood, 9);
        p.Fill(p.Box(0, 4, 150, 200, 40), Pink.Tint(0.25f), Pink.Shade(0.15f));
        var wax = p.Box(0, -74, 162, 52);
        // Each drip starts at -88 and hangs down by its length, so the first ends at 8. Joined to
        // the rim, they are filled as one shape without seams.
        foreach (var (x, length) in ((float, float)[])[(-64, 96), (-26, 60), (20, 52), (62, 76)])
            wax = p.Combine(wax, p.Box(x, -88 + length / 2, 36, length));
        p.Fill(wax, White, Cream);
        p.Fill(p.Box(0, 106, 236, 36), Gold.Tint(0.4f), Orange);
        foreach (int side in BothSides)
        {
            p.Fill(p.Box(side * 50, 40, 24, 14), Red, alpha: 0.45f);
            // Awake, the eyes are tall and have a glint; asleep, they are slits 7 high.
            p.Fill(p.Box(side * 28, 16, isAwake ? 20 : 24, isAwake ? 28 : 7), Ink);
            if (isAwake) p.Fill(p.Disc(side * 28 - 3, 9, 4), White);
        }
        // The box starts at the disc's centre, 42, so only the lower half shows, as an open mouth.
        p.Inside(p.Box(0, 62, 60, 40, 0), () => p.Fill(p.Disc(0, 42, isAwake ? 20 : 8), Ink));
    }

    static void PaintFlame(Painter p)
    {
        // A circle whose width shrinks to nothing towards y = 1, which gives the pointed tip. Abs
        // guards that tip: rounding could make 1 - Y slightly negative, and a fractional power of
        // that is not a number.
        Vector2[] drop = [.. Many(40, i => OnCircle(i / 40f)).Select(at => V(at.X * Pow(Abs(1 - at.Y) / 2, 0.55f), at.Y * 1.15f))];
        // The inner flames are moved by 18 and 42 as they get smaller, so that the three lie close
        // together at one end and not round a common middle.
        p.Fill(p.Shape(drop, 0, 0, 72), Orange, Red.To(Orange, 0.6f));
        p.Fill(p.Shape(drop, 0, 18, 52), Gold, Gold.Tint(0.3f));
        p.Fill(p.Shape(drop, 0, 42, 28), Cream, White);
    }
}
