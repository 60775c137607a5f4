/*
 * Plays the eating contest, where a plate opens on food or trash and the first to bite takes the
 * effect. BiteNext is the common step: it waits for a fresh opening, presses after a fixed delay
 * and returns once the lid is down, so calls can follow one another round by round. Results are
 * read from the manager, from the plate's animation states and from the forks shown on the
 * buttons.
 */
using EatingGame;
using static EatingGame.EG_GameManager;
using static Frolicade.JoystickPos;

namespace Frolicade.Tests;

public sealed class EatingTests
{
    /// <summary>
    /// Used both as the delay before a press and as the greatest age of an opening that BiteNext
    /// still accepts.
    /// </summary>
    const float Reaction = 0.35f;

    static EG_GameManager Contest => EG_GameManager.Instance;

    [Fact]
    public void A_person_who_bites_only_food_beats_the_computers()
    {
        using var game = Play.Minigame(Minigame.EatingGame, humans: 1);
        while (!Contest.endGame) BiteNext(game, FoodType.food, BL);

        Assert.Equal(0, game.Finish(within: 5.1f)[0]);
        Assert.Same(Contest.victoryCamera, game.App.Cameras.Live);
    }

    [Fact]
    public void The_computers_forks_are_on_show_like_anyones()
    {
        using var game = Play.Minigame(Minigame.EatingGame, humans: 1);
        BiteNext(game, FoodType.food, BL);
        // Two computers must have scored first, or the comparison could pass with their forks
        // missing from the display.
        game.RunUntil(() => Contest.playerList.Count(eater => eater.IS_AI && eater.ForksScore > 0) >= 2, within: 60);

        Assert.Equal(Contest.playerList.Select(eater => eater.ForksScore), ForksShown());
    }

    [Fact]
    public void Only_the_first_bite_scores_and_trash_takes_every_fork_away()
    {
        using var game = Play.Minigame(Minigame.EatingGame, humans: 2, players: 2);
        // Both seats press in one frame, and the first one named gets the bite. Two rounds
        // therefore give player 1 two forks and player 0 none.
        BiteNext(game, FoodType.food, TR, BL);
        BiteNext(game, FoodType.food, TR, BL);
        Assert.Equal([0, 2], ForksShown());

        BiteNext(game, FoodType.trash, TR);
        Assert.Equal([0, 0], ForksShown());
    }

    [Fact]
    public void A_press_on_the_closed_plate_locks_the_button_for_half_a_second()
    {
        using var game = Play.Minigame(Minigame.EatingGame, humans: 2, players: 2);
        int bites = 0;
        EventManager.Instance.Eat.Add(_ => bites++);
        // With a press before every frame, bites pass at the start and after about 0.5 seconds. A
        // third would be due near 1 second, after the last check.
        game.BeforeFrame += () => game.Act(BL);

        game.Run(0.45f);
        Assert.Equal(1, bites);
        game.Run(0.45f);
        Assert.Equal(2, bites);
    }

    [Fact]
    public void A_quick_bite_does_not_cut_the_next_items_two_seconds_short()
    {
        using var game = Play.Minigame(Minigame.EatingGame, humans: 2, players: 2);
        for (int round = 0; round < 6; round++)
        {
            BiteNext(game, FoodType.trash, BL);
            game.RunUntil(() => Contest.plateAnimator.IsIn("PlateOpen"));
            // The earlier bite came 0.35 seconds after its plate opened. A timer left over from
            // that round would close this plate early.
            Assert.InRange(game.RunUntil(() => Contest.plateAnimator.IsIn("PlateClose")), 1.95f, 2.05f);
        }
    }

    [Fact]
    public void A_win_under_the_closing_lid_ends_the_meal_and_ties_keep_the_order_of_the_ids()
    {
        using var game = Play.Minigame(Minigame.EatingGame, humans: 4);
        // Players 3 and 0 get one fork each, in that order, and player 1 gets three. The tie must
        // go to player 0 although player 3 scored earlier.
        foreach (var seat in (JoystickPos[])[TL, BL, TR, TR, TR]) BiteNext(game, FoodType.food, seat);
        // The food still counts while the lid is closing, so a press now gives player 1 the
        // winning fork.
        game.RunUntil(() => Contest.CurrentFoodType == FoodType.food && Contest.plateAnimator.IsIn("PlateClose"));
        game.BeforeFrame += () => game.Act(TR);

        Assert.Equal([1, 0, 3, 2], game.Finish(within: 5.1f));
        Assert.Equal(FoodType.empty, Contest.CurrentFoodType);
        Assert.True(game.Player<EG_PlayerController>(TR).animator.IsIn("win"));
    }

    /// <summary>Waits for the plate to open on something, presses in these seats in one frame, and lets the lid come down.</summary>
    static void BiteNext(Playthrough game, FoodType type, params JoystickPos[] seats)
    {
        // The limit on the state's age rejects a plate that has been open for a while, so the
        // press falls at most about 0.7 seconds into the two that it stays open.
        game.RunUntil(() => Contest.CurrentFoodType == type
            && Contest.plateAnimator is { StateTime: < Reaction, State.Name: "PlateOpen" });
        game.Run(Reaction);
        foreach (var seat in seats) game.Act(seat);
        // Waiting for the idle state keeps the next call from taking this same opening for a new
        // one.
        game.RunUntil(() => Contest.plateAnimator.IsIn("PlateIdle"));
    }

    /// <summary>
    /// Counts live forks under each active button, in seat order. Buttons of empty seats are left
    /// out, so two players give two numbers.
    /// </summary>
    static IEnumerable<int> ForksShown() => Contest.buttonControllers
        .Where(button => button.Node.Active).Select(button => button._forksParent.Children.Count(fork => fork.IsLive));
}
