/*
 * Follows one round without humans, car by car, until a player is sent off the floor.
 */
using TrafficGame;

namespace Frolicade.Playtest;

/// <summary>Adds each kind of car, with its warning, and a crash to the usual moments.</summary>
static class TrafficScript
{
    public static void Run(Album album)
    {
        MinigameScript.Run(album, Minigame.TrafficGame);

        // The seed is fixed for this launch.
        using var game = album.Launch(seed: 3).Seat(humans: 0).Open(Minigame.TrafficGame).GetReady();
        var crossing = TG_GameManager.Instance;
        for (int car = 1; car <= crossing.carList.Count; car++)
        {
            // Each wait also ends with the game, so a round that is over early cannot hold up the
            // loop.
            game.RunUntil(() => Scene.All<TG_WarningSign>().Any() || crossing.endGame);
            album.SnapAfter(game, 0.5f, $"warning-{car}");
            game.RunUntil(() => crossing.carCount == car || crossing.endGame);
            album.SnapAfter(game, 0.5f, $"car-{car}");
        }
        // In the air but not yet dead, so the picture catches the flight.
        game.RunUntil(() => crossing.playerList.Exists(player => !player.OnFloor && !player.playerDead) || crossing.endGame);
        album.SnapAfter(game, 0.15f, "crash");
    }
}
