using Frolicade;
using Frolicade.Desktop;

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
