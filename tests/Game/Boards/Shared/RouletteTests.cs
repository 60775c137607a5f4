/*
 * Checks how minigames are dealt and how the spin on the board leads to one. Two tests call the
 * deck directly on a seated party and read the game that it stored there. The third plays a board
 * up to the selection screen and presses in every frame until the chosen minigame's scene has
 * loaded.
 */
using BoardGame;

namespace Frolicade.Tests;

public sealed class RouletteTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(3)]
    public void Each_pass_deals_every_game_once_and_none_comes_twice_running(int players)
    {
        using var game = Play.Launch().Seat(humans: 0, players);
        var games = MinigameCard.All.Where(card => card.Takes(players)).Select(card => card.Game).ToList();
        var dealt = Many(games.Count * 40, _ => Deal(game));
        // Forty passes are dealt, and each must hold the same games as the list, whatever their
        // order.
        Assert.All(dealt.Chunk(games.Count), pass => Assert.Equal(games.Order(), pass.Order()));
        // Neighbours are compared across the passes too, where the last game of one could open the
        // next.
        Assert.All(dealt.Zip(dealt.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void Three_are_not_dealt_the_football_that_four_left_in_the_deck()
    {
        using var game = Play.Launch().Seat(humans: 0, players: 3);
        // A deck left by four players, with one game that three cannot play.
        game.Party.minigames.AddRange(Minigame.FootballGame, Minigame.PlatfomsGame);
        Assert.Equal(Minigame.PlatfomsGame, Deal(game));
    }

    [Fact]
    public void Anyone_may_skip_the_spin_and_however_often_they_press_one_game_is_dealt_and_loaded()
    {
        using var game = Play.Party(Maps.MountainBase, humans: 2, players: 2);
        // The bystander is there only until the selection screen opens; from then on the test
        // presses for itself.
        using (new Bystander(game)) game.RunUntil(() => game.Board.GameSelectionCanvas.Active);
        game.BeforeFrame = () => game.Act(JoystickPos.TR);
        game.RunUntil(() => game.Party.nextMinigame != Minigame.None, within: 0.5f);
        game.RunUntilScene(MinigameCard.Of(game.Party.nextMinigame).SceneName, within: 4);
        // Despite a press in every frame, the pointer has moved on by one deal.
        Assert.Equal(1, game.Party.minigamePointer);
    }

    static Minigame Deal(Playthrough game)
    {
        MinigameDeck.Deal(game.Party);
        return game.Party.nextMinigame;
    }
}
