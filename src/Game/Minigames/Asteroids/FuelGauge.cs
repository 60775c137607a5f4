/*
 * Shows one ship's fuel as a stack of images. Build makes it hidden, ShowFor colours and reveals
 * it, and from then on setting Share moves the fill at once while the spill layer catches up in
 * OnLateFrame. Jolt plays the pop that Build registers as "hit".
 */
namespace Asteroids;

/// <summary>A player's portrait and fuel, at the edge of the screen next to the ship. Each notch is one hit.</summary>
public sealed class FuelGauge(Image avatar, Image fuelBackgroundImage, Image fillImage, Image spill) : WidgetComponent
{
    const float Width = 320, Height = 42, SpillRate = 3;
    /// <summary>
    /// 100 / 20 gives 5 parts. The cast drops any remainder, so the marks match hits exactly only
    /// while FuelLost divides StartFuel.
    /// </summary>
    const int Notches = (int)(AG_GameManager.StartFuel / AG_Asteroid.FuelLost);

    static readonly Sprite Tube = new(Width, Height, p => p.Fill(p.Box(0, 0, Width, Height, 16), White, 0xCFC2DE));

    static readonly Sprite Glass = new(Width, Height, p =>
    {
        // Four marks part five hits; the first is at 320 / 5 - 160 = -96 from the middle.
        for (int i = 1; i < Notches; i++) p.Fill(p.Box(Width * i / Notches - Width / 2, 0, 4, Height, 0), Ink, alpha: 0.6f);
        p.Fill(p.Box(0, -Height * 0.24f, Width - 24, 9), White, alpha: 0.4f);
        p.Stroke(p.Box(0, 0, Width, Height, 16), Ink, 5);
    });

    MonsterColor monster;

    /// <summary>From 0, empty, to 1.</summary>
    public float Share
    {
        get => fillImage.FillAmount;
        set
        {
            fillImage.FillAmount = value;
            // Nothing here cheers the portrait up again; that takes another ShowFor.
            if (value <= 0) avatar.Picture = Avatars.Of(monster, Mood.Sad);
        }
    }

    /// <summary>A hidden gauge.</summary>
    public static FuelGauge Build(Node stage, JoystickPos seat)
    {
        var gauge = stage.Box($"Fuel {seat}").Anchored(seat.Corner, -512 * seat.Corner.X, seat.IsTop ? -78 : 70).Hidden();
        gauge.Add(new Animator().Once("hit", Flourishes.Pop(gauge, 1.15f)));
        var paper = gauge.Slab(Width + 80, Height + 30, Cream);
        var tube = paper.Box("Tube").At(-20 * seat.Corner.X, 1);
        // The order is the stacking: spill lies under fill, so it shows just where the fill has
        // drawn back, and the glass added next covers both.
        var (background, spill, fill) = (Layer(), Layer(), Layer());
        tube.Picture(Glass);
        // The portrait sits on the outer side, 196 from the middle, and the tube shifts 20 the
        // other way.
        var avatar = gauge.Box("Avatar", 96, 96).At((Width / 2 + 36) * seat.Corner.X, 0).Add(new Image());
        return gauge.Add(new FuelGauge(avatar, background, fill, spill));

        Image Layer() => tube.Picture(Tube).Get<Image>();
    }

    public void ShowFor(MonsterData player)
    {
        monster = player.monsterColor;
        avatar.Picture = Avatars.Of(monster);
        fuelBackgroundImage.Tint = player.Profile.fuelBarBackgroundColorAsteroidsGame;
        fillImage.Tint = player.Profile.fuelBarFillColorAsteroidsGame;
        Node.Show();
    }

    public void Jolt() => Node.Get<Animator>().SetTrigger("hit");

    // What was just lost shows white for a moment.
    protected override void OnLateFrame() => spill.FillAmount = Mix(spill.FillAmount, Share, Damp(SpillRate, Time.Delta));
}
