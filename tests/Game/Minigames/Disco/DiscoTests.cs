/*
 * Plays the disco game, in which monsters paint tiles by walking and turn them into points by
 * touching a ball. The tests read tile owners from lPlataformas, balls from lBolasDisco and points
 * from aPuntos, all kept by the game's manager. To score at a known moment they call DropBallOn,
 * which creates a ball and moves it onto a player.
 */
using FallingPlatforms;
using static Frolicade.JoystickPos;

namespace Frolicade.Tests;

public sealed class DiscoTests
{
    static Disco_GameManager Club => Disco_GameManager.Instance;

    [Fact]
    public void A_person_who_paints_and_races_for_the_balls_wins()
    {
        using var game = Play.Minigame(Minigame.DiscoGame, humans: 1, seed: 3);
        var me = game.Player<Ctrl_DiscoPlayer>(BL).Node;
        game.BeforeFrame = () =>
        {
            var tiles = Club.lPlataformas.Where(tile => tile.iPlayerAct != 0).Select(tile => tile.Node);
            // Balls take precedence because only they turn painted tiles into points.
            var goals = Club.lBolasDisco.Count > 0 ? Club.lBolasDisco : tiles;
            // Distance is measured from a point two units ahead, which favours goals in the
            // direction of travel over equally near ones behind.
            game.Steer(BL, goals.MinBy(goal => Vector3.Distance(goal.Position, me.Position + 2 * me.Forward))!.Position - me.Position);
        };
        Assert.Equal(0, game.Finish()[0]);
    }

    [Fact]
    public void A_ball_scores_once_and_clears_only_the_tiles_of_whoever_touched_it()
    {
        using var game = Play.Minigame(Minigame.DiscoGame, humans: 2, players: 2);
        game.Steer(BL, Vector3.UnitX);
        game.Run(1);
        game.Steer(BL, default);
        // The tiles must be counted before the ball is touched, since that clears the toucher's
        // tiles.
        var (mine, theirs) = (TilesOf(0), TilesOf(1));
        List<int> scores = [];
        Club.Scored.Add((_, points) => scores.Add(points));

        DropBallOn(game, BL);
        Assert.True(mine > 2 && theirs > 0);
        // One entry equal to the tile count shows both that the ball scored once and that each
        // tile is worth one point.
        Assert.Equal([mine], scores);
        Assert.Equal([mine, 0, 0, 0], Club.aPuntos);
        Assert.Equal((0, theirs), (TilesOf(0), TilesOf(1)));
        // Only owned tiles are drawn, so clearing must hide the first player's tiles as well as
        // free them.
        Assert.Equal(theirs, Club.lPlataformas.Count(tile => tile.Node.GetBelow<Visual>().Enabled));
    }

    [Fact]
    public void Fifty_points_end_the_game_with_equal_scores_in_order_of_id_and_nothing_counts_afterwards()
    {
        using var game = Play.Minigame(Minigame.DiscoGame, humans: 4);
        game.Run(1);
        ((int[])[7, 20, 49, 20]).CopyTo(Club.aPuntos, 0);
        // Player 2 has 49 points and needs just one tile to reach 50. The ball dropped next comes
        // after the end, so player 3 stays at 20 and ranks behind player 1 by id.
        DropBallOn(game, BR);
        DropBallOn(game, TL);

        Assert.Equal([2, 1, 3, 0], game.Finish(within: 2));
        Assert.Equal(20, Club.aPuntos[(int)TL]);
    }

    [Fact]
    public void A_computer_that_owns_every_tile_keeps_its_target_and_a_ball_still_finds_a_place()
    {
        using var game = Play.Minigame(Minigame.DiscoGame, humans: 1, players: 2);
        game.Run(1);
        var computer = game.Player<Ctrl_DiscoPlayer>(TR);
        var target = computer._target;
        foreach (var tile in Club.lPlataformas) tile.Tocar(computer);
        computer.Iniciar();
        // Without this check two nulls would pass as the same target.
        Assert.NotNull(target);
        Assert.Same(target, computer._target);

        // With every tile owned, a new ball must still appear, and the computer must give up its
        // old target for it.
        Club.CrearDisco();
        computer.Iniciar();
        Assert.Same(Assert.Single(Club.lBolasDisco), computer._target);
    }

    [Fact]
    public void Nobody_leaves_the_floor_or_climbs_in_the_scrum()
    {
        using var game = Play.Minigame(Minigame.DiscoGame, seed: 5);
        // Checked before every frame, not just at the end, so a brief slip is caught. HalfFloor is
        // two-dimensional, and its Y holds the half-depth along Z.
        game.BeforeFrame = () => Assert.All(Club.playerList.Select(player => player.Node.Position), at =>
            Assert.True(Abs(at.X) < DiscoScene.HalfFloor.X && Abs(at.Z) < DiscoScene.HalfFloor.Y && at.Y is > -0.2f and < 2.5f, $"{at}"));
        game.Finish();
    }

    static int TilesOf(int id) => Club.lPlataformas.Count(tile => tile.iPlayerAct == id);

    /// <summary>
    /// The newest ball is last in the list. It is moved onto the player, and 0.3 seconds pass so
    /// that the touch can register.
    /// </summary>
    static void DropBallOn(Playthrough game, JoystickPos seat)
    {
        Club.CrearDisco();
        Club.lBolasDisco[^1].Position = game.Player<Ctrl_DiscoPlayer>(seat).Node.Position;
        game.Run(0.3f);
    }
}
