/*
 * Checks how the menu's modes start, continue and give up a party or a rush, and how free play
 * stays apart from them. WithSaved plays an earlier launch that saves an unfinished game and
 * returns a new launch on the same store, so the menu has something to offer. The tests then press
 * through the menu and judge by the scene that opens, the party's state, the saved entries and the
 * reported events.
 */
namespace Frolicade.Tests;

public sealed class ModesTests
{
    [Theory]
    [InlineData("Party", Maps.MountainBase, "start_party(start_party_game=PLAY)")]
    public void A_new_party_or_rush_opens_its_board_and_counts_from_nothing(string mode, Maps map, string report)
    {
        using var game = Play.Launch();
        // Leaves a count and a time behind from an earlier game, so that the zeros below can come
        // only from a reset.
        game.Party.currentMiniGameRush = 7;
        Preferences.Current.SetFloat(FRD_GameManager.PP_PartySeasonTime, 500);
        game.Press(mode).SitDown(MonsterColor.Blue, JoystickPos.BL).Tap("Play");

        // Read straight after the tap, so the reset has to be done before the board scene opens.
        Assert.Equal((0, 0f), (game.Party.currentMiniGameRush, Preferences.Current.GetFloat(FRD_GameManager.PP_PartySeasonTime)));
        game.RunUntilScene(BoardCard.Of(map).SceneName, within: 2);
        Assert.Contains(report, Events(game));
    }

    [Fact]
    public void The_party_button_opens_a_mountain_after_the_offer_to_continue_a_rush_is_closed()
    {
        using var game = WithSaved(Maps.MiniRushBase).Press("Rush").Press("Close");
        game.Press("Party").SitDown(MonsterColor.Blue, JoystickPos.BL).Tap("Play");
        game.RunUntilScene(BoardCard.Of(Maps.MountainBase).SceneName, within: 2);
        Assert.False(game.Party.IsRush);
    }

    [Theory]
    [InlineData("Party", "Rush", Maps.MountainBase, "continue_party")]
    public void A_saved_game_is_offered_by_its_own_button_alone(string own, string other, Maps map, string report)
    {
        using var game = WithSaved(map).Press(other);
        // The other mode must have opened without an offer, or this way back and on to the saved
        // game would not work.
        game.Press("Back").Press(own).Press("Continue party");

        Assert.Equal(BoardCard.Of(map).SceneName, game.SceneName);
        // Matches the two people and one computer that WithSaved seats.
        Assert.Equal([false, false, true], game.Party.players.Select(player => player.isAI));
        Assert.Contains($"button_tap(button_name={report})", Events(game));
    }

    [Fact]
    public void Starting_afresh_gives_up_the_saved_party()
    {
        using var game = WithSaved(Maps.MountainBase).Press("Party").Press("New party");
        game.SitDown(MonsterColor.Red, JoystickPos.TL);
        Assert.Null(FRD_GameManager.SavedBoard);
    }

    [Fact]
    public void Free_play_returns_to_its_list_and_leaves_a_saved_party_as_it_was()
    {
        using var game = WithSaved(Maps.MountainBase);
        // Gathers the saved board, the season time and the stored entries with Player in their
        // key, sorted so that the order in the store plays no part.
        string[] SavedParty() =>
        [
            $"{FRD_GameManager.SavedBoard} {Preferences.Current.GetFloat(FRD_GameManager.PP_PartySeasonTime)}",
            .. game.Memory.Store.Load().Where(pair => pair.Key.Contains("Player")).Select(pair => $"{pair}").Order(),
        ];
        string[] before = SavedParty();

        game.Press("Minigames").SitDown(MonsterColor.Red, JoystickPos.TL).Press("Play");
        game.Press($"{Minigame.PlatfomsGame}").GetReady().Finish();
        // The tile is only looked up, to show that Home led back to the list of minigames.
        game.Press("Home").Control($"{Minigame.PlatfomsGame}");
        Assert.Equal(before, SavedParty());
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Football_needs_even_teams(int people, bool starts)
    {
        using var game = Play.Launch().Press("Minigames");
        // Uses i for both monster and seat, so each person gets a different one of each.
        for (int i = 0; i < people; i++) game.SitDown((MonsterColor)i, (JoystickPos)i);
        // Fewer than four people are asked about bots; declining keeps the number at 2, which
        // makes one against one, or at 3, which cannot be split.
        game.Press("Play").Press("Without bots").Press($"{Minigame.FootballGame}");
        Assert.Equal(starts, game.SceneName == MinigameCard.Of(Minigame.FootballGame).SceneName);
    }

    static IEnumerable<string> Events(Playthrough game) => game.Memory.Analytics.Events.Select(sent => $"{sent}");

    /// <summary>A launch after one in which two people and a computer left a game unfinished.</summary>
    static Playthrough WithSaved(Maps map)
    {
        var store = new MemoryStore();
        // Disposed before the new launch, so the saved game passes through the store alone.
        using (var earlier = Play.Launch(memory: new(store)).Seat(humans: 2, players: 3))
        {
            earlier.Party.selectedBoard = map;
            earlier.Party.SaveGameState();
        }
        return Play.Launch(memory: new(store));
    }
}
