using SkiaSharp;

namespace Frolicade;

/// <summary>The festive backcloth of the screens between games: a wheel of light, stars, bunting above and clouds below.</summary>
public static class Fanfare
{
    const int Rays = 14, Lengths = 5, Stars = 14;
    const float WheelRadius = 500, Length = 800, CloudHeight = 220, BuntingHeight = 150;

    static readonly Sprite Wheel = new(2 * WheelRadius, 2 * WheelRadius, PaintWheel) { Margin = 0 };
    static readonly Sprite Bunting = new(Length, BuntingHeight, PaintBunting);
    static readonly Sprite Clouds = new(Length, CloudHeight, PaintClouds) { Margin = 0 };
    static readonly Sprite Star = new(60, 60, p => p.Fill(p.Shape(Outlines.Sparkle, 0, 0, 30), Cream)) { Margin = 2 };

    static readonly Memo<Rgb, Sprite> Skies = new(glow => new(2, 256, p => PaintSky(p, glow)) { Margin = 0 });

    extension(Node parent)
    {
        /// <summary>A veil that hides the scene altogether, behind an evening sky that glows in a colour.</summary>
        public Widget Backcloth(Rgb glow, int order)
        {
            var cloth = parent.Sheet("Backcloth").Ordered(order).With(new Image(Skies[glow.Tint(0.2f)]));
            cloth.BlocksPointer = true;
            cloth.WheelOfLight(2500).Alpha = 0.55f;
            for (int i = 0; i < Stars; i++)
                cloth.Picture(Star, 34 + i % 3 * 16).Anchored(OnCircle(i * 0.382f) * V(0.94f, 0.7f) * (1 - i % 4 * 0.1f))
                    .Pulses(0.4f, 1.6f + i * 0.13f);
            for (int i = 0; i < Lengths; i++)
            {
                float x = (i - Lengths / 2) * Length;
                cloth.Picture(Bunting).Anchored(Anchors.Top, x, 6 - BuntingHeight / 2).With(new Motion { Bob = V(0, 5, 0) });
                cloth.Picture(Clouds, Length + 2).Anchored(Anchors.Bottom, x, CloudHeight / 2 - 2)
                    .Get<Image>().Tint = glow.Tint(0.82f);
            }
            return cloth;
        }

        /// <summary>Rays that turn slowly and fade towards their tips.</summary>
        public Widget WheelOfLight(float size)
        {
            const float SecondsPerRay = 4;
            var wheel = parent.Picture(Wheel, size);
            var turn = new Clip("Turn", SecondsPerRay).Looping().Pose(time => wheel.Turned(0, 0, time / SecondsPerRay * 360 / Rays));
            return wheel.With(new Animator(turn) { UsesRealTime = true });
        }
    }

    /// <summary>Violet reaches a warm glow by way of magenta and a cool one by way of blue: the straight way leads through mud.</summary>
    static void PaintSky(Painter p, Rgb glow)
    {
        Rgb between = glow.Value.X > Max(glow.Value.Y, glow.Value.Z) ? 0xD048C0 : 0x3C78F4;
        p.Fill(p.Box(0, -60, 20, 140, 0), 0x4A2CC8, between);
        p.Fill(p.Box(0, 65, 20, 130, 0), between, glow);
    }

    static void PaintWheel(Painter p)
    {
        SKColor[] fade = [Painter.ToSkia(Cream, 0.75f), Painter.ToSkia(Cream, 0)];
        using var glow = SKShader.CreateRadialGradient(default, WheelRadius, fade, SKShaderTileMode.Clamp);
        using var light = new SKPaint { IsAntialias = true, Shader = glow };
        Vector2[] ray = [default, OnCircle(0), OnCircle(0.5f / Rays)];
        for (int i = 0; i < Rays; i++) p.Canvas.DrawPath(p.Shape(ray, 0, 0, WheelRadius, i * 360f / Rays), light);
    }

    static void PaintBunting(Painter p)
    {
        const int Flags = 9;
        static Vector2 OnCord(float t) => V((t - 0.5f) * Length, 280 * t * (1 - t) - BuntingHeight / 2);

        p.Stroke(p.Line(Many(25, i => OnCord(i / 24f))), Cream, 6);
        for (int i = 0; i < Flags; i++)
        {
            float t = (i + 0.5f) / Flags;
            var colour = Party[i % Party.Length];
            p.Fill(p.Shape(Outlines.Triangle, OnCord(t).X, OnCord(t).Y + 28, 39, 180 + 38 * (0.5f - t)), colour.Tint(0.25f), colour);
        }
    }

    /// <summary>Two rows of puffs, each with half a puff at either end, so that lengths join without a seam.</summary>
    static void PaintClouds(Painter p)
    {
        foreach (var (puffs, y, top, bottom) in ((int, float, Rgb, Rgb)[])[(4, 60, 0xF4ECFF, 0xD0B8F8), (5, 125, White, 0xECE0FF)])
        {
            for (int i = 0; i <= puffs; i++)
                p.Fill(p.Disc((i / (float)puffs - 0.5f) * Length, y + 22 * Sin(i % puffs * 2.4f), 0.68f * Length / puffs), top, bottom);
        }
    }
}
