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
    Console.Error.WriteLine(missing.Message);
    DesktopServices.LogOnly(LogLevel.Error, missing.Detail is { } detail ? $"{missing.Message} {detail}" : missing.Message);
    return 1;
}
