/*
 * Assembles the ready screen: a veil with the game's card, a start point per seat, and the
 * controller that fills those points with buttons. The last person's press triggers "close", whose
 * clip ends in SoftDisable, which hides the veil and shows what comes next.
 */
namespace Frolicade;

/// <summary>All that a newcomer needs to play: the game's name, its picture, how to win, and their own keys.</summary>
static class ReadyScreen
{
    const float CloseSeconds = 0.35f;

    public static void Build(Node stage, MinigameCard game)
    {
        var screen = stage.Sheet("ReadyScreen").Ordered(Layers.Screen);
        var veil = screen.Backcloth(game.Colour, order: 0);
        var card = Card(veil, game);
        var animator = new Animator(Flourishes.SpringIn(card, 0.2f));

        var controller = screen.Add(new TutorialController
        {
            startPoints = Seating.PerSeat(seat => StartPoint(screen, seat)),
            countDown = Countdown.Build(stage),
            animator = screen.Add(animator),
            itemsToSoftDisable = [veil],
        });
        // Added after the controller exists, because the clip's end calls it. The card swells to
        // 1.05 by 0.1 seconds, then shrinks to nothing while the veil fades.
        animator.On("close", new Clip("Close", CloseSeconds)
            .Scale(card, (0, 1), (0.1f, 1.05f), (CloseSeconds, 0))
            .Track(alpha => veil.Alpha = alpha, (0.1f, 1), (CloseSeconds, 0))
            .AtEnd(controller.SoftDisable));
    }

    static Widget Card(Widget veil, MinigameCard game)
    {
        var card = veil.Slab(1020, 800, Cream, 60).At(0, -20);
        card.Picture(game.FramedPoster, 880).At(0, 72);
        card.Ribbon(game.NameCode, 780, game.Colour).Anchored(Anchors.Top, 0, 8);
        card.Sentence(game.GoalCode, 46, 900, 160).At(0, -294);
        return card;
    }

    static Widget StartPoint(Widget screen, JoystickPos seat)
    {
        // Half the button plus a margin, towards the middle: corner (1, 1) gives (-220, -256).
        var inset = -seat.Corner * V(ReadyButton.Width / 2 + 50, ReadyButton.Height / 2 + 56);
        return screen.Box($"Start {seat}").Anchored(seat.Corner, inset.X, inset.Y)
            .Scaled(V(TutorialButton.IsMirrored(seat) ? -1 : 1, 1, 1));
    }
}
