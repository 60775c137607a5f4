/*
 * Checks the order in which the menu shows its mode buttons and its minigames: drawn on the first
 * launch, reported, stored, and shown again later. Look launches the game on given services and
 * returns both orders as text, which the tests compare with the stored MenuOrder values and the
 * authored lists. The damage and recount tests write preferences before that launch, since the
 * menu reads them while it starts.
 */
namespace Frolicade.Tests;

public sealed class MenuOrderTests
{
    static readonly string[] Modes = ["Party", "Rush", "Minigames", "Paint"];
    static readonly string[] Games = [.. MinigameCard.All.Select(card => $"{card.Game}")];

    [Fact]
    public void Both_orders_are_drawn_once_reported_and_kept_without_spoiling_each_other()
    {
        HashSet<(MenuOrder, MenuOrder)> drawn = [];
        // Thirty seeds give enough draws for the two pairs asserted after the loop to turn up.
        for (int seed = 1; seed <= 30; seed++)
        {
            var memory = new MemoryServices();
            var first = Look(memory, seed);
            var (buttons, icons) = (Stored(memory, "MenuMode"), Stored(memory, "MENUPARTY"));
            drawn.Add((buttons, icons));

            AssertOrder(buttons, Modes, first.Modes);
            AssertOrder(icons, Games, first.Games);
            var reported = memory.Analytics.Events.Where(sent => sent.Name == "menu").Select(sent => $"{sent["menu_mode"]}");
            // Both sides are sorted, because it does not matter which of the two orders is
            // reported first.
            Assert.Equal(((string[])[$"menu{(int)buttons}", $"menu{(int)icons}"]).Order(), reported.Order());
            // The other seed would draw differently, so an equal result shows that the order came
            // from the store.
            Assert.Equal(first, Look(new(memory.Store), seed + 100));
        }
        // With both shuffled in one launch, two sets of saved places exist side by side, and the
        // loop has shown that each came back intact.
        Assert.Contains((MenuOrder.Shuffled, MenuOrder.Shuffled), drawn);
        Assert.Contains((MenuOrder.Reversed, MenuOrder.Authored), drawn);
    }

    /// <summary>
    /// The cases are text that is no place and a slot beyond the list, a readable place and a valid
    /// slot given to every item alike, and a place with NaN and a slot below zero.
    /// </summary>
    [Theory]
    [InlineData("nonsense", 99)]
    [InlineData("(215.00, 0.00, 0.00)", 0)]
    [InlineData("NaN, 1e9, 0", -1)]
    public void A_damaged_shuffle_leaves_everything_as_authored(string everyPlace, int everySlot)
    {
        var memory = new MemoryServices();
        var store = memory.Services.Preferences;
        foreach (string key in (string[])["MenuMode", "MENUPARTY"]) store.SetInt(key, (int)MenuOrder.Shuffled);
        for (int i = 0; i < Modes.Length; i++) store.SetString($"ShuffledButtons{i}", everyPlace);
        for (int i = 0; i < Games.Length; i++) store.SetInt($"ShuffledMenu{i}", everySlot);

        Assert.Equal((string.Join(' ', Modes), string.Join(' ', Games)), Look(memory, seed: 1));
    }

    [Fact]
    public void A_new_number_of_items_draws_the_order_again()
    {
        var memory = new MemoryServices();
        memory.Services.Preferences.SetInt("MENUPARTY", 0);
        // One fewer than there are now, as if a minigame had been added since the last launch.
        memory.Services.Preferences.SetInt("LAstMenuCount", Games.Length - 1);
        Look(memory, seed: 1);
        Assert.Equal(Games.Length, memory.Services.Preferences.GetInt("LAstMenuCount"));
    }

    static MenuOrder Stored(MemoryServices memory, string key) => (MenuOrder)memory.Services.Preferences.GetInt(key, -1);

    static void AssertOrder(MenuOrder order, string[] authored, string shown)
    {
        // A shuffle is checked only for holding each item once, since it may by chance come out as
        // authored.
        if (order == MenuOrder.Shuffled) Assert.Equal(authored.Order(), shown.Split(' ').Order());
        else Assert.Equal(order == MenuOrder.Reversed ? authored.Reverse() : authored, shown.Split(' '));
    }

    /// <summary>The mode buttons from left to right, and the minigames slot by slot.</summary>
    static (string Modes, string Games) Look(MemoryServices memory, int seed)
    {
        using var game = Play.Launch(seed, memory, fps: 10);
        // The menu gets 1.5 seconds to settle before the positions are read.
        game.Run(1.5f);
        var tiles = MainMenuController.Instance.miniGameParents.SelectMany(slot => slot.AllBelow<OpenGameButton>());
        var modes = Modes.OrderBy(mode => game.Control(mode).CanvasPosition.X);
        return (string.Join(' ', modes), string.Join(' ', tiles.Select(tile => tile.Node.Name)));
    }
}
