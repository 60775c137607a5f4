namespace Frolicade;

public static class CrownCounter
{
    /// <summary>The crowns won so far, in the top left corner unless it is moved; returns the label of the number.</summary>
    public static Label Build(Node parent)
    {
        var plate = parent.Slab(220, 76, Cream, 38).Called("Crowns").Anchored(Anchors.TopLeft, 185, -80);
        plate.Icon(Outlines.Crown, 110, Gold).At(-88, 1);
        var number = plate.PlainFigure("0", 50, 120);
        number.Widget.At(34, 0);
        return number;
    }
}
