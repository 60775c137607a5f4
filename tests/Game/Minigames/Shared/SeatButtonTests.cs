/*
 * Checks in each minigame played with a button that four presses arriving in one frame, two by key
 * and two by pointer, all take effect within that frame. What a press does differs by game, so the
 * game's card supplies the check, ShowsPress, and a card without one fails the test.
 */
using static Frolicade.JoystickPos;

namespace Frolicade.Tests;

public sealed class SeatButtonTests
{
    static readonly JoystickPos[] Seats = [BL, TR, BR, TL];

    /// <summary>
    /// Taken from the cards, so a new button game is covered without a change here.
    /// </summary>
    public static TheoryData<Minigame> ButtonGames => [.. MinigameCard.All.Where(card => card.Control == Control.Button).Select(card => card.Game)];

    // Two press by key and two by finger, all in the same frame: each must act, and be seen to, before the next one.
    [Theory]
    [MemberData(nameof(ButtonGames))]
    public void Four_people_pressing_at_once_are_all_heard_in_that_frame_and_see_their_buttons_go_down(Minigame minigame)
    {
        var card = MinigameCard.Of(minigame);
        var showsPress = card.ShowsPress ?? throw new ArgumentException($"The card of {minigame} does not say what a press does there.");
        using var game = Play.Minigame(minigame, humans: 4);
        game.Run(1);
        var players = Seating.PerSeat(seat => game.Player<MinigamePlayer>(seat));
        var buttons = Seating.PerSeat(seat => game.App.Scenes.Root.Named($"Button {seat}").Get<SeatButton>());
        // Without this look beforehand, a state that was already on would pass for an effect of
        // the press.
        Assert.All(players, player => Assert.False(showsPress(player)));
        Assert.All(buttons, button => Assert.True(button.Look.Cap.Offset.Y > 10));

        game.HoldAct(BL, true);
        game.HoldAct(TR, true);
        // Each finger needs a pointer number of its own to count as a separate press.
        game.App.Input.ReportPointerDown(1, buttons[(int)BR].Widget.CanvasPosition);
        game.App.Input.ReportPointerDown(2, buttons[(int)TL].Widget.CanvasPosition);
        game.Frame();

        Assert.All(Seats, seat => Assert.True(showsPress(players[(int)seat]), $"{seat}"));
        // The cap stood more than 10 above its base; at offset 0 it is fully down.
        Assert.All(buttons, button => Assert.Equal(0, button.Look.Cap.Offset.Y));
    }
}
