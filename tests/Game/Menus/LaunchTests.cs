/*
 * Follows the game from its splash to the main menu and through the request for a review. What a
 * launch remembers lies in a MemoryStore, so a test that needs a second or third launch disposes
 * one Playthrough and starts the next on the same store. Start does this with settings that hold
 * nothing but the store page, while the consent test uses the sample settings, which bring up the
 * form.
 */
namespace Frolicade.Tests;

public sealed class LaunchTests
{
    const string Store = """{ "store": { "pagePrefix": "https://example.org/app?id=", "appId": "game" } }""";
    const string StorePage = "https://example.org/app?id=game";

    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_splash_plays_its_jingle_unless_the_sound_is_off_and_leads_to_the_menu(int? soundSwitch, bool isHeard)
    {
        var memory = new MemoryServices();
        // With null nothing is written, which tests the default of a player who never touched the
        // switch.
        if (soundSwitch is { } stored) memory.Services.Preferences.SetInt(AudioManager.PP_audioOnOff, stored);
        using var game = new Playthrough(memory: memory, firstScene: GameApp.SplashScene);
        game.Run(1);
        Assert.Equal(isHeard, Scene.All<AudioSource>().Any(source => source.IsPlaying));
        game.RunUntil(() => game.SceneName == FRD_GameManager.MainMenuScene, within: 2);
    }

    [Theory]
    [InlineData("Later", true, 0)]
    [InlineData("Never", false, 0)]
    [InlineData("Rate now", false, 1)]
    public void From_the_second_launch_on_a_review_is_asked_for_until_it_is_answered(string answer, bool asksAgain, int pagesOpened)
    {
        var store = new MemoryStore();
        using (var first = Start(store)) Assert.False(IsAsking(first));
        using (var second = Start(store).Press(answer))
        {
            second.Run(1);
            Assert.False(IsAsking(second));
            // Repeating the page 0 times gives an empty list, so for Later and Never this asserts
            // that no link was opened.
            Assert.Equal(Enumerable.Repeat(StorePage, pagesOpened), second.Memory.OpenedLinks);
        }
        using var third = Start(store);
        Assert.Equal(asksAgain, IsAsking(third));
    }

    [Fact]
    public void The_review_prompt_waits_for_the_consent_form_and_the_back_key_reaches_nothing_beneath_the_form()
    {
        var store = new MemoryStore();
        // An empty launch, there only to make the next one the second, from which the review is
        // asked for.
        using (Start(store)) { }
        using var game = new Playthrough(memory: new(store, SampleSettings.Read()));
        game.RunUntil(() => game.SceneName == FRD_GameManager.MainMenuScene);
        // Waits for whichever comes first; the next line then fails if it was the prompt.
        game.RunUntil(() => IsAsking(game) || game.Controls().Exists(control => control.Name == "Agree"));
        Assert.False(IsAsking(game));

        game.Back();
        Assert.False(MainMenuController.Instance.exitPanel.Active);
        game.Press("Agree").RunUntil(() => IsAsking(game), within: 2);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void The_store_page_opens_once_and_only_if_no_review_card_took_the_focus(bool showsCard, int pagesOpened)
    {
        var memory = new MemoryServices(settings: Store);
        memory.Services = memory.Services with { Review = new FixedReviewFlow(ReviewError.NoError) };
        // Pressed twice before the focus is settled, yet at most one page may open.
        using var game = Play.Launch(memory: memory).Press("Rate the game").Press("Rate the game");
        // A review card takes the focus away, so with a card the app sees it lost and regained,
        // and without one it stays focused throughout.
        game.App.SetFocused(!showsCard);
        game.App.SetFocused(true);
        game.Run(1);
        Assert.Equal(Enumerable.Repeat(StorePage, pagesOpened), memory.OpenedLinks);

        // No focus is lost this time, so the page opens in both cases: the count goes from 0 to 1,
        // or from 1 to 2.
        game.Press("Rate the game").Run(1);
        Assert.Equal(pagesOpened + 1, memory.OpenedLinks.Count);
    }

    static bool IsAsking(Playthrough game) => game.Party.rateScreenButtons.Node.IsLive;

    static Playthrough Start(MemoryStore store)
    {
        var game = new Playthrough(memory: new(store, Store));
        game.Run(1);
        return game;
    }
}
