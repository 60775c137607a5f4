/*
 * Checks that a map in the party menu can be chosen only with enough crowns, and that one map at a
 * time is marked. The test launches twice on one store, first a crown short and then with the
 * exact number. Tile and Selected search the scene that is open, so they work only while the map
 * list is shown.
 */
namespace Frolicade.Tests;

public sealed class MapChoiceTests
{
    static readonly BoardCard[] Boards = [.. BoardCard.All.Where(board => board.HasDice)];

    /// <summary>Crowns are counted afresh on every visit, and a map that wants more only says how many.</summary>
    [Fact]
    public void A_map_is_chosen_only_once_enough_crowns_are_won_and_then_alone()
    {
        // The map that wants the most crowns serves as the locked one, and the mountain as the one
        // already selected.
        var (locked, open) = (Boards.MaxBy(board => board.Crowns)!, Boards.Single(board => board.Map == Maps.MountainBase));
        var memory = new MemoryServices();
        memory.Services.Preferences.SetInt(FRD_GameManager.PP_NumberOfCrowns, locked.Crowns - 1);
        using (var game = Play.Launch(memory: memory).Press("Party").Press("Map").Press($"{locked.Map}"))
        {
            Assert.Equal(open.Map, game.Party.selectedBoard);
            Assert.True(Tile(locked).lockWindow.Active);
            Assert.Equal([open.Map], Selected());
            // Now exactly the number wanted, which must be enough; it is picked up by the next
            // launch.
            memory.Services.Preferences.SetInt(FRD_GameManager.PP_NumberOfCrowns, locked.Crowns);
        }

        using var later = Play.Launch(memory: new(memory.Store)).Press("Party").Press("Map").Press($"{locked.Map}");
        Assert.Equal(locked.Map, later.Party.selectedBoard);
        Assert.Equal([locked.Map], Selected());
        Assert.Same(Tile(locked).mapImage.Picture, MainMenuController.Instance.selectedMoutnainMapImage.Picture);
    }

    static MapSelectorButton Tile(BoardCard board) => Scene.All<MapSelectorButton>().Single(tile => tile.Node.Name == $"{board.Map}");

    static Maps[] Selected() => [.. Boards.Select(board => board.Map).Where(map => Tile(BoardCard.Of(map)).selectedBorder.Active)];
}
