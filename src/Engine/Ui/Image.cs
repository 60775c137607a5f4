namespace Frolicade.Engine;

/// <summary>Something that a widget shows.</summary>
public abstract class Graphic : WidgetComponent
{
    /// <summary>Multiplies the colours, so paint in white what is to be dyed.</summary>
    public Rgba Tint { get; set; } = Palette.White;

    /// <summary>How much is shown, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMode FillMode { get; init; }

    /// <summary>Null for a plain rectangle.</summary>
    public abstract Picture? PictureFor(Vector2 extent);
}

public enum FillMode { FromLeft, FromRight, FromBottom, Clockwise }

/// <summary>Shows a picture stretched over its widget, or without one a rectangle in its tint.</summary>
public sealed class Image(Picture? picture = null) : Graphic
{
    public Picture? Picture { get; set; } = picture;

    public override Picture? PictureFor(Vector2 extent) => Picture;
}
