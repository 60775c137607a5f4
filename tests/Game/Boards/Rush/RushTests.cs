/*
 * Plays the rush, in which a player's tilePos holds points instead of a tile. OpenRush sets the
 * points and the rewards still to be added; the tests then run the scene until it offers a
 * minigame, loads one or reaches the podium. They check a fresh start, the new ranking on panels
 * and runners, the condition for ending, and that leaving and continuing does not add a reward
 * twice or lose it.
 */
using BoardGame;

namespace Frolicade.Tests;

public sealed class RushTests
{
    [Fact]
    public void A_new_rush_starts_from_nothing_and_so_does_the_same_rush_played_again()
    {
        using var game = Play.Launch();
        // A progress left over from before, which a new rush must clear.
        game.Party.currentMiniGameRush = 7;
        game.Press("Rush").SitDown(MonsterColor.Pink, JoystickPos.BL).Press("Play");
        AssertFresh();

        // 9 + 3 = 12 against 2 ends the rush at once, which leads to the podium and its Restart.
        game.OpenRush(points: [9, 2], rewards: [3, 0]).RunUntilScene(FRD_GameManager.PodiumScene, within: 15);
        game.Press("Restart");
        AssertFresh();

        void AssertFresh()
        {
            Assert.Equal("1/10", game.Rush.miniGameRushProgressText.Text);
            game.RunUntil(() => game.Rush.countDown.Active, within: 6);
            Assert.Equal(0, game.Rush.speed);
            game.RunUntil(() => game.Rush.chooseMinigameScreen.Active, within: 6);
            // Checked after the countdown, when leftover rewards would already have been added.
            Assert.All(Points(game), points => Assert.Equal(0, points));
        }
    }

    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void Panels_and_runners_take_their_new_places_and_equals_keep_the_order_of_their_ids(float fps)
    {
        using var game = Play.Launch(fps: fps).OpenRush(points: [2, 3, 5, 4], rewards: [3, 1, 0, 2]);
        var rush = game.Rush;
        // Still the ranking by old points: 5, 4, 3, 2.
        Assert.Equal([2, 3, 1, 0], rush.polePositions.Select(panel => panel.playersId));
        game.RunUntil(() => rush.chooseMinigameScreen.Active, within: 6);

        var panels = rush.polePositions.OrderByDescending(panel => panel.Widget.Offset.Y).ToList();
        // The new totals by id are 5, 4, 5 and 6. Player 3 leads, and 0 comes before 2 at equal
        // points because its id is lower.
        Assert.Equal([3, 0, 2, 1], panels.Select(panel => panel.playersId));
        Assert.Equal(rush.polePos, panels.Select(panel => panel.Widget.Offset));
        Assert.Equal(
            ["1. 6 pts", "2. 5 pts", "3. 5 pts", "4. 4 pts"],
            panels.Select(panel => $"{panel.polePosText.Text} {panel.pointsText.Node.Get<Label>().Text}"));
        // Listed by id: the leader runs at 3 and the last at 0, one unit per place.
        Assert.Equal([2, 0, 1, 3], rush.playerList.Select(runner => Round(runner.Node.LocalPosition.Z, 2)));

        var pieces = rush.edificiosZones.Children.Select(piece => piece.Position.X).Order().ToList();
        // After scrolling, every gap must equal the first one, so no frame rate opens a hole or
        // overlap between the pieces.
        Assert.All(pieces.Zip(pieces.Skip(1)), pair => Assert.Equal(pieces[1] - pieces[0], pair.Second - pair.First, 0.01f));
    }

    [Theory]
    [InlineData(6, 5, false)]
    [InlineData(7, 5, true)]
    [InlineData(7, 10, false)]
    [InlineData(8, 10, true)]
    [InlineData(7, 11, true)]
    public void It_ends_at_the_limit_with_a_strict_lead(int beforeWinningThree, int rival, bool ends)
    {
        // Player 2 gains 3. With 7 that makes 10, which ends it against 5 but not against 10; 8
        // makes 11 and beats 10. In the last case the rival's 11 leads, and that ends it too.
        using var game = Play.Launch().OpenRush(points: [0, rival, beforeWinningThree], rewards: [1, 0, 3]);
        game.RunUntil(() => game.SceneName != RushScene.Card.SceneName, within: 15);
        Assert.Equal(ends, game.SceneName == FRD_GameManager.PodiumScene);
        Assert.Equal(ends ? 1 : 0, Preferences.Current.GetInt(FRD_GameManager.PP_NumberOfCrowns));
        // A finished rush leaves no board to continue, an unfinished one does.
        Assert.Equal(ends ? null : Maps.MiniRushBase, FRD_GameManager.SavedBoard);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(9)]
    public void Left_at_any_moment_and_continued_it_adds_each_reward_once(float seconds)
    {
        using var game = Play.Launch().OpenRush(points: [4, 2], rewards: [0, 3]);
        game.Run(seconds);
        game.Back();
        // Ten seconds pass between asking to go back and leaving, and they must not add the
        // rewards again.
        game.Run(10);
        game.Press("Leave");
        AssertContinues(game);
    }

    [Fact]
    public void Quit_in_a_minigame_it_continues_at_the_next_launch()
    {
        var store = new MemoryStore();
        // The first game is disposed of before the next launch, so only the store links the two.
        using (var first = Play.Launch(memory: new(store)).OpenRush(points: [4, 2], rewards: [0, 3]))
            first.RunUntil(() => first.SceneName != RushScene.Card.SceneName, within: 15);
        using var second = Play.Launch(memory: new(store));
        AssertContinues(second);
    }

    static void AssertContinues(Playthrough game)
    {
        game.Press("Rush").Press("Continue party");
        game.RunUntil(() => game.Rush.chooseMinigameScreen.Active, within: 6);
        // 4 + 0 and 2 + 3. A lost reward would leave 2, one added twice would give 8.
        Assert.Equal([4, 5], Points(game));
        Assert.Equal("2/10", game.Rush.miniGameRushProgressText.Text);
    }

    static IEnumerable<int> Points(Playthrough game) => game.Party.players.Select(player => player.tilePos);
}
