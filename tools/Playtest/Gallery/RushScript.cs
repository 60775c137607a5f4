/*
 * Uses a fresh launch for each part of the rush, the last two opened with chosen points and
 * rewards. Waits within a launch add up, so the roulette is pictured 8.25 seconds in.
 */
namespace Frolicade.Playtest;

/// <summary>The start of a rush, a change of places, and a win.</summary>
static class RushScript
{
    public static void Run(Album album)
    {
        using (var game = album.Launch().Seat(humans: 4).Open(Maps.MiniRushBase))
        {
            album.SnapAfter(game, 1.8f, "line-up");
            album.SnapAfter(game, 2.5f, "countdown");
            album.SnapAfter(game, 2.8f, "off");
        }
        // Points and rewards sum to 5, 6, 5 and 4, which puts the second player ahead.
        using (var game = album.Launch().OpenRush(points: [5, 3, 4, 2], rewards: [0, 3, 1, 2]))
        {
            album.SnapAfter(game, 0.75f, "reward");
            album.SnapAfter(game, 1, "swap");
            album.SnapAfter(game, 1, "standings");
            album.SnapAfter(game, 5.5f, "roulette");
        }
        using (var game = album.Launch().OpenRush(points: [9, 8], rewards: [0, 3]))
        {
            album.SnapAfter(game, 5.1f, "escape");
            album.SnapAfter(game, 1.8f, "winner");
        }
    }
}
