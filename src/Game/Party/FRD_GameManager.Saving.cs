namespace Frolicade;

// What has to survive a restart lives in the preferences. The keys of one player end in the player's id.
public sealed partial class FRD_GameManager
{
    public const string
        PP_IsGameRunning = "IsGameRunning",
        PP_NumOfPlayers = "NumberOfPlayers",
        PP_PlayerColor = "PlayerColor",
        PP_PlayerPos = "PlayerPos",
        PP_StartTile = "StartTile",
        PP_StartBonus = "StartBonus",
        PP_PlayerIsAi = "IsAI",
        PP_NumberOfCrowns = "NumberOfCrowns",
        PP_LastSelectedBoard = "LastSelectedBoard",
        PP_TilePath = "TilePath",
        PP_MiniGameRushPlayed = "MiniGameRushPlayed",
        PP_CharButtonUnlocked = "CharButtonUnlocked",
        PP_HasSaidRateYes = "RateShown",
        PP_HasSaidNoMoreRate = "NoMoreRate",
        PP_PartySeasonTime = "PartySeasonTime",
        PP_PartyRateTime = "PartyRateTime";

    public const int FewestPlayers = 2, MostPlayers = 4, BestDiceBonus = 3;

    /// <summary>The checks that a store with a spare copy makes when it loads.</summary>
    public static IReadOnlyList<IPreferenceCheck> StoredChecks { get; } = [SavedParty.Check, CrownCount.Check];

    /// <summary>
    /// The board of the stored party, if there is one that can be continued. A store with a spare has already left out
    /// a party that fails the check; this keeps any other store from offering one.
    /// </summary>
    public static Maps? SavedBoard =>
        Store.GetInt(PP_IsGameRunning, 0) == 1 && SavedParty.Check.Fault(Store.Find) is null ? StoredBoard : null;

    static Preferences Store => Preferences.Current;
    static Maps StoredBoard => (Maps)Store.GetInt(PP_LastSelectedBoard, 0);
    static int StoredPlayerCount => Store.GetInt(PP_NumOfPlayers, MostPlayers);

    /// <summary>Adds the running scene's time to the party's. It is stored with the next save.</summary>
    public static void AddSceneTime() => Store.SetFloat(PP_PartySeasonTime, Store.GetFloat(PP_PartySeasonTime, 0) + Time.SinceSceneLoad);

    public void SaveGameState()
    {
        Store.SetInt(PP_LastSelectedBoard, (int)selectedBoard);
        Store.SetInt(PP_NumOfPlayers, players.Count);
        Store.SetInt(PP_IsGameRunning, 1);
        Store.SetInt(PP_MiniGameRushPlayed, currentMiniGameRush);
        foreach (var (id, player) in players.Index())
        {
            Store.SetInt(PP_PlayerColor + id, (int)player.monsterColor);
            Store.SetInt(PP_PlayerIsAi + id, player.isAI ? 1 : 0);
            Store.SetInt(PP_StartTile + id, player.startingTilePos);
            Store.SetInt(PP_StartBonus + id, player.startingDiceBonus);
            Store.SetInt(PP_PlayerPos + id, (int)player.joyPos);
            Store.SetInt(PP_TilePath + id, player.tilePath);
        }
        Store.Save();
    }

    public void LoadGameStateCharacterFromPPs()
    {
        selectedBoard = StoredBoard;
        currentMiniGameRush = Store.GetInt(PP_MiniGameRushPlayed, 0);
        players.Clear();
        players.AddRange(Many(StoredPlayerCount, StoredPlayer));
    }

    /// <summary>Begins the same party again.</summary>
    public void RestartGameState()
    {
        BeginParty();
        SaveGameState();
    }

    /// <summary>Puts everybody at the start, with nobody in jail, and counts time and rounds from zero.</summary>
    public void BeginParty()
    {
        foreach (var player in players)
        {
            player.ResetMonsterTo0();
            player.skipNextTurn = false;
        }
        currentMiniGameRush = 0;
        Store.SetFloat(PP_PartySeasonTime, 0);
    }

    /// <summary>The party has been won: it can no longer be continued, and it earns a crown.</summary>
    public void FinishParty()
    {
        Store.SetInt(PP_IsGameRunning, 0);
        AddCrowns(1);
    }

    static MonsterData StoredPlayer(int id)
    {
        int Read(string key) => Store.GetInt(key + id, 0);
        var player = new MonsterData((MonsterColor)Read(PP_PlayerColor), (JoystickPos)Read(PP_PlayerPos), Read(PP_PlayerIsAi) != 0);
        player.startingTilePos = player.tilePos = Read(PP_StartTile);
        player.startingDiceBonus = player.currentDiceBonus = Read(PP_StartBonus);
        player.tilePath = Read(PP_TilePath);
        return player;
    }
}
