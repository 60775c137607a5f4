namespace Frolicade.Engine;

/// <summary>
/// The app's pointers, keys and gamepads. The host reports what happens between frames; the next frame plays it back in
/// order, so that even a press that was over within one frame is heard.
/// </summary>
public sealed class Input
{
    /// <summary>Widgets of this order and above lie over the game, and take input even while <see cref="UiEnabled"/> is off.</summary>
    public const int OverlayOrder = 10_000;

    const long FirstActKeyId = -100;

    readonly Queue<Report> reports = new();
    readonly PointerRouter router = new();
    readonly bool[] wasActing = new bool[KeySet.BySeat.Count];

    enum Kind { PointerDown, PointerMove, PointerUp, Key, Pad, PadGone, Back, FocusLost }

    public Seats Seats { get; } = new();

    /// <summary>The back key went down in this frame, with nothing over the whole game.</summary>
    public bool BackPressed { get; private set; }

    public bool UiEnabled { get; set; } = true;

    /// <summary>When off, a second pointer is ignored while one is down.</summary>
    public bool MultiTouch { get; set; } = true;

    /// <summary>The pointers that are down, oldest first.</summary>
    public IReadOnlyList<Pointer> Pointers => router.Down;

    /// <summary>The letter that the user's layout has on a key. Set by the host.</summary>
    public Func<Key, string> LetterOn { get; set; } = key => key.ToString();

    /// <summary>The widget that a press at a point of the canvas would reach.</summary>
    public Widget? WidgetAt(Vector2 position) => router.WidgetAt(position);

    /// <summary>Positions are on the canvas.</summary>
    public void ReportPointerDown(long id, Vector2 position) => reports.Enqueue(new(Kind.PointerDown, id, position));

    public void ReportPointerMove(long id, Vector2 position) => reports.Enqueue(new(Kind.PointerMove, id, position));

    public void ReportPointerUp(long id) => reports.Enqueue(new(Kind.PointerUp, id));

    public void ReportKey(Key key, bool isDown) => reports.Enqueue(new(Kind.Key, (long)key, IsDown: isDown));

    /// <param name="identity">The same whenever this pad is plugged in.</param>
    public void ReportPad(string identity, Vector2 move, bool isActing) => reports.Enqueue(new(Kind.Pad, 0, move, isActing, identity));

    public void ReportPadGone(string identity) => reports.Enqueue(new(Kind.PadGone, Pad: identity));

    public void ReportBack() => reports.Enqueue(new(Kind.Back));

    /// <summary>Releases everything that is held, without clicking anything.</summary>
    public void ReportFocusLost() => reports.Enqueue(new(Kind.FocusLost));

    internal void BeginFrame()
    {
        BackPressed = false;
        while (reports.TryDequeue(out var report))
        {
            Play(report);
            PassOnActKeys();
        }
    }

    void Play(Report report)
    {
        switch (report.Kind)
        {
            case Kind.PointerDown when MultiTouch || Pointers.Count == 0:
                router.Press(report.Id, report.Value);
                break;
            case Kind.PointerMove:
                router.Move(report.Id, report.Value);
                break;
            case Kind.PointerUp:
                router.Release(report.Id, mayClick: true);
                break;
            case Kind.Back:
            case Kind.Key when report is { Id: (long)Key.Escape, IsDown: true }:
                // The back key is for the game's own screens: what lies over the whole game keeps it, as it keeps pointers.
                BackPressed = UiEnabled && !router.IsOverlaid();
                break;
            case Kind.Key:
                Seats.SetKey((Key)report.Id, report.IsDown);
                break;
            case Kind.Pad or Kind.PadGone:
                Seats.SetPad(report.Pad, report.Kind == Kind.Pad, report.Value, report.IsDown);
                break;
            case Kind.FocusLost:
                router.ReleaseAll();
                Seats.ReleaseAll();
                break;
        }
    }

    void PassOnActKeys()
    {
        Seats.Refresh();
        for (int seat = 0; seat < Seats.Count; seat++)
        {
            if (Seats[seat].IsActing == wasActing[seat]) continue;
            wasActing[seat] = Seats[seat].IsActing;
            if (wasActing[seat]) router.Press(FirstActKeyId - seat, Seats[seat]);
            else router.Release(FirstActKeyId - seat, mayClick: true);
        }
    }

    readonly record struct Report(Kind Kind, long Id = 0, Vector2 Value = default, bool IsDown = false, string Pad = "");
}
