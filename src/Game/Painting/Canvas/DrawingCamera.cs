namespace Frolicade;

/// <summary>
/// Renders what is on its layer: the sheets that lie under the paint, the live strokes and, in a reading, the sheets over them.
/// While strokes only grow it prints just their new dabs, so a frame costs the same however much has been painted.
/// </summary>
/// <param name="under">Holds images that the window does not draw, since it shows <see cref="Texture"/> in their place.</param>
/// <param name="over">Holds images that the window draws itself, whatever their layer.</param>
public sealed class DrawingCamera(RenderTexture texture, Node under, Node strokes, Node over) : Component
{
    public const int SeenLayer = 0, UnseenLayer = 2;

    readonly List<(Trail Trail, int Dabs)> printed = [];
    Action<Painter> printNewDabs = null!;
    (Picture? Picture, int Version)[] background = [];

    public RenderTexture Texture => texture;

    public RenderTexture NewTexture() => new((int)texture.Size.X, (int)texture.Size.Y);

    /// <summary>Copies all that the camera sees, pixel for pixel.</summary>
    public void ReadInto(RenderTexture copy) => copy.Draw(painter =>
    {
        painter.Picture(texture, 0, 0, texture.Size.X);
        PaintSheets(painter, over);
    });

    protected override void OnWake() => (printNewDabs, background) = (PrintNewDabs, new (Picture?, int)[under.Children.Count]);

    protected override void OnLateFrame()
    {
        if (NoteBackground() || printed.Exists(static stroke => !IsSeen(stroke.Trail.Node))) StartAfresh();
        if (HasNewDabs()) texture.Draw(printNewDabs);
    }

    protected override void OnDestroy() => texture.Dispose();

    static bool IsSeen(Node node) => node is { IsLive: true, Layer: SeenLayer };

    static Picture? SeenPicture(Node sheet) => IsSeen(sheet) ? sheet.Get<Image>().Picture : null;

    static void PaintSheets(Painter painter, Node sheets)
    {
        foreach (var sheet in sheets.Children.Cast<Widget>())
        {
            if (SeenPicture(sheet) is { } picture) painter.Picture(picture, sheet.Offset.X, -sheet.Offset.Y, sheet.Size.X);
        }
    }

    /// <summary>True if what lies under the paint has changed since the last look.</summary>
    bool NoteBackground()
    {
        bool hasChanged = false;
        for (int i = 0; i < background.Length; i++)
        {
            var picture = SeenPicture(under.Children[i]);
            hasChanged |= background[i] != (picture, picture?.Version ?? 0);
            background[i] = (picture, picture?.Version ?? 0);
        }
        return hasChanged;
    }

    void StartAfresh()
    {
        printed.Clear();
        texture.Draw(painter => PaintSheets(painter, under));
    }

    bool HasNewDabs()
    {
        for (int i = 0, known = 0; i < strokes.Children.Count; i++)
        {
            if (IsSeen(strokes.Children[i]) && known++ >= printed.Count) printed.Add((strokes.Children[i].Get<Trail>(), 0));
        }
        return printed.Exists(static stroke => stroke.Dabs < stroke.Trail.DabCount);
    }

    void PrintNewDabs(Painter painter)
    {
        for (int i = 0; i < printed.Count; i++)
        {
            var (trail, dabs) = printed[i];
            trail.Print(painter, dabs);
            printed[i] = (trail, trail.DabCount);
        }
    }
}
