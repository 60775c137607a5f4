namespace Frolicade.Desktop;

/// <summary>
/// While the window opens, other cores run unseen through what the game is about to do, on services of their own. The
/// code is then compiled and the typeface read by the time the real splash, menu and first match need them. The match is of
/// the first game played with the sticks, as most are.
/// </summary>
public static class Rehearsal
{
    const float FrameSeconds = 0.1f;

    static readonly TextStyle AnyStyle = new(40, IsDisplay: true, null, TextAlign.Centre);

    public static Task Begin() => Task.WhenAll(
        Task.Run(() => new TextPicture("Frolicade", AnyStyle, V(300, 50)).Rasterise(1, null).Dispose()),
        Task.Run(PlayIntoAMatch));

    static void PlayIntoAMatch()
    {
        using var app = GameApp.Create(new MemoryServices().Services, seed: 0, firstScene: GameApp.SplashScene);
        Play(app, seconds: 3);

        var party = FRD_GameManager.Instance;
        party.players.AddRange(Seating.PerSeat(seat => new MonsterData((MonsterColor)seat, seat, isAiIn: seat != JoystickPos.BL)));
        party.OpenMiniGame(MinigameCard.All.First(card => card.Control == Control.Stick).Game);
        Play(app, seconds: 1);
        TutorialController.Instance.NotifyReady();
        Play(app, seconds: 8);
    }

    static void Play(App app, float seconds)
    {
        for (; seconds > 0; seconds -= FrameSeconds) app.Frame(FrameSeconds);
    }
}
