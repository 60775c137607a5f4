using Quorvane;

namespace Frolicade.Tests;

/// <summary>
/// A card copied from another game's folder must be told apart from that game, or the two silently become one. Each
/// complaint is a whole sentence, given in full, since the test runner cuts short the items of a list.
/// </summary>
public sealed class MinigameCardTests
{
    static MinigameCard PlatformsCard => MinigameCard.Of(Minigame.PlatfomsGame);

    static MinigameCard Kites => PlatformsCard with { Game = (Minigame)99, SceneName = "KitesGameScene" };

    const string Header = "Code,English\n";

    [Fact]
    public void Every_card_has_its_texts_and_every_text_has_one_place()
    {
        var faults = Faults(MinigameCard.All, TextTable.Files);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Each has one fault: some cards, with the Texts.csv files by their paths, and the complaint they must draw.</summary>
    static readonly Dictionary<string, (MinigameCard[] Cards, (string, string)[] Files, string Complaint)> Bad = new()
    {
        ["a value twice"] = ([PlatformsCard, Kites with { Game = Minigame.PlatfomsGame }], [],
            "2 cards hold the value PlatfomsGame, those of the scenes PlatformsGameScene and KitesGameScene: each game needs a value "
            + "of its own in the enumeration Minigame."),
        ["a scene twice"] = ([PlatformsCard, MinigameCard.Of(Minigame.BombsGame) with { SceneName = PlatformsCard.SceneName }], [],
            "2 cards name the scene PlatformsGameScene, those of PlatfomsGame and BombsGame: each game needs a scene name of its own."),
        ["a missing text"] = ([Kites], [],
            "The card of KitesGameScene asks for the text 99_name, which no Texts.csv has: a game's Texts.csv names its texts after "
            + "the value on its card."),
        ["a text in two files"] = ([],
            [("Minigames/Kites/Texts.csv", Header + "PlatfomsGame_name,Kites\n"),
                ("Minigames/Platforms/Texts.csv", Header + "PlatfomsGame_name,Biscuit Break\n")],
            "The text PlatfomsGame_name is in Minigames/Kites/Texts.csv and in Minigames/Platforms/Texts.csv, so only the first of "
            + "them is shown."),
        ["a text twice in a file"] = ([],
            [("Minigames/Football/Texts.csv", Header + "FootballGame_goal,Score first\nFootballGame_goal,Goal!\n")],
            "The text FootballGame_goal is 2 times in Minigames/Football/Texts.csv, so only the first of them is shown."),
    };

    public static TheoryData<string> Cases => [.. Bad.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_bad_card_or_text_is_caught_and_named(string fault)
    {
        var (cards, files, complaint) = Bad[fault];
        var faults = Faults(cards, files.Length > 0 ? files : TextTable.Files);
        Assert.True(faults.Contains(complaint), string.Join('\n', faults.Prepend("It said instead:")));
    }

    /// <summary>
    /// What is wrong with these cards and these Texts.csv files. A value or a scene that two cards share stops the game
    /// before anything starts, so that no board deals such a deck, and is all that is said.
    /// </summary>
    static List<string> Faults(IReadOnlyList<MinigameCard> cards, IReadOnlyList<(string Path, string Text)> files)
    {
        if (MinigameCard.Clash(cards) is { } clash) return [clash];
        var codes = (from file in files from row in CSVReader.Read(file.Text) select (Code: $"{row["Code"]}", file.Path)).ToList();
        return
        [
            .. from card in cards
               from code in (string[])[card.NameCode, card.GoalCode, card.ActionCode]
               where codes.All(text => text.Code != code)
               select $"The card of {card.SceneName} asks for the text {code}, which no Texts.csv has: a game's Texts.csv names its "
                   + "texts after the value on its card.",
            .. from same in codes.GroupBy(text => text.Code, text => text.Path)
               where same.Count() > 1
               select same.Distinct().Count() == 1
                   ? $"The text {same.Key} is {same.Count()} times in {same.First()}, so only the first of them is shown."
                   : $"The text {same.Key} is in {string.Join(" and in ", same)}, so only the first of them is shown.",
        ];
    }
}
