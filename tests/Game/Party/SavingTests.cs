/*
 * Checks that a party under way can be stored and loaded under fixed keys, and that a store that
 * makes no sense is not offered for resuming. CastleParty is a sound party of two; one test loads
 * it and saves it back, the other spoils a single entry in each case. Launch fills the store
 * before the app starts, so the game finds the values as if an earlier run had left them.
 */
using static Frolicade.FRD_GameManager;

namespace Frolicade.Tests;

public sealed class SavingTests
{
    const int Crowns = 7;

    /// <summary>The keys are spelled out, since stores that are already out there hold them.</summary>
    internal static Dictionary<string, object> CastleParty => new()
    {
        ["IsGameRunning"] = 1,
        ["LastSelectedBoard"] = (int)Maps.CastleBase,
        ["NumberOfPlayers"] = 2,
        ["MiniGameRushPlayed"] = 0,
        ["PlayerColor0"] = (int)MonsterColor.Rainbow,
        ["PlayerPos0"] = (int)JoystickPos.TL,
        ["IsAI0"] = 0,
        ["TilePath0"] = 2,
        ["StartTile0"] = 4,
        ["StartBonus0"] = 3,
        ["PlayerColor1"] = (int)MonsterColor.Blue,
        ["PlayerPos1"] = (int)JoystickPos.BL,
        ["IsAI1"] = 1,
        ["TilePath1"] = 0,
        ["StartTile1"] = 1,
        ["StartBonus1"] = 0,
    };

    [Fact]
    public void A_stored_party_is_loaded_as_it_was_and_saved_under_the_same_keys()
    {
        // Four players are seated first, so loading has to replace them with the stored two and
        // not just add to them.
        using var game = Launch(CastleParty).Seat(humans: 4);
        game.Party.LoadGameStateCharacterFromPPs();
        Assert.Equal((Maps.CastleBase, Maps.CastleBase), (SavedBoard, game.Party.selectedBoard));
        Assert.Equal(
            [(MonsterColor.Rainbow, JoystickPos.TL, false, 2, 4, 3), (MonsterColor.Blue, JoystickPos.BL, true, 0, 1, 0)],
            game.Party.players.Select(p => (p.monsterColor, p.joyPos, p.isAI, p.tilePath, p.tilePos, p.currentDiceBonus)));

        // A key that SaveGameState forgot would keep this -1 and show up in the comparison below.
        foreach (string key in CastleParty.Keys) Preferences.Current.SetInt(key, -1);
        game.Party.SaveGameState();
        // Except compares keys together with values, so it leaves the entries that were not stored
        // as they were. Further keys in the store do no harm.
        Assert.Empty(CastleParty.Except(game.Memory.Store.Saved));
    }

    /// <summary>
    /// Each case breaks one rule of an otherwise sound party. Rainbow and TL already belong to
    /// player 0, so player 1 may not have them too, and on the mountain player 0 would stand on
    /// path 2, which is not there.
    /// </summary>
    [Theory]
    [InlineData("IsGameRunning", 0)]
    [InlineData("NumberOfPlayers", 1)]
    [InlineData("NumberOfPlayers", int.MaxValue)]
    [InlineData("LastSelectedBoard", 6)]
    [InlineData("LastSelectedBoard", (int)Maps.MountainBase)] // A mountain has one path.
    [InlineData("PlayerColor1", -1)]
    [InlineData("PlayerColor1", 15)]
    [InlineData("PlayerColor1", (int)MonsterColor.Rainbow)]
    [InlineData("PlayerPos1", 4)]
    [InlineData("PlayerPos1", (int)JoystickPos.TL)]
    [InlineData("TilePath1", -1)]
    [InlineData("TilePath1", 4)]
    [InlineData("StartTile1", -1)]
    [InlineData("StartTile1", 30)]
    [InlineData("StartBonus1", 4)]
    public void An_unsound_party_is_not_offered_and_the_crowns_stay(string key, int value)
    {
        // The indexer overwrites an entry that the copied party already holds, where Add would
        // throw on the duplicate key.
        using var game = Launch(new(CastleParty) { [key] = value, [PP_NumberOfCrowns] = Crowns }).Press("Party");
        // The seats open directly, so no question about resuming came in between.
        Assert.True(MainMenuController.Instance.characterSelector.Active);
        Assert.Equal(Crowns, game.Memory.Store.Saved[PP_NumberOfCrowns]);
    }

    static Playthrough Launch(Dictionary<string, object> stored)
    {
        var store = new MemoryStore();
        store.Save(stored);
        return Play.Launch(memory: new(store));
    }
}
