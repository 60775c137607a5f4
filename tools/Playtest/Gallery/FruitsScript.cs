/*
 * Adds one staged picture to the usual moments, by handing fruit straight to the first player
 * instead of waiting for it to be caught.
 */
using FallingPlatforms;

namespace Frolicade.Playtest;

static class FruitsScript
{
    /// <summary>
    /// Indices into `lPfFrutas`, so they must follow that list's order.
    /// </summary>
    const int Apple = 0, Anvil = 5;

    public static void Run(Album album)
    {
        MinigameScript.Run(album, Minigame.FruitsGame);

        // An anvil on a stack of four, between the second fruit's explosion and the third.
        using var game = album.Launch().Seat(humans: 4).Open(Minigame.FruitsGame).GetReady();
        var struck = Fruits_GameManager.Instance.playerList[0];
        foreach (int kind in (int[])[Apple, Apple, Apple, Apple]) Catch(struck, kind);
        game.Run(2);
        Catch(struck, Anvil);
        // Short enough to come before the third explosion.
        album.SnapAfter(game, 0.07f, "anvil");
    }

    static void Catch(Ctrl_FruitsPlayer player, int kind) =>
        player.AddFruta(Scene.Spawn(Fruits_GameManager.Instance.lPfFrutas[kind](), player.Node.Position).Get<Ctrl_Fruta>());
}
