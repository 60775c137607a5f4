/*
 * Paints one picture in a single session and takes it through sharing and saving to the album.
 * `ColourIn` lays down the plain strokes, `Run` adds the magic ones, and `Share` relies on the
 * finished picture being open.
 */
namespace Frolicade.Playtest;

static class PaintScript
{
    public static void Run(Album album)
    {
        using var game = album.Launch().Press("Paint");
        album.SnapAfter(game, 1, "tutorial");
        album.SnapAfter(game.Press("Start painting"), 0.6f, "blank");
        ColourIn(game);
        album.SnapAfter(game.Press("Particulas"), 0.6f, "magic");
        game.Press("Stars").Paint(V(-380, 340), V(-300, 250), V(-370, 150));
        game.Press("Particulas").Press("Hearts").Paint(V(380, -40), V(330, -130), V(380, -200));
        game.Press("Particulas").Press("Rainbow").Paint(Many(20, i => V(0, 270) + OnCircle(0.08f + i / 56f) * V(130, 110)));
        // The pointer stays down during the picture, so the stroke is caught in progress, and is
        // lifted before sharing.
        game.App.Input.ReportPointerDown(Pointer.Mouse, V(300, 330));
        album.SnapAfter(game, 0.15f, "painted");
        game.App.Input.ReportPointerUp(Pointer.Mouse);
        Share(album, game);
    }

    static void ColourIn(Playthrough game)
    {
        game.Press("Pincel").Press("Colour 9").Paint(Zigzag(V(0, 300), 420, 230, 7));
        game.Press("Move").Press("Colour 6").Paint(V(-430, -270), V(430, -280));
        game.Press("Brocha").Press("Colour 2").Paint(Zigzag(V(0, 40), 160, 350, 8));
        game.Paint(V(-290, 100), V(-200, 20), V(200, 40), V(290, 110));
        game.Press("Size 3").Press("Colour 4").Paint(Zigzag(V(0, -124), 84, 70, 5));
        // A spiral: the radius grows by 1.7 a point, from 0 to 66.3 at the fortieth.
        game.Press("Size 1").Press("Colour 0").Paint(Many(40, i => V(-340, -90) + OnCircle(i / 13f) * i * 1.7f));
    }

    static void Share(Album album, Playthrough game)
    {
        album.SnapAfter(game.Press("Share"), 0.6f, "share");
        // A full picture store makes the first save fail; it is emptied below so that the second
        // one succeeds.
        game.Memory.Pictures.IsFull = true;
        album.SnapAfter(game.Press("Save"), 0.3f, "save-failed");
        album.SnapAfter(game.Press("Cancel"), 0.6f, "cancelled");
        game.Run(3);
        game.Memory.Pictures.IsFull = false;
        album.SnapAfter(game.Press("Share").Press("Save"), 2, "bonus");
        album.SnapAfter(game.Press("Close bonus"), 0.3f, "saved");
        album.SnapAfter(game.Press("Close sheet").Press("Album"), 0.6f, "album");
    }

    /// <summary>
    /// Runs from top to bottom, starting on the left, with one point more than strokes.
    /// `Zigzag(V(0, 300), 420, 230, 7)` gives eight points, from (-420, 415) to (420, 185).
    /// </summary>
    static Vector2[] Zigzag(Vector2 centre, float halfWidth, float height, int strokes) =>
        Many(strokes + 1, i => centre + V(i % 2 == 0 ? -halfWidth : halfWidth, height * (0.5f - (float)i / strokes)));
}
