namespace Frolicade;

/// <summary>One particle of a stroke, in the painter's terms: y runs down.</summary>
/// <param name="From">Where the dab before it lies.</param>
/// <param name="Along">The length of the stroke up to here.</param>
/// <param name="Luck">Three numbers from -1 to 1, drawn once, so that the dab looks the same whenever it is printed.</param>
public readonly record struct Dab(Vector2 From, Vector2 At, float Along, Rgb Colour, float Scale, Vector3 Luck)
{
    /// <summary>Zero for the first dab of a stroke.</summary>
    public Vector2 Heading => Direction(new(At - From, 0)).AsVector2();
}

/// <summary>A live stroke: dabs at even distances along the way that its node has been moved, however fast.</summary>
public sealed class Trail(Brush brush) : Component
{
    const int UsualDabs = 256;

    readonly List<Dab> dabs = new(UsualDabs);

    public Brush Brush => brush;
    public Rgb StartColour { get; set; } = White;

    /// <summary>Multiplies the start colour.</summary>
    public Rgb ColourOverLifetime { get; set; } = White;

    public Rgb Colour => new(StartColour.Value * ColourOverLifetime.Value);
    public int DabCount => dabs.Count;

    /// <summary>From the centre of the paper, with y up.</summary>
    public Vector2 Tip => Node.LocalPosition.AsVector2();

    Vector2 TipOnPaper => Tip * V(1, -1);

    public void MoveTo(Vector2 point)
    {
        Node.At(point);
        for (var last = dabs[^1].At; Vector2.Distance(last, TipOnPaper) >= brush.Spacing; last = dabs[^1].At)
            Lay(last, last + Vector2.Normalize(TipOnPaper - last) * brush.Spacing);
    }

    public void Print(Painter painter, int firstDab)
    {
        for (int i = firstDab; i < dabs.Count; i++) brush.Print(painter, dabs[i]);
    }

    protected override void OnWake() => Lay(TipOnPaper, TipOnPaper);

    void Lay(Vector2 from, Vector2 at) =>
        dabs.Add(new(from, at, dabs.Count * brush.Spacing, Colour, Node.LocalScale.X, Rng.Scenery.InBox(Vector3.One)));
}
