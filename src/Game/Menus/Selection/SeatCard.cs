/*
 * Builds one seat of the character selection as two faces of equal size, an empty one and a
 * selected one, with a halo and key hints beside them. CharacterSelectorSpot is given these nodes
 * and switches between the faces as the seat is taken or freed. Its Taken signal comes back here
 * to dress the selected face in the monster's colour, name and icon size.
 */
using Quorvane;

namespace Frolicade;

/// <summary>The look of a seat: who sits there, and the keys that go with it.</summary>
static class SeatCard
{
    const float Width = 370, Height = 420, Radius = 52, Margin = 46, PlaceY = 78, PlaceRadius = 92;

    static readonly Rgb Vacant = 0xE4D8FF;
    static readonly Sprite Halo = new(Width, Height, p => p.Fill(p.Box(0, 8, Width, Height + 16, Radius), White, Gold, grow: 20));

    /// <summary>
    /// A plain disc would not show that it spins; the eighteen dots round its rim do.
    /// </summary>
    static readonly Sprite Hollow = new(2 * PlaceRadius, 2 * PlaceRadius, p =>
    {
        p.Fill(p.Disc(0, 0, PlaceRadius - 16), Purple.Tint(0.45f), Purple.Tint(0.7f));
        for (int i = 0; i < 18; i++) p.Fill(p.Disc(OnCircle(i / 18f).X * PlaceRadius, OnCircle(i / 18f).Y * PlaceRadius, 7), Purple);
    });

    public static CharacterSelectorSpot Build(Node panel, JoystickPos pos)
    {
        // Leads inwards from the corner by half the card and the margin: for a corner of (1, 1)
        // that is (-231, -256), and the next line raises it by 6.
        var at = -pos.Corner * (V(Width, Height) / 2 + new Vector2(Margin));
        var seat = panel.Box($"Seat {pos}", Width, Height).Anchored(pos.Corner, at.X, at.Y + 6);
        var halo = seat.Picture(Halo).Hidden().Pulses(1.025f, 0.5f);
        var (empty, selected) = (Empty(seat), seat.Box("Selected").Hidden());

        var card = selected.With(new Animator(Flourishes.Pop(selected, 1.1f))).Slab(Width, Height, Vacant, Radius);
        var name = selected.Heading("seat_free", 40, Width - 50).At(0, -52);
        var place = selected.Box("Place").At(0, PlaceY + 2).With(new Motion { Bob = V(0, 4, 0), Rock = V(0, 0, 4), Period = 1.6f });
        selected.Icon(Symbols.Cross, 44, Cream).At(Width / 2 - 44, Height / 2 - 42);
        // The hints hang on the seat itself and not on a face, so they stay visible whether or not
        // it is taken.
        Keys(seat, Control.Stick, pos, "seat_move", -84);
        Keys(seat, Control.Button, pos, "seat_act", 84);

        var spot = seat.Add(new CharacterSelectorSpot(pos) { empty = empty, selected = selected, selectedSpwanPoint = place, halo = halo });
        // The spot attaches the icon to the place before it raises Taken, so the loop below finds
        // it there and can size it to 2 * 92 - 20 = 164.
        spot.Taken.Add(monster =>
        {
            card.Get<Image>().Picture = Panels.SlabSprite(Width, Height, monster.Colour.Tint(0.3f), Radius);
            name.Get<SetText>().SetTextCode(monster.NameCode);
            foreach (var icon in place.Children.Cast<Widget>()) icon.Size = new(2 * PlaceRadius - 20);
        });
        return spot;
    }

    /// <summary>
    /// Has the size and colour of the selected card, so nothing jumps when one replaces the other.
    /// </summary>
    static Widget Empty(Widget seat)
    {
        var empty = seat.Slab(Width, Height, Vacant, Radius).Called("Empty");
        empty.Picture(Hollow).At(0, PlaceY).With(new Motion { Spin = V(0, 0, -14) });
        empty.Icon(Symbols.Plus, 84, Cream).At(0, PlaceY + 2).Pulses(1.12f, 1.6f);
        empty.Sentence("seat_free", 34, Width - 50, 44, Purple.Shade(0.5f)).At(0, -52);
        return empty;
    }

    static void Keys(Widget seat, Control control, JoystickPos pos, string captionCode, float x)
    {
        seat.Sentence(captionCode, 26, 150, 32).At(x, -112);
        KeyHint.Build(seat, control, pos).Widget.At(x, -156);
    }
}
