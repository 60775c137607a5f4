namespace Frolicade;

/// <summary>Buttons that swell under the mouse and sink when pressed. A button's name is how tools and tests find it.</summary>
public static class Buttons
{
    extension(Node parent)
    {
        public Widget TextButton(string name, string textCode, Rgb colour, Action clicked, float width = 380, float height = 112)
        {
            var button = parent.Slab(width, height, colour, 40).Clickable(name, clicked);
            button.Heading(textCode, height * 0.46f, width - 56).At(0, 2);
            return button;
        }

        public Widget IconButton(string name, Vector2[] icon, Rgb colour, Action clicked, float size = 104)
        {
            var button = parent.Slab(size, size * 0.95f, colour, size * 0.31f).Clickable(name, clicked);
            button.Icon(icon, size * 0.66f, Cream).At(0, 2);
            return button;
        }
    }

    extension(Widget widget)
    {
        /// <summary>Makes a button of any widget.</summary>
        public Widget Clickable(string name, Action clicked) => widget.Called(name).With(new Button(clicked), new Springy());

        /// <summary>A red cross on the corner of a card.</summary>
        public Widget CloseButton(Action clicked) =>
            widget.IconButton("Close", Symbols.Cross, Red, clicked, 88).Anchored(Anchors.TopRight, -26, -22);
    }
}
