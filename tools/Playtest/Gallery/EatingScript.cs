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
        for (int fork = 1; !contest.endGame; fork++) Bite(FoodType.food, JoystickPos.BL, $"food-{fork}");
        album.SnapAfter(game, 2, "win");

        void Bite(FoodType type, JoystickPos seat, string moment)
        {
            game.RunUntil(() => contest.CurrentFoodType == type || contest.endGame);
            album.SnapAfter(game, 0.3f, moment);
            game.Act(seat);
            album.SnapAfter(game, 0.22f, $"{moment}-bitten");
        }
    }
}
