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

    /// <summary>The board of the stored party, if there is one that can be continued. Stored values are not trusted.</summary>
    public static Maps? SavedBoard
    {
        get
        {
            if (Store.GetInt(PP_IsGameRunning, 0) != 1 || StoredPlayerCount is < FewestPlayers or > MostPlayers) return null;
            var board = BoardCard.All.FirstOrDefault(card => card.Map == StoredBoard);
            var stored = Many(StoredPlayerCount, StoredPlayer);
            bool isSound = board is not null && stored.All(player => IsSound(player, board))
                && stored.DistinctBy(player => player.monsterColor).Count() == stored.Length
                && stored.DistinctBy(player => player.joyPos).Count() == stored.Length;
            return isSound ? StoredBoard : null;
        }
    }

    static Preferences Store => Preferences.Current;
    static Maps StoredBoard => (Maps)Store.GetInt(PP_LastSelectedBoard, 0);
    static int StoredPlayerCount => Store.GetInt(PP_NumOfPlayers, MostPlayers);

    /// <summary>Adds the running scene's time to the party's. It is stored with the next save.</summary>
    public static void AddSceneTime() => Store.SetFloat(PP_PartySeasonTime, Store.GetFloat(PP_PartySeasonTime, 0) + Time.SinceSceneLoad);

    /// <summary>Saves the store too, so whatever earned the crowns is saved with them or not at all.</summary>
    public static void AddCrowns(int crowns)
    {
        Store.SetInt(PP_NumberOfCrowns, Store.GetInt(PP_NumberOfCrowns, 0) + crowns);
        Store.Save();
    }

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

    static bool IsSound(MonsterData player, BoardCard board) =>
        player.monsterColor != MonsterColor.None && Enum.IsDefined(player.monsterColor) && Enum.IsDefined(player.joyPos)
        && player.currentDiceBonus is >= 0 and <= BestDiceBonus && board.Has(player.tilePath, player.tilePos);
}
