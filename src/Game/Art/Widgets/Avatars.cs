namespace Frolicade;

/// <summary>A monster's head in a round frame. Ears and horns break out of it, so it is known by its shape as well as its colour.</summary>
public static class Avatars
{
    public const float Size = 128;

    static readonly Memo<(MonsterColor Colour, Mood Mood), Sprite> Sprites = new(avatar =>
    {
        var face = Portraits.Face(avatar.Colour, avatar.Mood);
        return new(Size, Size, p => Paint(p, Breed.Of(avatar.Colour).Skin, face)) { Uses = face, Margin = Size / 2 };
    });

    public static Sprite Of(MonsterColor colour, Mood mood = Mood.Happy) => Sprites[(colour, mood)];

    static void Paint(Painter p, Rgb colour, Photo face)
    {
        const float radius = Size / 2;
        p.Slab(0, 0, Size, Size, radius, colour, radius * 0.12f, gloss: 0);
        PaintHead(p, face, radius * 0.86f, width: radius * 2.7f);
    }

    /// <summary>A portrait of some width, standing on the lower edge of a round paper.</summary>
    public static void PaintHead(Painter p, Picture face, float radius, float width)
    {
        var paper = p.Disc(0, 0, radius);
        p.Fill(paper, White, Cream);
        var paperAndAbove = p.Combine(paper, p.Box(0, -width / 2, width * 1.1f, width, 0));
        p.Inside(paperAndAbove, () => p.Picture(face, 0, radius * 1.1f - width / 2, width));
    }
}
