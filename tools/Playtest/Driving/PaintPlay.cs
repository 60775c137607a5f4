namespace Frolicade.Playtest;

public static class PaintPlay
{
    /// <summary>A whole stroke through points of the canvas, so fast that it is over within one frame.</summary>
    public static Playthrough Paint(this Playthrough game, params Vector2[] points)
    {
        game.App.Input.ReportPointerDown(Pointer.Mouse, points[0]);
        foreach (var point in points) game.App.Input.ReportPointerMove(Pointer.Mouse, point);
        game.App.Input.ReportPointerUp(Pointer.Mouse);
        game.Frame();
        return game;
    }
}
