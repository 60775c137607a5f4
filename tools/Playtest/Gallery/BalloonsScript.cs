/*
 * Follows a four-person fall from the ready screen to the result, timing its pictures by the
 * height of the BL seat's monster.
 */
using FallGame;

namespace Frolicade.Playtest;

/// <summary>Computers stop long before the ground, so people play this one all the way down.</summary>
static class BalloonsScript
{
    public static void Run(Album album)
    {
        using var game = album.Launch().Seat(humans: 4).Open(Minigame.FallingGame, isParty: true);
        album.SnapAfter(game, 0.5f, "ready");
        game.GetReady();
        album.Snap(game, "bridge");

        var faller = game.Player<FG_PlayerController>(JoystickPos.BL);
        foreach (int metres in (int[])[470, 290, 130, 60, 25])
        {
            // The label counts metres above a height of -701, so 470 waits for -231 and 25 for
            // -676. The list must descend, or a later picture would be taken at once.
            game.RunUntil(() => faller.Height <= metres - 701);
            album.Snap(game, $"{metres:000}m");
        }
        game.RunUntil(() => faller.Height <= -698);
        game.Act(JoystickPos.TR);
        album.SnapAfter(game, 0.8f, "splat");
        game.Finish();
        album.SnapAfter(game, MinigameScript.ResultShown, "result");
    }
}
