/*
 * Plays one contest in which two seats act on chosen food, then lets one seat go on eating until
 * the game ends.
 */
using EatingGame;
using static EatingGame.EG_GameManager;

namespace Frolicade.Playtest;

/// <summary>Adds the bites and the win, which are over too soon for the usual moments to catch.</summary>
static class EatingScript
{
    public static void Run(Album album)
    {
        MinigameScript.Run(album, Minigame.EatingGame);

        using var game = album.Launch().Seat(humans: 2).Open(Minigame.EatingGame).GetReady();
        var contest = EG_GameManager.Instance;
        Bite(FoodType.trash, JoystickPos.TR, "trash");
        Bite(FoodType.food, JoystickPos.BL, "food");
        while (!contest.endGame) Bite(FoodType.food, JoystickPos.BL);
        album.SnapAfter(game, 2, "win");

        void Bite(FoodType type, JoystickPos seat, string? moment = null)
        {
            // The end of the game also ends this wait, since the wanted food may not come again;
            // the loop above then sees `endGame` and stops.
            game.RunUntil(() => contest.CurrentFoodType == type || contest.endGame);
            game.Run(0.3f);
            if (moment is not null) album.Snap(game, moment);
            game.Act(seat);
            game.Run(0.22f);
            // Only named bites are pictured, before and after.
            if (moment is not null) album.Snap(game, $"{moment}-bitten");
        }
    }
}
