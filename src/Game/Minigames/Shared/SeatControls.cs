/*
 * Builds the on-screen controls by stacking static sprites that the seats share. Corner places an
 * empty touch area; Sticks and Button then layer rim, dish, key hint and a moving part on it, and
 * hand the layers that take a player's colour to the component that drives the control. Controls
 * come back hidden: SeatButton.ShowFor later tints a button's layers, fetches its portrait through
 * Window and shows it.
 */
using SkiaSharp;

namespace Frolicade;

/// <summary>The sticks and buttons in the four corners. They are painted in white and dyed when somebody takes the seat.</summary>
public static class SeatControls
{
    /// <summary>
    /// The touch area reaches 36 beyond the rim on each side (280 / 2 - 104). A knob pushed out by
    /// the whole of Travel overhangs the rim by 16 (70 + 50 - 104).
    /// </summary>
    const float Radius = 104, TouchArea = 280, KnobRadius = 50, Travel = 70, CapRadius = 83, WindowRadius = 63;

    /// <summary>
    /// Kept apart from the dish, because the dish is dyed as a whole and this outline has to stay
    /// ink.
    /// </summary>
    static readonly Sprite Rim = new(2 * Radius, 2 * Radius, p => p.Stroke(p.Disc(0, 0, Radius), Ink, 23));
    static readonly Sprite Dish = new(2 * Radius, 2 * Radius, PaintDish);
    static readonly Sprite Arrows = new(2 * Radius, 2 * Radius, PaintArrows);
    static readonly Sprite KnobFoot = new(2 * KnobRadius, 2 * KnobRadius, p =>
        PaintFoot(p, p.Box(0, 4.5f, 2 * KnobRadius, 2 * KnobRadius + 9)));
    static readonly Sprite KnobTop = new(2 * KnobRadius, 2 * KnobRadius, PaintKnobTop);
    static readonly Sprite Glint = new(2 * KnobRadius, 2 * KnobRadius, p =>
        p.Fill(p.Shape(Outlines.Oval(1, 0.45f), -22, -30, 14, 35), White, alpha: 0.85f));

    static readonly Sprite CapFoot = new(2 * CapRadius, 2 * CapRadius, p => PaintFoot(p, p.Disc(0, 3, CapRadius)));
    static readonly Sprite CapTop = new(2 * CapRadius, 2 * CapRadius, PaintCapTop);
    static readonly Memo<Picture, Sprite> Windows = new(face =>
        new(2 * WindowRadius, 2 * WindowRadius, p => PaintWindow(p, face)) { Uses = face.NeededPhoto, Margin = WindowRadius });

    /// <summary>An empty widget where a seat's control belongs.</summary>
    public static Widget Corner(Node stage, JoystickPos seat, string name) =>
        stage.Box($"{name} {seat}", TouchArea, TouchArea).Anchored(seat.Corner, -138 * seat.Corner.X, seat.IsTop ? -138 : 152);

    /// <summary>Four hidden sticks.</summary>
    public static JoystickController[] Sticks(Node stage) => Seating.PerSeat(seat =>
    {
        var stick = Corner(stage, seat, "Stick").Hidden();
        stick.Picture(Rim);
        var dish = stick.Picture(Dish);
        stick.Picture(Arrows);
        var hint = KeyHint.Build(stick, Control.Stick);
        hint.Widget.At(0, -Radius - 4);

        var knob = stick.Box("Knob");
        var (foot, top) = (knob.Picture(KnobFoot).At(0, 5), knob.Picture(KnobTop).At(0, 5));
        top.Picture(Glint);
        return stick.Add(new JoystickController
        {
            bgImage = dish.Get<Image>(),
            botImage = foot.Get<Image>(),
            upperImage = top.Get<Image>(),
            joystick = stick.Add(new Joystick(knob, Travel)),
            hint = hint,
        });
    });

    /// <summary>One hidden button, for a game's own <see cref="SeatButton"/> to drive.</summary>
    public static T Button<T>(Node stage, JoystickPos seat, T button) where T : SeatButton
    {
        var corner = Corner(stage, seat, "Button").Hidden();
        corner.Picture(Rim);
        var dish = corner.Picture(Dish);
        // Outside the cap, so that it stays put while the cap slides over it.
        var foot = corner.Picture(CapFoot);
        var cap = corner.Box("Cap");
        var top = cap.Picture(CapTop);
        // Hangs from the cap and not from its top, since ShowFor turns the top off for a computer
        // player, whose portrait must stay visible.
        var face = cap.Box("Face", 2 * WindowRadius, 2 * WindowRadius);
        var hint = KeyHint.Build(corner, Control.Button);
        hint.Widget.At(0, -Radius - 4);
        // Set before the button joins the corner, because its frame update reads the look without
        // a null check.
        button.Look = new(cap, dish.Get<Image>(), foot.Get<Image>(), top.Get<Image>(), face.Add(new Image()), hint);
        return corner.Add(button);
    }

    /// <summary>A monster's portrait as it looks out of a button.</summary>
    public static Sprite Window(Picture face) => Windows[face];

    static void PaintDish(Painter p)
    {
        p.Fill(p.Disc(0, 0, Radius - 11), 0x4A3A80, 0x9088C8, alpha: 0.82f);
        p.Stroke(p.Disc(0, 0, Radius), White, 13);
    }

    static void PaintArrows(Painter p)
    {
        for (int i = 0; i < 4; i++)
            p.Fill(p.Shape(Outlines.Triangle, 76 * OnCircle(i / 4f).X, -76 * OnCircle(i / 4f).Y, 11, i * 90 - 90), White, alpha: 0.85f);
    }

    static void PaintFoot(Painter p, SKPath whole)
    {
        p.Fill(whole, Ink, grow: 5, drop: 8, alpha: 0.35f, blur: 7);
        p.Fill(whole, Ink, grow: 5);
        p.Fill(whole, White);
    }

    static void PaintKnobTop(Painter p)
    {
        p.Fill(p.Disc(0, 0, KnobRadius), White, 0xE4DCEE);
        p.Fill(p.Disc(0, 2, 29), 0xCFC2DE, White);
    }

    static void PaintCapTop(Painter p)
    {
        var top = p.Disc(0, 0, CapRadius);
        // The clipping box spans -178 to 12 vertically, so the ink outline stops just below the
        // middle of the cap and draws no line across the foot beneath.
        p.Inside(p.Box(0, -CapRadius, 3 * CapRadius, 2 * CapRadius + 24, 0), () => p.Fill(top, Ink, grow: 5));
        p.Fill(top, White, 0xE4DCEE);
    }

    static void PaintWindow(Painter p, Picture face)
    {
        p.Fill(p.Disc(0, 0, WindowRadius + 3), Ink);
        // The head is about 154 wide (2.45 * 63) against an opening of 126, so that it fills the
        // window.
        Avatars.PaintHead(p, face, WindowRadius, width: 2.45f * WindowRadius);
    }
}
