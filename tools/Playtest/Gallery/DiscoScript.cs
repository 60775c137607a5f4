/*
 * Follows one disco round from the first ball to the win, then repaints the floor of that finished
 * game for a picture of the tile materials.
 */
using FallingPlatforms;

namespace Frolicade.Playtest;

/// <summary>Adds a ball, its collection, the win and every monster's tile to the usual moments.</summary>
static class DiscoScript
{
    public static void Run(Album album)
    {
        MinigameScript.Run(album, Minigame.DiscoGame);

        using var game = album.Launch().Seat(humans: 1).Open(Minigame.DiscoGame).GetReady();
        var club = Disco_GameManager.Instance;
        game.RunUntil(() => club.lBolasDisco.Count > 0);
        album.SnapAfter(game, 0.3f, "ball");
        game.RunUntil(() => club.lBolasDisco.Count == 0);
        album.SnapAfter(game, 0.25f, "score");
        game.RunUntil(() => club.endGame);
        album.SnapAfter(game, 1, "win");

        // Tiles take the materials in turn and those past four full rounds go dark: with 5
        // materials, tiles 0 to 19 stay lit, four of each.
        var looks = club.lMaterialesPlatform;
        foreach (var (i, tile) in club.lPlataformas.Index())
        {
            var light = tile.Node.GetBelow<Visual>();
            (light.Model, light.Enabled) = (looks[i % looks.Count], i < 4 * looks.Count);
        }
        album.Snap(game, "all-tiles");
    }
}
