namespace Frolicade;

/// <summary>The small widgets and the sky that the menu's panels share.</summary>
static class MenuArt
{
    public static readonly Sprite Padlock = new(100, 100, p =>
    {
        var shackle = p.Combine(p.Box(0, -14, 56, 68), p.Box(0, -14, 30, 42), SkiaSharp.SKPathOp.Difference);
        p.Sticker(shackle, 44, White, Silver);
        p.Sticker(p.Box(0, 16, 78, 58, 14), 44, Gold.Tint(0.5f), Gold);
        p.Fill(p.Combine(p.Disc(0, 10, 9), p.Box(0, 22, 8, 22)), Ink);
    });

    extension(Widget card)
    {
        /// <summary>A crown and a number on a little plate: what something locked takes.</summary>
        public Widget Price(int crowns, float height)
        {
            var plate = card.Slab(height * 2.3f, height, Cream, height / 2);
            plate.Icon(Outlines.Crown, height * 0.95f, Gold).At(-height * 0.56f, 1);
            plate.PlainFigure($"{crowns}", height * 0.68f, height * 1.1f).Widget.At(height * 0.46f, 0);
            return plate;
        }
    }

    /// <summary>High among the clouds, where the screens that are full of things to choose from have a calm background.</summary>
    public static void Heavens(Node screen, Rgb skyTop, Rgb haze)
    {
        screen.Attach(VirtualCamera.Looking(default, distance: 60, pitch: 0)).Get<VirtualCamera>().BlendSeconds = 0;
        screen.Add(new Atmosphere { SkyTop = skyTop, Haze = haze, Horizon = 0.1f, SunRays = 0.2f, Fog = (60, 260) });
        screen.CloudBank(V(0, -24, 14), V(52, 1, 2), count: 11, size: 3, seed: 3);
        screen.CloudBank(V(0, -24.5f, 0), V(42, 1, 2), count: 9, size: 3.1f, seed: 8);
        foreach (int side in BothSides)
        {
            screen.Cloud(V(side * 37, 3 + side * 4, 20), 2.2f);
            screen.Cloud(V(side * 15, 19 + side, 24), 1.7f);
            screen.AirBalloon(V(side * 39, 9 - side * 3, 14), side < 0 ? Red : Teal, 1.1f);
        }
    }
}
