/*
 * Starts directly in the splash scene and pictures it 0.05 and 1.55 seconds in.
 */
namespace Frolicade.Playtest;

static class SplashScript
{
    public static void Run(Album album)
    {
        using var game = album.Fit(new Playthrough(firstScene: GameApp.SplashScene));
        album.SnapAfter(game, 0.05f, "asleep");
        album.SnapAfter(game, 1.5f, "lit");
    }
}
