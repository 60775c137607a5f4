namespace Frolicade.Engine;

/// <summary>Finds the widget under a pointer and tells its targets what the pointer does.</summary>
sealed class PointerRouter
{
    const float DragThreshold = 8;

    readonly WidgetList widgets = new();
    Widget? hovered;

    /// <summary>What the mouse is over while its move is being told: the widgets told often ask again at the same point.</summary>
    (Vector2 Position, Widget? Widget)? underMovingMouse;

    public List<Pointer> Down { get; } = [];

    public void Press(long id, Vector2 position) => Press(id, position, WidgetAt(position));

    /// <summary>Presses the front-most widget that answers to a seat's act key and that a finger could reach.</summary>
    public void Press(long id, SeatInput seat)
    {
        widgets.Gather(App.Current.Scenes.World);
        for (int i = widgets.BackToFront.Count - 1; i >= 0; i--)
        {
            var (widget, matrix, _, _, _, interactable) = widgets.BackToFront[i];
            bool hasSize = matrix.GetDeterminant() != 0; // What has yet to spring open has none.
            if (!interactable || !hasSize || !AnswersTo(widget, seat) || IsBlockedAbove(i, matrix.Translation)) continue;
            Press(id, matrix.Translation, widget);
            return;
        }
    }

    public void Move(long id, Vector2 position)
    {
        if (id != Pointer.Mouse)
        {
            Drag(id, position);
            return;
        }
        var under = WidgetAt(position);
        Hover(under);
        underMovingMouse = (position, under);
        try
        {
            Drag(id, position);
        }
        finally
        {
            underMovingMouse = null;
        }
    }

    void Drag(long id, Vector2 position)
    {
        if (Find(id) is not { } pointer) return;
        pointer.Position = position;
        if (!pointer.IsDragging && Vector2.Distance(position, pointer.Start) > DragThreshold)
        {
            pointer.IsDragging = true;
            Tell(pointer.Target, pointer, static (target, pointer) => target.OnDragBegin(pointer));
        }
        if (pointer.IsDragging) Tell(pointer.Target, pointer, static (target, pointer) => target.OnDrag(pointer));
    }

    /// <param name="mayClick">False when the press was taken away and not let go.</param>
    public void Release(long id, bool mayClick)
    {
        if (Find(id) is not { } pointer) return;
        Down.Remove(pointer);
        bool clicks = mayClick && (pointer.IsDragging ? WidgetAt(pointer.Position) == pointer.Target : !IsCovered(pointer));
        Tell(pointer.Target, pointer, static (target, pointer) => target.OnPointerUp(pointer));
        if (clicks) Tell(pointer.Target, pointer, static (target, pointer) => target.OnClick(pointer));
        if (pointer.IsDragging) Tell(pointer.Target, pointer, static (target, pointer) => target.OnDragEnd(pointer));
    }

    public void ReleaseAll()
    {
        while (Down.Count > 0) Release(Down[^1].Id, mayClick: false);
        Hover(null);
    }

    /// <summary>The front-most widget there that takes pointers or blocks them.</summary>
    public Widget? WidgetAt(Vector2 position)
    {
        if (underMovingMouse is { } known && known.Position == position) return known.Widget;
        widgets.Gather(App.Current.Scenes.World);
        for (int i = widgets.BackToFront.Count - 1; i >= 0; i--)
        {
            var placed = widgets.BackToFront[i];
            bool listens = placed.Interactable && AnswersTo(placed.Widget, null);
            if ((listens || placed.Widget.BlocksPointer) && IsHeard(placed) && placed.Widget.Contains(position)) return placed.Widget;
        }
        return null;
    }

    /// <summary>Something that lies over the game, such as a question or an advertisement, blocks the whole window.</summary>
    public bool IsOverlaid()
    {
        var half = App.Current.Screen.CanvasSize / 2;
        Vector2[] corners = [half, -half, half * V(1, -1), half * V(-1, 1)];
        widgets.Gather(App.Current.Scenes.World);
        foreach (var (widget, _, _, _, order, _) in widgets.BackToFront)
        {
            if (order >= Input.OverlayOrder && widget.BlocksPointer && Array.TrueForAll(corners, widget.Contains)) return true;
        }
        return false;
    }

    // While the interface is switched off, only what lies over the game, such as an advertisement, takes input.
    static bool IsHeard(PlacedWidget placed) => App.Current.Input.UiEnabled || placed.Order >= Input.OverlayOrder;

    /// <summary>Something has come over the pointer's target since the press, such as a dialog or a fade.</summary>
    bool IsCovered(Pointer pointer)
    {
        widgets.Gather(App.Current.Scenes.World);
        for (int i = 0; i < widgets.BackToFront.Count; i++)
        {
            if (widgets.BackToFront[i].Widget == pointer.Target) return IsBlockedAbove(i, pointer.Position);
        }
        return false;
    }

    bool IsBlockedAbove(int index, Vector2 position)
    {
        for (int i = index + 1; i < widgets.BackToFront.Count; i++)
        {
            if (widgets.BackToFront[i].Widget is { BlocksPointer: true } cover && cover.Contains(position)) return true;
        }
        return !IsHeard(widgets.BackToFront[index]);
    }

    void Press(long id, Vector2 position, Widget? widget)
    {
        Release(id, mayClick: false);
        var pointer = new Pointer(id, position, widget);
        Down.Add(pointer);
        Tell(widget, pointer, static (target, pointer) => target.OnPointerDown(pointer));
    }

    void Hover(Widget? widget)
    {
        if (widget == hovered) return;
        Tell(hovered, false, static (target, isOver) => target.OnHover(isOver));
        Tell(hovered = widget, true, static (target, isOver) => target.OnHover(isOver));
    }

    Pointer? Find(long id)
    {
        foreach (var pointer in Down)
        {
            if (pointer.Id == id) return pointer;
        }
        return null;
    }

    /// <param name="seat">Null for a pointer, which every target answers to.</param>
    static bool AnswersTo(Widget widget, SeatInput? seat)
    {
        for (int i = 0; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is not PointerTarget { IsRunning: true } target) continue;
            if (seat is null || target.PressedBy == seat || target.PressedBy == App.Current.Input.Seats.Anyone) return true;
        }
        return false;
    }

    static void Tell<T>(Widget? widget, T news, Action<PointerTarget, T> hook)
    {
        for (int i = 0; i < widget?.Components.Count; i++)
        {
            try
            {
                if (widget.Components[i] is PointerTarget { IsRunning: true } target) hook(target, news);
            }
            catch (Exception fault)
            {
                App.Current.Report(fault, widget);
            }
        }
    }
}
