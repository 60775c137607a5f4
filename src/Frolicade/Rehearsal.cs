namespace Frolicade.Desktop;

/// <summary>
/// While the window opens, other cores run unseen through what the game is about to do, on services of their own. The
/// code is then compiled and the typeface read by the time the real splash needs them.
/// </summary>
static class Rehearsal
{
    public static void Begin()
    {
        Task.Run(() => new TextPicture("Frolicade", new(40, IsDisplay: true, null, TextAlign.Centre), V(300, 50))
            .Rasterise(1, null).Dispose());
        Task.Run(() =>
        {
            using var app = GameApp.Create(new MemoryServices().Services, seed: 0, firstScene: GameApp.SplashScene);
            for (int frame = 0; frame < 40; frame++) app.Frame(0.1f);
        });
    }
}
