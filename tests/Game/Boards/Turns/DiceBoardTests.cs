/*
 * Plays turns on the boards that have a die and checks where the pawns end up, what is remembered
 * and which scene follows. A test opens a Playthrough, brings the party into a chosen state with
 * calls such as BeginTurnOn and Throw, lets game time run, and then reads the board, the party
 * records or the preferences. EventManager.Instance, DiceBoard.Current and Preferences.Current are
 * reached statically, so they must be read while the playthrough they belong to is running.
 * StandsAtItsTile, Reopen and Records serve the two tests that go through every board with a die.
 */
using BoardGame;

namespace Frolicade.Tests;

/// <summary>What must hold on every board that is played with a die.</summary>
public sealed class DiceBoardTests
{
    const int HighestTotal = 6 + FRD_GameManager.BestDiceBonus;

    static readonly Maps[] WithDice = [.. BoardCard.All.Where(card => card.HasDice).Select(card => card.Map)];

    public static TheoryData<Maps> Boards => new(WithDice);

    /// <summary>
    /// Pairs each map with a coarse and a fine frame rate, so a walk that depends on the length of
    /// a frame fails in one of the two.
    /// </summary>
    public static IEnumerable<object[]> BoardsAndFrameRates => WithDice.SelectMany(map => (object[][])[[map, 15], [map, 144]]);

    [Theory, MemberData(nameof(BoardsAndFrameRates))]
    public void Every_throw_from_every_tile_passes_the_turn_once_with_each_pawn_where_its_record_says(Maps map, int fps)
    {
        using var game = Play.Party(map, humans: 2, players: 2, fps: fps);
        int passings = 0;
        // Subscribed once before the loops, so the count relies on the same event manager still
        // serving the boards that Reopen loads.
        EventManager.Instance.PlayerPassing.Add(() => passings++);
        // The last tile is left out as a start, because a turn cannot set out from the end of the
        // path.
        for (int from = 0; from < game.Tiles().Count - 1; from++)
        {
            for (int total = 1; total <= HighestTotal; total++)
            {
                // Read again for each throw, since a win replaces the board and its tiles.
                var tiles = game.Tiles();
                // The other pawn stands twice the throw ahead, wrapped so that it never starts on
                // the last tile: with 30 tiles, from 27 and a total of 3, it gets (27 + 6) % 29 =
                // 4.
                game.Put(1, tiles[(from + 2 * total) % (tiles.Count - 1)]);
                game.BeginTurnOn(tiles[from]);
                // Zeroed after the set-up, so that only passings set off by the throw are counted.
                passings = 0;
                game.Throw(total);
                game.RunUntil(() => passings > 0, within: 120);

                string what = $"{total} from tile {from}";
                foreach (var pawn in game.Board.playerList)
                    Assert.True(StandsAtItsTile(pawn), $"{what} leaves pawn {pawn.id} away from tile {pawn.Data.tilePos}");

                // A win leads to the podium, while any other throw gets one more second, in which
                // a second passing would still be counted before the assertion.
                bool hasWon = game.Board.playerList[0].targetTile == game.Board.Goal;
                if (hasWon) game.RunUntilScene(FRD_GameManager.PodiumScene, within: 5);
                else game.Run(1);
                Assert.True(passings == 1, $"{what} passes {passings} times");
                if (hasWon) Reopen(game, map);
            }
        }
    }

    [Theory, MemberData(nameof(Boards))]
    public void A_party_left_at_any_moment_goes_on_from_the_start_of_its_cycle(Maps map)
    {
        // Seeds 1 to 7 leave after 1.3 to 9.1 seconds, which spreads the moment of leaving over
        // the cycle.
        for (int seed = 1; seed <= 9; seed++)
        {
            using var game = Play.Launch(seed, fps: 20).Seat(humans: 0, players: 3);
            // Gives ids 0, 1 and 2 the tiles 1, 2 and 3 and the bonuses 3, 2 and 1, so records
            // that are swapped or reset cannot pass for the right ones.
            foreach (var (id, player) in game.Party.players.Index()) (player.tilePos, player.currentDiceBonus) = (id + 1, 3 - id);
            var atStart = Records(game);
            game.Open(map);

            // The eighth seed leaves just as the roulette is about to load its minigame, and the last quits during it.
            if (seed == 9)
            {
                game.RunUntil(() => game.SceneName != BoardCard.Of(map).SceneName);
                game.GetReady();
                game.Run(5);
            }
            else
            {
                if (seed == 8) game.RunUntil(() => game.Party.nextMinigame != Minigame.None);
                game.Run(seed == 8 ? 1.8f : 1.3f * seed);
                game.Back();
                game.Run(0.5f);
                game.Tap("Leave");
                game.RunUntilScene(FRD_GameManager.MainMenuScene, within: 3);
            }

            // Only the store is handed on, so whatever the second launch knows must have been
            // written by the first.
            using var again = Play.Launch(memory: new(game.Memory.Store));
            Assert.Equal(map, FRD_GameManager.SavedBoard);
            again.Party.LoadGameStateCharacterFromPPs();
            Assert.Equal(atStart, Records(again));
            again.Open(map);
            Assert.Equal(0, again.Board.currentActivePlayer.id);
        }
    }

    [Fact]
    public void Only_the_seat_whose_turn_it_is_rolls_and_the_bonus_is_spent_on_that_throw()
    {
        using var game = Play.Party(Maps.MountainBase, humans: 2);
        game.Party.players[0].currentDiceBonus = 3;
        game.AwaitDie();
        // Seat TR is not the one whose turn it is, so the die must still show 0 two seconds later.
        game.Act(JoystickPos.TR);
        game.Run(2);
        Assert.Equal(0, game.Board.currentActivePlayer.diceThorw);

        game.Act(JoystickPos.BL);
        game.Run(0.1f);
        // A roll of 1 to 6 plus the bonus of 3 gives 4 to 9.
        Assert.InRange(game.Board.currentActivePlayer.targetTile.tileId, 4, 9);
        Assert.Equal(0, game.Party.players[0].currentDiceBonus);
    }

    [Fact]
    public void The_leave_window_holds_a_walk_until_it_is_closed()
    {
        using var game = Play.Party(Maps.MountainBase);
        game.RunUntil(EventManager.Instance.PlayerMoving);
        game.Back();
        var (pawn, place) = (game.Board.currentActivePlayer, game.Board.currentActivePlayer.Node.Position);
        game.Run(3);
        Assert.Equal(place, pawn.Node.Position);

        game.Tap("Stay");
        game.RunUntil(EventManager.Instance.PlayerPassing, within: 30);
    }

    [Fact]
    public void A_computer_that_sets_out_under_the_fade_to_the_menu_does_not_leave_the_menu_running_fast()
    {
        using var game = Play.Party(Maps.MountainBase);
        // Before the first turn there is no active player; the comparison with null is then false
        // and the wait goes on.
        game.RunUntil(() => game.Board.currentActivePlayer?.diceThorw > 0);
        game.Run(0.8f);
        game.Back();
        game.Press("Leave");
        Assert.Equal((FRD_GameManager.MainMenuScene, 1f), (game.SceneName, Time.Scale));
    }

    [Fact]
    public void The_home_button_let_go_under_the_fade_to_the_podium_does_not_freeze_it()
    {
        using var game = Play.Party(Maps.MountainBase, humans: 4);
        game.BeginTurnOn(game.Board.Goal.Along(-1));
        game.Throw(1);
        game.App.Input.ReportPointerDown(Pointer.Mouse, game.Control("Home").CanvasPosition);
        // The button is held from before the fade and let go during it, so the release arrives
        // when the scene is already on its way out.
        game.RunUntil(() => game.IsFading, within: 10);
        game.App.Input.ReportPointerUp(Pointer.Mouse);
        game.RunUntilScene(FRD_GameManager.PodiumScene, within: 2);
    }

    [Fact]
    public void Reaching_the_goal_ends_the_party_at_once_and_earns_one_crown()
    {
        using var game = Play.Party(Maps.MountainBase, humans: 4);
        // Two tiles before the goal, a throw of 9 overshoots by 7, and the party must still end
        // there.
        game.BeginTurnOn(game.Board.Goal.Along(-2));
        game.Throw(9);
        game.RunUntilScene(FRD_GameManager.PodiumScene, within: 10);
        Assert.Null(FRD_GameManager.SavedBoard);
        Assert.Equal(1, Preferences.Current.GetInt(FRD_GameManager.PP_NumberOfCrowns, 0));
        Assert.True(Preferences.Current.GetFloat(FRD_GameManager.PP_PartySeasonTime, 0) > 5);
    }

    /// <summary>
    /// A pawn may stand on one of the tile's listed offsets or on its middle, which the appended
    /// zero offset stands for; 0.1 allows for rounding in the walk.
    /// </summary>
    static bool StandsAtItsTile(Pawn pawn) => DiceBoard.Current.TileOf(pawn.Data) is var tile && pawn.Node.IsLive
        && tile.listaPosiblesPosiciones.Append(default).Any(place => (tile.Node.Position + place - pawn.Node.Position).Length() < 0.1f);

    static void Reopen(Playthrough game, Maps map)
    {
        game.Party.BeginParty();
        game.Open(map);
    }

    static (int Path, int Tile, int Bonus, bool Skips)[] Records(Playthrough game) =>
        [.. game.Party.players.Select(player => (player.tilePath, player.tilePos, player.currentDiceBonus, player.skipNextTurn))];
}
