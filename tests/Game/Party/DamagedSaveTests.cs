/*
 * Launches the game on preference files written by the test, to check what becomes of a saved
 * party or a crown count that cannot be right. Write puts preferences.json, and often
 * preferences.spare.json, into a temporary folder, and Launch then starts the game over them, so
 * the files must be in place first. The tests look at the warning logged, the values the game goes
 * on with, the damaged copy set aside and the files as saved afterwards. A party is judged as a
 * whole, while the crowns are judged apart from it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Frolicade.Desktop;
using static Frolicade.FRD_GameManager;

namespace Frolicade.Tests;

/// <summary>The saved party and the crowns in the preferences file, as the game finds them when it launches.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    const int Crowns = 7;

    /// <summary>
    /// Belongs to one test case, since xUnit creates the class anew for each, so the first copy set
    /// aside there is numbered 1.
    /// </summary>
    readonly TempFolder home = new();
    readonly MemoryServices memory = new();

    public void Dispose() => home.Dispose();

    /// <summary>
    /// Builds a new dictionary at each read, so a test may alter its copy without touching the
    /// sound party that others compare with.
    /// </summary>
    static Dictionary<string, object> CastleParty => new(SavingTests.CastleParty) { ["NumberOfCrowns"] = Crowns };

    /// <summary>
    /// Each row breaks one entry of a sound party and gives a part of the warning it must cause;
    /// null as the value takes the entry out. Some values are wrong only beside others: Rainbow is
    /// a monster, but player 0 has it, and MountainBase is a board, but lacks the path that player
    /// 0 is on.
    /// </summary>
    public static TheoryData<string, object?, string> ImpossibleParties => new()
    {
        { "NumberOfPlayers", 9, "\"NumberOfPlayers\" is 9, but a party has 2 to 4 players" },
        { "NumberOfPlayers", -3, "\"NumberOfPlayers\" is -3" },
        { "PlayerColor1", 77, "\"PlayerColor1\" is 77, which is no monster" },
        { "PlayerColor1", (int)MonsterColor.Rainbow, "\"PlayerColor1\" is 14, the monster of another player" },
        { "PlayerPos1", (int)JoystickPos.TL, "\"PlayerPos1\" is 3, the seat of another player" },
        { "StartTile1", 999, "\"StartTile1\" is 999, which is off path 0 of CastleBase" },
        { "TilePath1", 9, "\"TilePath1\" is 9, which CastleBase does not have" },
        { "LastSelectedBoard", 999, "\"LastSelectedBoard\" is 999, which is no board" },
        { "LastSelectedBoard", (int)Maps.MountainBase, "\"TilePath0\" is 2, which MountainBase does not have" },
        { "LastSelectedBoard", "castle", "\"LastSelectedBoard\" is \"castle\", which is no whole number" },
        { "StartBonus1", null, "\"StartBonus1\" is missing" },
        { "PlayerColor0", 2.5, "\"PlayerColor0\" is 2.5, which is no whole number" },
        { "IsAI1", 2, "\"IsAI1\" is 2, where 0 or 1 belongs" },
        { "IsGameRunning", 7, "\"IsGameRunning\" is 7" },
        { "PlayerColor0", Json("null"), "\"PlayerColor0\" is null, which is no whole number" },
        { "IsAI1", Json("true"), "\"IsAI1\" is true, which is no whole number" },
        { "StartTile0", Json("{}"), "\"StartTile0\" is {}, which is no whole number" },
        { "TilePath1", Json("[0]"), "\"TilePath1\" is [...], which is no whole number" },
        { "NumberOfPlayers", Json("2e300"), "\"NumberOfPlayers\" is 2e300, which is out of range" },
    };

    [Theory]
    [MemberData(nameof(ImpossibleParties))]
    public void An_impossible_party_is_named_set_aside_and_taken_whole_from_the_spare_which_keeps_it(string key, object? value, string logged)
    {
        // The damaged party differs from the spare's in a sound value too, which must not come along.
        string damaged = Write("preferences.json", Changed(new(CastleParty) { ["StartBonus0"] = 1 }, key, value));
        // The spare is sound, and differs from the damaged file in StartBonus0 besides the broken
        // entry.
        Write("preferences.spare.json", CastleParty);
        using var game = Launch();

        // One warning only, though a single wrong value can make others not fit either.
        Assert.Contains(logged, Assert.Single(memory.Warnings));
        Assert.Equal(Maps.CastleBase, SavedBoard);
        game.Party.LoadGameStateCharacterFromPPs();
        Assert.Equal([MonsterColor.Rainbow, MonsterColor.Blue], game.Party.players.Select(player => player.monsterColor));
        // The copy set aside holds the very text that was found, not a version written anew.
        Assert.Equal(damaged, File.ReadAllText(home["preferences.json.damaged-1"]));

        // Saves a value unrelated to the party, to see what the save makes of both files.
        Preferences.Current.SetInt("PartyRateTime", 1);
        Preferences.Current.Save();
        // Both files must now hold the spare's party, StartBonus0 included. An entry that is
        // missing reads as null and fails the comparison.
        foreach (var kept in (JsonObject[])[Stored("preferences.spare.json"), Stored("preferences.json")])
            Assert.All(CastleParty, entry => Assert.Equal(entry.Value, (int?)kept[entry.Key]));
    }

    /// <summary>
    /// The last row holds a digit in quotes: text does not count as a whole number, even if it
    /// could be read as one.
    /// </summary>
    [Theory]
    [InlineData("LastSelectedBoard", 999)]
    [InlineData("LastSelectedBoard", null)]
    [InlineData("TilePath1", "0")]
    public void Without_a_spare_an_impossible_party_is_left_out_and_the_crowns_stay(string key, object? value)
    {
        // A board that cannot be read must not turn into the mountain, where these castle tiles would also fit.
        var party = new Dictionary<string, object>(CastleParty) { ["TilePath0"] = 0 };
        Write("preferences.json", Changed(party, key, value));
        using var game = Launch().Press("Party");

        // With no party to resume, the Party button leads to choosing characters.
        Assert.True(MainMenuController.Instance.characterSelector.Active);
        Assert.Contains($"\"{key}\" is", Assert.Single(memory.Warnings));
        // The crowns were sound, so they survive although the party in the same file is dropped.
        Assert.Equal(Crowns, CrownsWon());
        // The spare exists after the launch but holds no running party, so the bad one has not
        // been copied into it.
        Assert.False(Stored("preferences.spare.json").ContainsKey("IsGameRunning"));
    }

    /// <summary>
    /// The columns are the stored count, the spare's count and the count read. A -4 gives 7 if the
    /// spare has 7, and 0 if there is no spare.
    /// </summary>
    [Theory]
    [InlineData("many", null, 0)]
    [InlineData(2.5, null, 0)]
    [InlineData(-4, null, 0)]
    [InlineData(-4, Crowns, Crowns)]
    [MemberData(nameof(UnheldCrowns))]
    public void A_count_of_crowns_that_cannot_be_is_named_and_read_as_the_spares_or_none(object stored, object? spare, int read)
    {
        Write("preferences.json", new() { ["NumberOfCrowns"] = stored });
        if (spare is not null) Write("preferences.spare.json", new() { ["NumberOfCrowns"] = spare });
        using var game = Launch();

        // Serializing the value gives it as the file has it, with quotes around a text, which is
        // how the warning must name it.
        Assert.Contains($"\"NumberOfCrowns\" is {JsonSerializer.Serialize(stored)}", Assert.Single(memory.Warnings));
        // The menu must show the same count as the one read from the preferences.
        Assert.Equal((read, read), (CrownsWon(), MainMenuController.Instance.numberOfCrowns));
        Assert.True(File.Exists(home["preferences.json.damaged-1"]));
    }

    /// <summary>
    /// Kept apart from the rows above because a JsonElement is no constant and cannot stand in an
    /// attribute.
    /// </summary>
    public static TheoryData<object, object?, int> UnheldCrowns => new()
    {
        { Json("1e300"), null, 0 },
        { Json("null"), Crowns, Crowns },
        { Json("true"), Crowns, Crowns },
    };

    [Fact]
    public void A_whole_number_written_with_a_point_is_that_number()
    {
        // JSON has one kind of number, so 5.0 is the same value as 5 and must raise no warning;
        // 2.5 in the other tests does.
        Write("preferences.json", new(CastleParty) { ["NumberOfCrowns"] = Json("5.0"), ["PlayerColor1"] = Json("1.0") });
        using var game = Launch();

        Assert.Empty(memory.Warnings);
        Assert.Equal((5, Maps.CastleBase), (CrownsWon(), SavedBoard));
        game.Party.LoadGameStateCharacterFromPPs();
        Assert.Equal(MonsterColor.Blue, game.Party.players[1].monsterColor);
    }

    /// <summary>
    /// A stored -5 counts as 0 and so gives 1, not -4. At the largest int the count stays put,
    /// where plain addition would wrap round to a negative number.
    /// </summary>
    [Theory]
    [InlineData(-5, 1)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void A_crown_added_counts_from_none_at_least_and_stops_at_the_largest_count(int stored, int after)
    {
        using var game = Play.Launch();
        // Set after the launch, so the checks made on loading have no chance to replace the value
        // first.
        Preferences.Current.SetInt(PP_NumberOfCrowns, stored);
        AddCrowns(1);
        Assert.Equal(after, CrownsWon());
    }

    Playthrough Launch()
    {
        // Only the preferences are moved to real files, with the game's own checks; the other
        // services stay in memory, where the warnings can be read.
        memory.Services = memory.Services with { Preferences = new(new PreferencesFile(home.Path, memory, new(), StoredChecks)) };
        return Play.Launch(memory: memory);
    }

    /// <summary>A value as the file holds it, of a kind that the game never writes.</summary>
    static JsonElement Json(string written)
    {
        using var document = JsonDocument.Parse(written);
        // The element would be unusable once its document is disposed; the clone stands on its
        // own.
        return document.RootElement.Clone();
    }

    static Dictionary<string, object> Changed(Dictionary<string, object> values, string key, object? value)
    {
        // Alters the dictionary it was given and returns the same one, so callers pass in a copy.
        if (value is null) values.Remove(key);
        else values[key] = value;
        return values;
    }

    string Write(string file, Dictionary<string, object> values)
    {
        string json = JsonSerializer.Serialize(values);
        File.WriteAllText(home[file], json);
        // The text is returned so that a test can compare it with the copy set aside.
        return json;
    }

    /// <summary>
    /// Reads the file again at each call, so it shows what the game has saved by then.
    /// </summary>
    JsonObject Stored(string file) => JsonNode.Parse(File.ReadAllText(home[file]))!.AsObject();
}
