/*
 * Drives the main menu's settings panel in a launched game by pressing controls by name, then
 * reads the results from the menu, audio, localization and ads singletons. A test launches its own
 * game inside a using scope and reads those singletons only after the launch. What should outlast
 * a run travels in the store of a MemoryServices object, which can be handed to a second launch.
 */
using Quorvane;

namespace Frolicade.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_back_key_closes_the_settings_and_then_asks_before_quitting()
    {
        using var game = Play.Launch().Press("Settings");
        var menu = MainMenuController.Instance;
        // The first press closes the settings, the second opens the exit panel, the third closes
        // that panel and the fourth opens it again for the Quit press below.
        foreach (bool asks in (bool[])[false, true, false, true])
        {
            game.Back();
            Assert.Equal((false, asks), (menu.settings.Active, menu.exitPanel.Active));
        }
        Assert.False(game.App.WantsToQuit);
        Assert.True(game.Press("Quit").App.WantsToQuit);
    }

    [Fact]
    public void Sound_and_language_change_at_once_and_outlast_the_run()
    {
        var memory = new MemoryServices();
        // A sound control is named for the present state, so pressing "Sound on" turns the sound
        // off.
        using (var game = Play.Launch(memory: memory).Press("Settings").Press("Sound on").Press("Previous language").Press("Close"))
        {
            Assert.Equal("Вечеринка", game.Control("Party").GetBelow<Label>().Text);
            Assert.False(MainMenuController.Instance.settings.Active);
        }

        // The second launch gets new services over the old store, so only stored values can carry
        // the choices over.
        using var later = Play.Launch(memory: new(memory.Store));
        Assert.Equal((false, SystemLanguage.Russian), (AudioManager.Instance.GetVolume(), Localization.Instance.language));
        later.Press("Settings").Press("Sound off");
        Assert.True(AudioManager.Instance.GetVolume());
    }

    [Theory]
    [InlineData("MoreGames")]
    [InlineData("Youtube")]
    [InlineData("Twitter")]
    [InlineData("Instagram")]
    [InlineData("Tiktok")]
    [InlineData("Facebook")]
    [InlineData("Carrowind")]
    [InlineData("Privacy")]
    public void Only_a_link_with_an_address_has_a_button_and_all_but_one_keep_an_ad_from_greeting_the_return(string link)
    {
        string settings = $$"""{ "links": { "{{link}}": "https://example.org/page" } }""";
        using var game = Play.Launch(memory: new(settings: settings)).Press("Settings");
        // The siblings of the link's button include the buttons without an address, which must be
        // inactive.
        var buttons = game.Control(link).Parent!.Children;
        Assert.Equal(["Rate", link], buttons.Where(button => button.Active).Select(button => button.Name));
        Assert.False(AdsManager.Instance.IsAppPausedInternally);
        Assert.Equal(["https://example.org/page"], game.Press(link).Memory.OpenedLinks);
        Assert.Equal(link != "Facebook", AdsManager.Instance.IsAppPausedInternally);
    }

    [Fact]
    public void Rating_without_a_store_address_shows_a_short_notice()
    {
        using var game = Play.Launch().Press("Settings").Press("Rate");
        var notice = game.App.Scenes.World.Named("Link notice");
        // The notice is looked up while it still lives, then must last past one second and be gone
        // by four.
        game.Run(1);
        Assert.True(notice.IsLive);
        game.Run(3);
        Assert.False(notice.IsLive);
        Assert.Empty(game.Memory.OpenedLinks);
    }
}
