/*
 * Photographs the menu in three parts: the main panel, the party set-up and free play. Each part
 * launches games of its own, so no part depends on what another pressed, but within a launch every
 * press builds on the screen before it.
 */
namespace Frolicade.Playtest;

static class MenuScript
{
    /// <summary>
    /// Given as the settings of the second launch, so that the panels can be pictured with their
    /// links beside the first launch's pictures without them.
    /// </summary>
    const string EveryLink = """
        { "crossPromotion": { "defaultLink": "https://example.org/games" },
          "links": {
            "moreGames": "https://example.org/games", "youtube": "https://example.org/videos", "twitter": "https://example.org/news",
            "instagram": "https://example.org/photos", "tiktok": "https://example.org/clips", "facebook": "https://example.org/friends",
            "carrowind": "https://example.org/carrowind", "privacy": "https://example.org/privacy" } }
        """;

    public static void Run(Album album)
    {
        MainPanel(album);
        Party(album);
        FreePlay(album);
    }

    static void MainPanel(Album album)
    {
        using (var game = album.Launch())
        {
            album.SnapAfter(game, 3, "main");
            album.SnapAfter(game.Press("Settings"), 0.6f, "settings");
            album.SnapAfter(game.Press("Rate"), 0.6f, "notice");
            game.Back();
            game.Back();
            album.SnapAfter(game, 3, "exit");
        }

        using (var game = album.Launch(memory: new(settings: EveryLink)))
        {
            album.SnapAfter(game, 2, "promotion");
            album.SnapAfter(game.Press("Settings").Press("Sound on"), 0.6f, "settings-links");
            game.Back();
            // Shown directly, without playing until the game asks for a review.
            game.Party.rateScreenButtons.Node.Show();
            album.SnapAfter(game, 0.6f, "review");
        }
    }

    static void Party(Album album)
    {
        var memory = new MemoryServices();
        // Must be stored before the launch that is given this memory.
        memory.Services.Preferences.SetInt(FRD_GameManager.PP_NumberOfCrowns, 3);
        using var game = album.Launch(memory: memory);
        album.SnapAfter(game.Press("Party"), 1, "selection");
        game.SitDown(MonsterColor.Blue, JoystickPos.BL).SitDown(MonsterColor.Orange, JoystickPos.TR);
        album.SnapAfter(game.Press("Gold token"), 0.6f, "seated");
        album.SnapAfter(game.Press("Map"), 2.5f, "maps");
        album.SnapAfter(game.Press("Done").Press("Play"), 0.6f, "bots");

        // The saved party is what the Party button offers to continue after the return to the
        // menu.
        game.Seat(humans: 1).Party.SaveGameState();
        game.Back();
        // Waits for the fade back to the menu before the next press.
        game.RunUntil(() => !game.IsFading);
        album.SnapAfter(game.Press("Party"), 0.6f, "continue");
    }

    static void FreePlay(Album album)
    {
        using var game = album.Launch().Press("Minigames");
        // One index picks both colour and seat, so the first three values of each enum are paired.
        for (int i = 0; i < 3; i++) game.SitDown((MonsterColor)i, (JoystickPos)i);
        album.SnapAfter(game.Press("Play").Press("Without bots"), 0.6f, "minigames");
    }
}
