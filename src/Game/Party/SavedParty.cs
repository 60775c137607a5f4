using static Frolicade.FRD_GameManager;

namespace Frolicade;

/// <summary>
/// The check of a stored party. Every scene indexes its lists by the stored ids, colours and seats, and puts the pawns
/// on the stored tiles of the stored board, so a party that cannot be is never continued.
/// </summary>
public sealed class SavedParty : IPreferenceCheck
{
    static readonly string[] PartyKeys = [PP_IsGameRunning, PP_NumOfPlayers, PP_LastSelectedBoard, PP_MiniGameRushPlayed];
    static readonly string[] PlayerKeys = [PP_PlayerColor, PP_PlayerPos, PP_PlayerIsAi, PP_StartTile, PP_StartBonus, PP_TilePath];

    public static SavedParty Check { get; } = new();

    public string Name => "the saved party";

    /// <summary>The party's own keys, and those of every player id, also of ids beyond the count.</summary>
    public bool Covers(string key) => PartyKeys.Contains(key) || PlayerKeys.Any(name => IsPlayerKey(key, name));

    public string? Fault(Func<string, object?> stored)
    {
        if (stored(PP_IsGameRunning) is null) return null;
        var read = new StoredWholes(stored);
        if (read.Read(PP_IsGameRunning, running => running is 0 or 1, "where 0 or 1 belongs") == 0) return read.Fault;

        int map = read.Read(PP_LastSelectedBoard, IsBoard, "which is no board");
        int count = read.Read(PP_NumOfPlayers, count => count is >= FewestPlayers and <= MostPlayers,
            $"but a party has {FewestPlayers} to {MostPlayers} players");
        read.Read(PP_MiniGameRushPlayed, rounds => rounds >= 0, "below zero");
        if (read.HasFault) return read.Fault;

        var board = BoardCard.Of((Maps)map);
        HashSet<int> colours = [], seats = [];
        for (int id = 0; id < count; id++)
        {
            int colour = read.Read(PP_PlayerColor + id, IsMonster, "which is no monster");
            read.Demand(colours.Add(colour), PP_PlayerColor + id, colour, "the monster of another player");
            int seat = read.Read(PP_PlayerPos + id, seat => Enum.IsDefined((JoystickPos)seat), "which is no seat");
            read.Demand(seats.Add(seat), PP_PlayerPos + id, seat, "the seat of another player");
            read.Read(PP_PlayerIsAi + id, isAi => isAi is 0 or 1, "where 0 or 1 belongs");
            int path = read.Read(PP_TilePath + id, path => path >= 0 && path < board.TilesByPath.Count, $"which {board.Map} does not have");
            read.Read(PP_StartTile + id, tile => board.Has(path, tile), $"which is off path {path} of {board.Map}");
            read.Read(PP_StartBonus + id, bonus => bonus is >= 0 and <= BestDiceBonus, $"but a bonus is 0 to {BestDiceBonus}");
        }
        return read.Fault;
    }

    static bool IsBoard(int map) => BoardCard.All.Any(card => (int)card.Map == map);

    static bool IsMonster(int colour) => colour != (int)MonsterColor.None && Enum.IsDefined((MonsterColor)colour);

    static bool IsPlayerKey(string key, string name) =>
        key.StartsWith(name, StringComparison.Ordinal) && key[name.Length..] is [_, ..] id && id.All(char.IsAsciiDigit);
}
