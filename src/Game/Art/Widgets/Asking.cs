namespace Frolicade;

public static class Asking
{
    const float Width = 1120, Height = 560;

    /// <summary>A dialog in which a monster asks something, with room at its foot for the answers.</summary>
    /// <param name="topic">What the codes of its title and its question begin with.</param>
    public static (Widget Veil, Widget Card) Question(this Node parent, string topic, Rgb colour, MonsterColor asker, Pose pose)
    {
        var (veil, card) = parent.Dialog($"Question: {topic}", $"{topic}_title", Width, Height, colour);
        card.Picture(Portraits.FullFigure(asker, pose), 340).At(-345, 68).With(new Motion { Rock = V(0, 0, 3), Period = 2.4f });
        card.Sentence($"{topic}_question", 52, 660, 230).At(155, 55);
        return (veil, card);
    }
}
