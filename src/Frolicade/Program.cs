using Frolicade;
using Frolicade.Desktop;

try
{
    using var window = Window.Open();
    using var app = GameApp.Create(DesktopServices.Open(), seed: Random.Shared.Next(), launchLink: args.FirstOrDefault() ?? "");
    MainLoop.Run(app, window);
    return 0;
}
catch (NoDisplayException missing)
{
    Console.Error.WriteLine(missing.Message);
    return 1;
}
