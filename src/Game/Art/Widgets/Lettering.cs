using Quorvane;

namespace Frolicade;

/// <summary>Texts. Each shrinks to fit its box, so give it all the room there is: other languages run longer.</summary>
public static class Lettering
{
    const float OneLine = 1.25f;

    extension(Node parent)
    {
        /// <summary>One line of outlined capitals in the player's language.</summary>
        public Widget Heading(string textCode, float size, float width, Rgb? colour = null) =>
            parent.Box("Heading", width, size * OneLine).With(new Label("", size) { Colour = colour }, new SetText(textCode));

        /// <summary>Plain text in the player's language, wrapped in a box.</summary>
        public Widget Sentence(string textCode, float size, float width, float height, Rgb? colour = null) =>
            parent.Box("Sentence", width, height).With(new Label("", size) { IsDisplay = false, Colour = colour }, new SetText(textCode));

        /// <summary>An outlined number, or other text that reads the same in every language.</summary>
        public Label Figure(string text, float size, float width, Rgb? colour = null) =>
            parent.Box("Figure", width, size * OneLine).Add(new Label(text, size) { Colour = colour });

        /// <summary>A number in plain ink, for use on paper.</summary>
        public Label PlainFigure(string text, float size, float width) =>
            parent.Box("Figure", width, size * OneLine).Add(new Label(text, size) { IsDisplay = false });
    }
}
