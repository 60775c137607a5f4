namespace Frolicade;

// How the first finger, or the mouse, makes strokes.
public sealed partial class PaintMiniGameScript
{
    bool paintable = true;
    Pointer? finger;
    Trail? lastTrail;
    Vector2 followedTo;

    /// <summary>The stroke that follows the finger, if one does.</summary>
    public Trail? StrokeInProgress => !firstClick && lastTrail is { IsDestroyed: false } ? lastTrail : null;

    /// <summary>No stroke has been begun since the latest release.</summary>
    bool firstClick => finger is null;

    static Pointer? PrimaryPointer => App.Current.Input.Pointers is [var first, ..] ? first : null;

    // The touch area tells of every move between two frames; looking each frame too catches a finger that came in from outside.
    protected override void OnEnable() => Listen(TouchableCol.Touched, FollowPointer);

    protected override void OnFrame() => FollowPointer();

    void FollowPointer()
    {
        var pointer = PrimaryPointer;
        if (!firstClick && pointer != finger) Release();

        // The touch area and the frame both ask: a finger that has not moved since has nothing new to lay.
        if (pointer is not null && pointer == finger && pointer.Position == followedTo && StrokeInProgress is not null) return;
        if (pointer is null || !paintable || !MayPaintAt(pointer.Position)) return;

        // A bake in mid-stroke takes the stroke away, and then a new one carries on from where it was.
        var point = TouchableCol.Widget.FromCanvas(pointer.Position);
        if (StrokeInProgress is null) lastTrail = BeginStroke(firstClick ? point : lastTrail!.Tip);
        (finger, followedTo) = (pointer, pointer.Position);
        lastTrail!.MoveTo(point);
    }

    void Release()
    {
        finger = null;
        if (Time.Now - lastCleanTime <= cleanTime) return;
        Clean();
        lastCleanTime = Time.Now;
    }

    bool MayPaintAt(Vector2 position)
    {
        // Off the paper a stroke goes on unseen: it reaches the very edge, and cuts no corner when the finger comes back.
        if (!firstClick && !TouchableCol.Widget.Contains(position)) return true;
        return App.Current.Input.WidgetAt(position) is { Tag: not NotPaintableTag } hit && (Drawing_Layers & 1 << hit.Layer) != 0;
    }

    Trail BeginStroke(Vector2 point)
    {
        var (stroke, trail) = (new Node("Stroke").At(point), new Trail(instTrails[selectedBrush]));
        switch ((BrushType)selectedBrush)
        {
            case BrushType.Lapiz:
                stroke.Scaled(BrushSize);
                trail.StartColour = color;
                break;
            case BrushType.Pincel or BrushType.Brocha:
                trail.StartColour = color;
                break;
            case BrushType.Goma or BrushType.Move:
                trail.ColourOverLifetime = color;
                break;
        }
        target.Attach(stroke.With(trail));
        return trail;
    }
}
