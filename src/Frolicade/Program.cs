using Frolicade;
using Frolicade.Desktop;

// Cards that share a value or a scene would have one game stand in for another, so nothing starts with them.
const int CardsClash = 1;
if (MinigameCard.Clash(MinigameCard.All) is { } clash)
{
    Console.Error.WriteLine(clash);
    DesktopServices.QuietLog().Write(LogLevel.Error, clash);
    return CardsClash;
}

_ = Rehearsal.Begin();
try
{
    using var window = Window.Open();
    using var app = GameApp.Create(DesktopServices.Open(), Random.Shared.Next(), args.FirstOrDefault() ?? "", GameApp.SplashScene);
    MainLoop.Run(app, window);
    return 0;
}
catch (NoDisplayException missing)
{
    missing.Tell(Console.Error, DesktopServices.QuietLog());
    return NoDisplayException.ExitCode;
}
