namespace Frolicade.Engine;

/// <summary>Shows text, wrapped and shrunk to fit its widget.</summary>
public sealed class Label(string text = "", float size = 48) : Graphic
{
    (string, TextStyle, Vector2) shown;
    TextPicture? picture;

    public string Text { get; set; } = text;

    /// <summary>The height of the letters when there is room.</summary>
    public float Size { get; } = size;

    /// <summary>Outlined capitals; false for a plain sentence.</summary>
    public bool IsDisplay { get; init; } = true;

    /// <inheritdoc cref="TextStyle.Colour"/>
    public Rgb? Colour { get; set; }

    public TextAlign Align { get; init; }
    public FontFace Font { get; set; }

    public override TextPicture PictureFor(Vector2 extent)
    {
        var style = new TextStyle(Size, IsDisplay, Colour, Align, Font);
        if (picture is null || shown != (Text, style, extent)) (picture, shown) = (new(Text, style, extent), (Text, style, extent));
        return picture;
    }
}
