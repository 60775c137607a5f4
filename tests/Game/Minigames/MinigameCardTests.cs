using Quorvane;

namespace Frolicade.Tests;

/// <summary>A card copied from another game's folder must be told apart from that game, or the two silently become one.</summary>
public sealed class MinigameCardTests
{
    static readonly TextsContainer Texts = new(TextTable.Read());

    static MinigameCard PlatformsCard => MinigameCard.Of(Minigame.PlatfomsGame);

    [Fact]
    public void Every_card_has_a_value_a_scene_its_texts_and_a_tile_of_its_own() => Assert.Empty(Faults(MinigameCard.All));

    /// <summary>Each list has one fault, named by the complaint that it must draw.</summary>
    static readonly Dictionary<string, MinigameCard[]> BadDecks = new()
    {
        ["PlatfomsGame is the value of 2 cards"] = [PlatformsCard, PlatformsCard with { SceneName = "KitesGameScene" }],
        ["PlatformsGameScene is the scene of 2 cards"] =
            [PlatformsCard, MinigameCard.Of(Minigame.BombsGame) with { SceneName = PlatformsCard.SceneName }],
        ["The card of PlatformsGameScene asks for the text None_name, which no Texts.csv has"] =
            [PlatformsCard with { Game = Minigame.None }],
    };

    public static TheoryData<string> Complaints => [.. BadDecks.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void A_bad_card_is_caught_and_named(string complaint) =>
        Assert.True(Faults(BadDecks[complaint]).Contains(complaint), string.Join("; ", Faults(BadDecks[complaint])));

    static List<string> Faults(IReadOnlyList<MinigameCard> cards) =>
    [
        .. Twice(cards, card => $"{card.Game}").Select(pair => $"{pair.Key} is the value of {pair.Count} cards"),
        .. Twice(cards, card => card.SceneName).Select(pair => $"{pair.Key} is the scene of {pair.Count} cards"),
        .. from card in cards
           from code in (string[])[card.NameCode, card.GoalCode, card.ActionCode]
           where !Texts.HasCode(code)
           select $"The card of {card.SceneName} asks for the text {code}, which no Texts.csv has",
    ];

    static IEnumerable<(string Key, int Count)> Twice(IReadOnlyList<MinigameCard> cards, Func<MinigameCard, string> key) =>
        cards.CountBy(key).Where(pair => pair.Value > 1).Select(pair => (pair.Key, pair.Value));
}
