/*
 * Leads a single session from the consent form through settings and a banner to the full-screen
 * ads, so each step starts on the screen that the last one left.
 */
using Quorvane;

namespace Frolicade.Playtest;

static class HouseAdsScript
{
    public static void Run(Album album)
    {
        using var game = album.Launch(memory: new(settings: SampleSettings.WithConsole()));
        void Snap(string moment) => album.SnapAfter(game, 1.5f, moment);

        // Keeps the console out of the pictures until it is shown again below.
        AdsManager.Instance.HideDebugger();
        Snap("consent");
        game.Tap("Agree");
        game.RunUntil(AdsManager.Instance.IsInitialized);
        game.Press("Settings");
        Snap("settings");
        game.Seat(humans: 4).Open(Minigame.PlatfomsGame).GetReady();
        Snap("banner");

        AdsManager.Instance.ShowDebugger();
        game.Tap("Next banner");
        game.Tap("Next banner");
        Snap("collapsible-and-console");
        foreach (string format in (string[])["Rewarded", "Rewarded int."])
        {
            game.Tap(format);
            Snap(format == "Rewarded" ? "rewarded" : "rewarded-interstitial");
            // Closed before the next format is tapped or the app-open ad is shown.
            game.Tap("Close ad");
        }
        AdsManager.Instance.appOpen.Show();
        Snap("app-open");
    }
}
