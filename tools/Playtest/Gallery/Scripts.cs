namespace Frolicade.Playtest;

/// <summary>How each scene is brought to the moments that are worth a picture.</summary>
static class Scripts
{
    public static Dictionary<string, Action<Album>> ByScene()
    {
        var scripts = MinigameCard.All.ToDictionary(card => card.SceneName, Action<Album> (card) => album => MinigameScript.Run(album, card.Game));
        scripts[GameApp.SplashScene] = SplashScript.Run;
        scripts[FRD_GameManager.PaintScene] = PaintScript.Run;
        scripts[FRD_GameManager.MainMenuScene] = MenuScript.Run;
        scripts["FootballGameScene"] = FootballScript.Run;
        scripts["KingGameScene"] = CrownScript.Run;
        scripts[FRD_GameManager.PodiumScene] = PodiumScript.Run;
        scripts["FallingGameScene"] = BalloonsScript.Run;
        scripts["HouseAds"] = HouseAdsScript.Run;
        scripts["EatingGameScene"] = EatingScript.Run;
        scripts["ChurroGame"] = ChurroScript.Run;
        scripts["DiscoGame"] = DiscoScript.Run;
        scripts["TrafficGameScene"] = TrafficScript.Run;
        scripts["MiniRushScene0"] = RushScript.Run;
        foreach (var board in BoardCard.All.Where(card => card.Map != Maps.MiniRushBase))
            scripts[board.SceneName] = album => BoardScript.Run(album, board.Map);
        scripts[BoardGame.Castle.Card.SceneName] = CastleScript.Run;
        return scripts;
    }
}
