/*
 * Draws a height as up to three digit images and an m on a plate: Build lays them out, and setting
 * Metres only swaps their sprites.
 */
namespace FallGame;

/// <summary>A height in metres. It changes in every frame, so it is set from ready-made figures instead of being painted anew.</summary>
public sealed class HeightReadout(Image[] digits, Image unit) : WidgetComponent
{
    const float Size = 70, Pitch = 48;

    static readonly Sprite[] Figures = Many(10, digit => new Sprite(Pitch, Size, p => p.Text($"{digit}", 0, 0, Size, White)));
    static readonly Sprite Unit = new(Pitch, Size, p => p.Text("m", 0, 7, Size * 0.72f, White));

    public int Metres
    {
        get;
        set
        {
            field = Math.Max(0, value);
            // The units come first: 42 sets 2, then 4, and hides the hundreds because rest has
            // reached 0. Place 0 stays on, so that a height of 0 still shows a figure.
            for (int place = 0, rest = field; place < digits.Length; place++, rest /= 10)
            {
                digits[place].Picture = Figures[rest % 10];
                digits[place].Enabled = place == 0 || rest > 0;
            }
        }
    }

    public Rgb Colour
    {
        set
        {
            foreach (var figure in digits.Append(unit)) figure.Tint = value;
        }
    }

    public static HeightReadout Build(Node parent)
    {
        var plate = parent.Slab(236, 88, Cream, 30);
        // Place 0 lies right of the middle, and each higher place one pitch further left.
        var digits = Many(3, place => plate.Picture(Figures[0]).At((0.45f - place) * Pitch, 3).Get<Image>());
        return plate.Add(new HeightReadout(digits, plate.Picture(Unit).At(1.5f * Pitch, 3).Get<Image>()));
    }
}
