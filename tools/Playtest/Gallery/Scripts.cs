/*
 * Maps each scene's name to the script that photographs it. Fixed scenes are entered first, then
 * one for each minigame and board card, with the `Of` overloads choosing between a special script
 * and the general one.
 */
namespace Frolicade.Playtest;

/// <summary>How each scene is brought to the moments that are worth a picture.</summary>
static class Scripts
{
    public static Dictionary<string, Action<Album>> ByScene()
    {
        Dictionary<string, Action<Album>> scripts = new()
        {
            [GameApp.SplashScene] = SplashScript.Run,
            [FRD_GameManager.MainMenuScene] = MenuScript.Run,
            [FRD_GameManager.PaintScene] = PaintScript.Run,
            [FRD_GameManager.PodiumScene] = PodiumScript.Run,
            ["HouseAds"] = HouseAdsScript.Run,
        };
        // Assigning by index replaces an entry with the same scene name, where `Add` would throw.
        foreach (var card in MinigameCard.All) scripts[card.SceneName] = Of(card.Game);
        foreach (var card in BoardCard.All) scripts[card.SceneName] = Of(card.Map);
        return scripts;
    }

    /// <summary>
    /// A minigame without a case here still gets the usual moments, through a lambda that remembers
    /// which game it is for.
    /// </summary>
    static Action<Album> Of(Minigame game) => game switch
    {
        Minigame.FallingGame => BalloonsScript.Run,
        Minigame.TrafficGame => TrafficScript.Run,
        Minigame.KingGame => CrownScript.Run,
        Minigame.EatingGame => EatingScript.Run,
        Minigame.ChurroGame => ChurroScript.Run,
        Minigame.DiscoGame => DiscoScript.Run,
        Minigame.FootballGame => FootballScript.Run,
        Minigame.FruitsGame => FruitsScript.Run,
        _ => album => MinigameScript.Run(album, game),
    };

    /// <summary>
    /// Boards fall back in the same way, to `BoardScript`.
    /// </summary>
    static Action<Album> Of(Maps map) => map switch
    {
        Maps.CastleBase => CastleScript.Run,
        Maps.MiniRushBase => RushScript.Run,
        _ => album => BoardScript.Run(album, map),
    };
}
