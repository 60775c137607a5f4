namespace Frolicade.Engine;

public static class WidgetBuilding
{
    extension(Node parent)
    {
        /// <summary>A child widget that draws nothing itself.</summary>
        public Widget Box(string name, float width = 0, float height = 0) => parent.Attach(new Widget(name, width, height));

        /// <summary>A child widget that covers its parent, or the screen.</summary>
        public Widget Sheet(string name) => parent.Attach(Widget.Filling(name));

        /// <summary>A child widget that shows a picture, at its own size unless a width is given.</summary>
        public Widget Picture(Picture picture, float? width = null)
        {
            var size = picture.Size * (width / picture.Size.X ?? 1);
            return parent.Box("Picture", size.X, size.Y).With(new Image(picture));
        }
    }

    extension(Widget widget)
    {
        public Widget Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.Anchor = anchor;
            return widget.At(x, y);
        }

        public Widget Ordered(int order)
        {
            widget.Order = order;
            return widget;
        }
    }
}
