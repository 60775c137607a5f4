/*
 * Plays whole sessions to pin down which screen follows which: fades that overtake each other,
 * where the back key leads, when full-screen ads come up and what the start of a minigame reports.
 * A test asks for a move through Party.SetFadeAnim or a button, steps frames with Run or RunUntil,
 * and then reads the state. The stepping matters because a fade carries out its action while
 * frames pass, not when it is asked for. ShowsAd makes the same round for a single action and
 * tells whether an ad held the game up.
 */
using Quorvane;
using static TransitionAction;

namespace Frolicade.Tests;

public sealed class FlowTests
{
    [Theory]
    [InlineData(0.2f, new[] { OpenGameSelector })]
    [InlineData(0.6f, new[] { OpenCharSelector, OpenGameSelector })]
    public void A_second_fade_drops_the_first_unless_that_has_reached_its_middle(float gap, TransitionAction[] expected)
    {
        using var game = Play.Launch();
        List<TransitionAction> carriedOut = [];
        EventManager.Instance.FadeAction.Add(carriedOut.Add);
        game.Party.SetFadeAnim(OpenCharSelector);
        // After 0.2 s the first fade has not carried out its action, so the second replaces it and
        // only OpenGameSelector is recorded. After 0.6 s it has, so both are recorded in order.
        game.Run(gap);
        game.Party.SetFadeAnim(OpenGameSelector);
        game.RunUntil(() => !game.IsFading, within: 2);
        Assert.Equal(expected, carriedOut);
    }

    [Theory]
    [InlineData(OpenCharSelector, OpenMainMenu)]
    [InlineData(OpenPaintGame, OpenMainMenu)]
    [InlineData(OpenGameSelector, OpenCharSelector)]
    [InlineData(LoadMinigame, LoadMinigame)]
    [InlineData(LoadFinalVictoryScene, LoadFinalVictoryScene)]
    public void The_back_key_goes_one_screen_back_but_never_out_of_a_match_or_the_podium(TransitionAction from, TransitionAction to)
    {
        using var game = Play.Launch().Seat(humans: 1);
        game.Party.nextMinigame = Minigame.PlatfomsGame;
        game.Party.SetFadeAnim(from);
        game.RunUntil(() => !game.IsFading);
        game.Back();
        // Read straight after the key, without another frame: currentScreen names the target while
        // the fade to it is still running. Where both are the same, as with LoadMinigame, no fade
        // may have begun.
        Assert.Equal((to, from != to), (game.Party.currentScreen, game.IsFading));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_goes_from_the_list_of_minigames_to_the_seats_however_the_list_was_reached(bool afterAMatch)
    {
        using var game = Play.Launch().Press("Minigames");
        game.SitDown(MonsterColor.Red, JoystickPos.TL).Press("Play");
        // The longer way reaches the list from a finished match through Home, so the screen before
        // the list was not the seats. The back key has to lead to them all the same.
        if (afterAMatch)
        {
            game.Press($"{Minigame.PlatfomsGame}").GetReady().Finish();
            game.Press("Home").Control($"{Minigame.PlatfomsGame}");
        }

        game.Back();
        game.RunUntil(() => !game.IsFading);
        var menu = MainMenuController.Instance;
        Assert.Equal((true, false, false), (menu.characterSelector.Active, menu.miniGames.Active, menu.exitPanel.Active));
    }

    [Fact]
    public void The_back_key_cannot_stop_time_under_the_fade_to_a_board_and_then_opens_and_closes_its_window()
    {
        using var game = Play.Launch().Seat(humans: 1);
        game.Party.SetFadeAnim(OpenBoard);
        // The key is reported before each frame of the fade. Had one of them opened the window,
        // the first Back below would close it and the first assertion would fail.
        game.BeforeFrame = game.App.Input.ReportBack;
        game.RunUntil(() => !game.IsFading, within: 2);
        game.BeforeFrame = null;

        game.Back();
        Assert.Equal((true, 0f), (game.Board.ConfirmLeaveGameWindow.Active, Time.Scale));
        game.Back();
        Assert.Equal((false, 1f), (game.Board.ConfirmLeaveGameWindow.Active, Time.Scale));
    }

    [Fact]
    public void Interstitials_begin_after_the_second_minigame_and_spare_the_podium_and_the_painting_screen()
    {
        // With no pause required between ads, the clock cannot hold one back and only the
        // minigames played and the screen decide. The text must match the settings to the letter,
        // or Replace leaves the 30 in place.
        string eager = SampleSettings.Read().Replace("\"TimeBetweenFullScreenAds\": 30", "\"TimeBetweenFullScreenAds\": 0");
        using var game = Play.Launch(memory: new(settings: eager)).Press("Agree").Seat(humans: 4);
        game.Party.nextMinigame = Minigame.PlatfomsGame;
        (TransitionAction Action, bool ShowsAd)[] evening =
        [
            (OpenBoard, false), (LoadMinigame, false), (OpenBoard, false), (LoadMinigame, false), (OpenBoard, true), (LoadMinigame, true),
            (LoadFinalVictoryScene, false), (OpenMainMenu, true), (OpenCharSelector, false), (OpenPaintGame, false),
        ];
        // The steps run in order within one session, so each depends on those before it: two
        // LoadMinigame steps pass before the fifth step, OpenBoard, shows the first ad.
        Assert.Equal(evening, evening.Select(step => (step.Action, ShowsAd(game, step.Action))).ToArray());
    }

    [Theory]
    [InlineData(true, Maps.MountainBase, "party")]
    [InlineData(true, Maps.MiniRushBase, "rush")]
    [InlineData(false, Maps.MiniRushBase, "minigames")]
    public void A_minigame_reports_its_start_with_the_way_of_playing(bool isParty, Maps map, string mode)
    {
        using var game = Play.Launch().Seat(humans: 1);
        // The last case keeps the rush board selected while isParty is false, which shows that the
        // board only matters within a party.
        game.Party.selectedBoard = map;
        game.Open(Minigame.PlatfomsGame, isParty);
        var sent = Assert.Single(game.Memory.Analytics.Events, sent => sent.Name == "start_game");
        Assert.Equal($"start_game(game_name_start=PlatfomsGame, mode_game_start={mode})", $"{sent}");
    }

    static bool ShowsAd(Playthrough game, TransitionAction action)
    {
        const float secondsToLoadOrWatch = 5;
        // The wait before the action gives an ad time to load, and the one after it lets the ad
        // come up and play until it can be closed.
        game.Run(secondsToLoadOrWatch);
        game.Party.SetFadeAnim(action);
        game.Run(secondsToLoadOrWatch);
        bool isShowing = PauseManager.IsSuspended;
        // The ad has to go before the fade can be waited for, and the fade has to end before the
        // next step asks for another.
        if (isShowing) game.Tap("Close ad");
        game.RunUntil(() => !game.IsFading, within: 2);
        return isShowing;
    }
}
