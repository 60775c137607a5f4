/*
 * Plays the final podium and checks how the monsters are placed, what is reported, when a key
 * leaves the scene and what playing again resets. AtPodium prepares each test: it seats the
 * players, gives them their tiles, chooses the board, stores a playing time and only then fades to
 * the podium, which works from those values as it loads.
 */
using Victory;

namespace Frolicade.Tests;

public sealed class PodiumTests
{
    /// <summary>By player id: the second is furthest along, and the first and third are level.</summary>
    static readonly (int Path, int Tile)[] Places = [(0, 30), (1, 5), (0, 30), (0, 12)];

    [Theory]
    [InlineData(new[] { 1, 0 })]
    [InlineData(new[] { 1, 0, 2 })]
    [InlineData(new[] { 1, 0, 2, 3 })]
    public void The_monsters_stand_in_order_of_path_and_tile_and_the_fourth_drops_to_the_stage(int[] order)
    {
        using var game = AtPodium(Maps.CastleBase, order.Length);
        game.Run(4);
        var monsters = Scene.All<MonsterRig>().OrderByDescending(rig => rig.Node.Position.Y).ToList();
        // Player 1 leads with path 1, tile 5, since the path outweighs the tile: path 0, tile 30
        // comes after it. Players 0 and 2 are level and keep the order of their ids, and player 3
        // on tile 12 is last.
        Assert.Equal(order.Select(id => game.Party.players[id].monsterColor), monsters.Select(rig => rig.Breed.Colour));
        Assert.InRange(monsters[^1].Node.Position.Y, 0, 2);
        Assert.Equal(order.Length == 2, V_GameManager.Instance.TwoPlayersPodium.Active);
    }

    [Theory]
    [InlineData(Maps.CastleBase, "end_party(party_duration=754)")]
    [InlineData(Maps.MiniRushBase, "end_rush(rush_duration=754)")]
    public void The_end_is_reported_once_with_its_whole_seconds(Maps map, string report)
    {
        using var game = AtPodium(map);
        // AtPodium stores 754.8 seconds, so 754 shows that the fraction is cut off and not
        // rounded. A second report would fail Assert.Single.
        Assert.Single(game.Memory.Analytics.Events, sent => $"{sent}" == report);
    }

    [Fact]
    public void A_key_that_is_still_being_hammered_leaves_only_once_the_camera_has_drawn_back_from_the_crowning()
    {
        using var game = AtPodium(Maps.CastleBase);
        game.BeforeFrame = () => game.Act(JoystickPos.BL);
        // The key is pressed before each frame from the start, so a press accepted too early would
        // show as a time below 2 s.
        Assert.InRange(game.RunUntil(() => game.IsFading, within: 4), 2, 4);
        game.RunUntilScene(FRD_GameManager.MainMenuScene, within: 2);
    }

    [Fact]
    public void Playing_again_stores_and_begins_the_same_party_from_nothing()
    {
        using var game = AtPodium(Maps.CastleBase);
        (game.Party.players[0].skipNextTurn, game.Party.players[1].currentDiceBonus, game.Party.currentMiniGameRush) = (true, 3, 9);
        game.Tap("Restart");
        Assert.Equal(Maps.CastleBase, FRD_GameManager.SavedBoard);
        // Checked before another frame is asked for, so the tap itself has to reset and store
        // these, not the loading of the board.
        Assert.Equal((0, 0f), (game.Party.currentMiniGameRush, game.Memory.Store.Saved[FRD_GameManager.PP_PartySeasonTime]));

        game.RunUntilScene(BoardCard.Of(Maps.CastleBase).SceneName, within: 2);
        Assert.All(game.Party.players, each => Assert.True(each is { tilePath: 0, tilePos: 0, currentDiceBonus: 0, skipNextTurn: false }));
    }

    static Playthrough AtPodium(Maps map, int players = 4)
    {
        var game = Play.Launch().Seat(humans: 1, players);
        // Zip ends with the shorter list, so two players take only the first two places.
        foreach (var (player, place) in game.Party.players.Zip(Places)) (player.tilePath, player.tilePos) = place;
        game.Party.selectedBoard = map;
        Preferences.Current.SetFloat(FRD_GameManager.PP_PartySeasonTime, 754.8f);
        game.Party.SetFadeAnim(TransitionAction.LoadFinalVictoryScene);
        game.RunUntilScene(FRD_GameManager.PodiumScene);
        return game;
    }
}
