using Asteroids;
using ChurroGame;
using FallGame;
using static Frolicade.JoystickPos;

namespace Frolicade.Tests;

public sealed class SeatButtonTests
{
    static readonly JoystickPos[] Seats = [BL, TR, BR, TL];

    public static TheoryData<Minigame> ButtonGames => [.. MinigameCard.All.Where(card => card.Control == Control.Button).Select(card => card.Game)];

    // Two press by key and two by finger, all in the same frame: each must act, and be seen to, before the next one.
    [Theory]
    [MemberData(nameof(ButtonGames))]
    public void Four_people_pressing_at_once_are_all_heard_in_that_frame_and_see_their_buttons_go_down(Minigame minigame)
    {
        using var game = Play.Minigame(minigame, humans: 4);
        var hasActed = WatchActing(game, minigame);
        var buttons = Seating.PerSeat(seat => game.App.Scenes.Root.Named($"Button {seat}").Get<SeatButton>());
        Assert.All(Seats, seat => Assert.False(hasActed(seat)));
        Assert.All(buttons, button => Assert.True(button.Look.Cap.Offset.Y > 10));

        game.HoldAct(BL, true);
        game.HoldAct(TR, true);
        game.App.Input.ReportPointerDown(1, buttons[(int)BR].Widget.CanvasPosition);
        game.App.Input.ReportPointerDown(2, buttons[(int)TL].Widget.CanvasPosition);
        game.Frame();

        Assert.All(Seats, seat => Assert.True(hasActed(seat), $"{seat}"));
        Assert.All(buttons, button => Assert.Equal(0, button.Look.Cap.Offset.Y));
    }

    /// <summary>Plays on to where a press has something to do, and tells from then on whether a seat's press has done it.</summary>
    static Func<JoystickPos, bool> WatchActing(Playthrough game, Minigame minigame)
    {
        game.Run(1);
        switch (minigame)
        {
            case Minigame.EatingGame:
                var eaters = new HashSet<JoystickPos>();
                EventManager.Instance.Eat.Add(eater => eaters.Add(eater.Seat));
                return eaters.Contains;
            case Minigame.ChurroGame:
                // Held still, the bar knocks nobody off before the last one has dropped in.
                var stall = Churro_GameManager.Instance;
                game.RunUntil(() => stall.startGame);
                stall.churro.velMov = 0;
                game.RunUntil(() => stall.playerList.TrueForAll(player => player.IsStanding));
                return seat => game.Player<Ctrl_ChurroPlayer>(seat).animator.IsIn("jump");
            case Minigame.FallingGame:
                return seat => game.Player<FG_PlayerController>(seat) is { onAir: false, Rig.Balloon.Active: true };
            case Minigame.AsteroidGame:
                return seat => game.Player<AG_PlayerController>(seat).Shielded;
            default:
                throw new ArgumentException($"Nothing here says what a press does in {minigame}.");
        }
    }
}
