/*
 * Plays a minigame through a Playthrough to check the screens around it: the ready screen before
 * play and the result screen after it. The tests seat the players, press their buttons and let
 * game time pass with Run or RunUntil, then read the game's singletons, the labels on stage or the
 * recorded analytics events.
 */
using Platforms;
using static Frolicade.JoystickPos;

namespace Frolicade.Tests;

public sealed class ScreensTests
{
    [Fact]
    public void The_game_starts_only_when_every_person_is_ready()
    {
        using var game = Play.Launch().Seat(humans: 2).Open(Minigame.PlatfomsGame);
        game.Run(1);
        game.Act(BL);
        game.Act(BL);
        game.Act(BR);
        game.Run(6);
        // Three presses have come by now, but from only one of the two people, whose seats are BL
        // and TR; BR belongs to nobody.
        Assert.False(FP_GameManager.Instance.startGame);

        game.Act(TR);
        game.RunUntil(() => FP_GameManager.Instance.startGame, within: 4);
        Assert.Equal(["Stick BL", "Stick TR"], game.Controls().Select(control => control.Name).Order());
    }

    [Fact]
    public void No_text_on_a_ready_button_is_mirrored()
    {
        using var game = Play.Launch().Seat(humans: 4).Open(Minigame.PlatfomsGame);
        game.Run(1);
        Assert.All(Scene.All<Label>(), label => Assert.True(label.Widget.CanvasMatrix.M11 > 0, label.Node.Path));
    }

    /// <summary>
    /// The ranking is the order of elimination reversed, behind whoever was never eliminated: after
    /// 2, 0, 3 it reads 1, 3, 0, 2. Bonuses are listed by player, so there player 1 has the 3. The
    /// doubled 1 in the second row must count once. The outcome is that of player 0, the only
    /// person.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 0, 3 }, new[] { 1, 3, 0, 2 }, new[] { 1, 3, 0, 2 }, "lose")]
    [InlineData(new[] { 1, 1, 2 }, new[] { 0, 2, 1 }, new[] { 3, 1, 2 }, "win")]
    [InlineData(new[] { 0, 1 }, new[] { 1, 0 }, new[] { 0, 3 }, "lose")]
    public void Eliminations_become_a_ranking_and_dice_bonuses(int[] eliminated, int[] ranking, int[] bonuses, string outcome)
    {
        using var game = Play.Minigame(Minigame.PlatfomsGame, humans: 1, players: ranking.Length);
        foreach (int id in eliminated)
        {
            // Each in a step of its own: those who go out in the same step are ranked in a drawn order.
            FP_GameManager.Instance.PlayerNotifyGameOver(id);
            game.Run(2 * Time.Step);
        }

        Assert.Equal(ranking, game.Finish(within: 1.6f));
        Assert.Equal(bonuses, game.Party.players.Select(player => player.currentDiceBonus));
        var report = game.Memory.Analytics.Events.Single(sent => sent.Name == "end_game");
        Assert.Equal((outcome, "minigames"), (report["game_win_lose"], report["mode_game_end"]));
    }

    [Theory]
    [InlineData(Minigame.PlatfomsGame)]
    [InlineData(Minigame.FootballGame)]
    public void A_button_hammered_from_the_game_on_leaves_only_once_the_result_has_shown_itself(Minigame minigame)
    {
        using var game = Play.Minigame(minigame, humans: 1);
        game.BeforeFrame = () => game.Act(BL);
        game.Run(1);
        VictoryController.Instance.SetupMonsterWinOrder([0, 1, 2, 3]);

        // BL is pressed before every frame, so the time until the fade is how long the result
        // screen turns presses away.
        Assert.InRange(game.RunUntil(() => game.IsFading, within: 4), ResultScreen.EntranceSeconds, ResultScreen.EntranceSeconds + 0.5f);
        game.RunUntil(() => game.Ranking.Count == 0, within: 2);
        Assert.Equal(2, game.Memory.Analytics.Events.Count(sent => sent.Name == "start_game"));
    }

    [Fact]
    public void A_press_that_was_down_before_the_buttons_opened_presses_nothing_when_it_comes_up()
    {
        using var game = Play.Minigame(Minigame.PlatfomsGame, humans: 2);
        game.HoldAct(BL, true);
        game.Run(0.5f);
        VictoryController.Instance.SetupMonsterWinOrder([0, 1, 2, 3]);
        game.Run(1);
        // BL went down before the result came up and TR goes down during its entrance; both are
        // released only after the buttons have opened.
        game.HoldAct(TR, true);
        game.Run(ResultScreen.EntranceSeconds);
        game.HoldAct(BL, false);
        game.HoldAct(TR, false);
        game.Run(1);
        Assert.False(game.IsFading);

        // A fresh press does work, which shows that the buttons were open and that the earlier
        // ones failed for being old.
        game.Act(TR);
        game.RunUntil(() => game.IsFading, within: 0.2f);
    }
}
