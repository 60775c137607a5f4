/*
 * Checks football matches by setting up a position, steering the people and letting the game run
 * until a goal or a time limit. The tests reach into the running match through its static
 * instance, so they can touch it only after the minigame has opened. Most of them move the ball by
 * hand, which needs a ball in play: between two balls currentBall is null. A ball in the bottom
 * goal counts for the top side, and the other way round.
 */
using Football;
using static Frolicade.JoystickPos;

namespace Frolicade.Tests;

public sealed class FootballTests
{
    static FB_GameManager Match => FB_GameManager.Instance;

    [Fact]
    public void A_person_beats_a_computer_with_the_keys()
    {
        using var game = Play.Minigame(Minigame.FootballGame, humans: 1, players: 2, seed: 1);
        var me = game.Player<FB_PlayerController>(BL).Node;

        // The ball starts at the person's feet, so that the match is theirs and not a race with the computer.
        Match.currentBall!.Node.Position = me.Position + 3 * FlatDirection(Match.topGoal.Position - me.Position) + Vector3.UnitY;
        // Runs ahead of each frame, so the person is steered by where the ball is now. While no
        // ball is in play it returns early and gives no new direction.
        game.BeforeFrame += () =>
        {
            if (Match.currentBall?.Node.Position is not { } ball) return;
            var shot = FlatDirection(Match.topGoal.Position - ball);
            // The cosine of the angle between the way to the ball and the way from the ball to the
            // goal: 1 straight behind the ball, 0 beside it, negative in front of it.
            float lined = Vector3.Dot(FlatDirection(ball - me.Position), shot);

            // From in front of the ball the person goes round it, not through it towards their own goal.
            var across = Vector3.Cross(shot, Vector3.UnitY);
            var aside = across * Sign(Vector3.Dot(across, me.Position - ball));
            // Above 0.85, within about 32 degrees of the line, the person runs through the ball.
            // From 0 to 0.85 they make for a point 3 behind it, and otherwise for a point 3 to the
            // side on which they already are.
            game.Steer(BL, (lined > 0.85f ? ball : lined > 0 ? ball - 3 * shot : ball + 3 * aside) - me.Position);
        };
        Assert.Equal([0, 1], game.Finish());
        Assert.Equal([3, 0], game.Party.players.Select(player => player.currentDiceBonus));
    }

    [Theory]
    [InlineData(4, new[] { 1, 3, 0, 2 }, new[] { 0, 3, 0, 3 })]
    [InlineData(3, new[] { 1, 0, 2 }, new[] { 0, 3, 0 })]
    public void One_ball_is_one_goal_and_only_the_scoring_side_is_rewarded(int players, int[] ranking, int[] bonuses)
    {
        using var game = Play.Minigame(Minigame.FootballGame, humans: players, players);
        PutBallIn(Match.botGoal);
        Assert.Equal(ranking, game.Finish(within: 4));
        Assert.Equal((1, 0), (Match.teamTopScore, Match.teamBotScore));
        Assert.Equal(bonuses, game.Party.players.Select(player => player.currentDiceBonus));
    }

    [Fact]
    public void Of_two_people_on_one_side_the_second_changes_ends_and_keeps_their_keys()
    {
        using var game = OpenForTwoAtTheBottom(isSecondAComputer: false);
        var moved = game.Player<FB_PlayerController>(BR);
        // The monster has taken over the controller of the other end, yet steering BR below must
        // still move it.
        Assert.Same(Match.joystickControllers[(int)TR], moved.joystickController);

        var start = moved.Node.Position;
        game.Steer(BR, Vector3.UnitX);
        game.Run(0.5f);
        Assert.True(start.Z > 0 && moved.Node.Position.X > start.X + 3);
    }

    [Fact]
    public void Between_balls_a_computer_that_changed_ends_waits_in_its_own_half()
    {
        using var game = OpenForTwoAtTheBottom(isSecondAComputer: true);
        // With two goals needed, the first one leads to a pause between balls and not to the end
        // of the match.
        Match.winScore = 2;
        game.Run(0.7f);
        PutBallIn(Match.topGoal);
        game.Run(2.5f);
        Assert.InRange(Vector3.Distance(game.Player<FB_PlayerController>(BR).Node.Position, Match.defensPoints[(int)TR].Position), 0, 2);

        // PutBallIn needs a ball, so the second goal has to wait for the next one to appear.
        game.RunUntil(() => Match.currentBall is not null, within: 1);
        PutBallIn(Match.topGoal);
        Assert.Equal([0, 1], game.Finish(within: 4));
    }

    [Fact]
    public void A_persons_partner_defends_and_only_opponents_stun_each_other()
    {
        using var game = Play.Minigame(Minigame.FootballGame, humans: 1);
        Assert.Equal([TR, BR], Match.playerList.Where(player => player.IsDefender).Select(player => player.Seat));

        game.Run(0.1f);
        var me = game.Player<FB_PlayerController>(BL);
        // The partner comes first: a stun from the opponent could still last when the partner is
        // checked.
        foreach (var (seat, stuns) in ((JoystickPos, bool)[])[(BR, false), (TR, true)])
        {
            me.Node.Position = game.Player<FB_PlayerController>(seat).Node.Position + V(1.8f, 0, 0);
            game.Run(0.1f);
            Assert.Equal(stuns, me.stunned);
        }
    }

    /// <summary>The only computer left is a defender, with a still ball in the half that it attacks.</summary>
    [Theory]
    [InlineData(TL)]
    [InlineData(BR)]
    public void A_computer_among_people_who_have_stopped_playing_goes_for_the_ball_and_scores(JoystickPos computer)
    {
        JoystickPos[] people = [.. ((JoystickPos[])[BL, TR, BR, TL]).Where(seat => seat != computer)];
        using var game = Play.Launch().Seat(humans: 3, seats: [.. people, computer]).Open(Minigame.FootballGame).GetReady();
        var player = game.Player<FB_PlayerController>(computer);
        Assert.True(player.IsDefender);

        var ball = Match.currentBall!.Node;
        ball.Position = LyingHalfwayTo(player.IsTop ? Match.botGoal : Match.topGoal);
        // The ball may already be moving from the kick-off, and has to lie still where it was put.
        ball.Get<Body>().Velocity = Vector3.Zero;
        game.RunUntil(() => Match.teamTopScore + Match.teamBotScore > 0, within: 20);
        // The run stops at the first goal, so a 1 here also means that the other side has none.
        Assert.Equal(1, player.IsTop ? Match.teamTopScore : Match.teamBotScore);
    }

    [Fact]
    public void At_the_kick_off_a_computer_whose_partner_has_not_moved_goes_for_the_ball()
    {
        using var game = Play.Minigame(Minigame.FootballGame, humans: 3);
        game.RunUntil(() => Match.currentBall is not null, within: 5);
        var ball = Match.currentBall!;
        var kickOff = ball.Node.Position;
        // Height is left out, since a ball that merely drops or bounces has not been played. A
        // ball that is gone or replaced counts as moved. The time limit below is the test's real
        // check.
        bool HasMoved() => Match.currentBall != ball || new Vector2(ball.Node.Position.X - kickOff.X, ball.Node.Position.Z - kickOff.Z).Length() > 1;
        game.RunUntil(HasMoved, within: 3);
    }

    [Fact]
    public void A_persons_partner_keeps_goal_while_they_play_and_goes_for_the_ball_once_they_stop()
    {
        using var game = Play.Minigame(Minigame.FootballGame, humans: 1);
        var keeper = game.Player<FB_PlayerController>(BR).Node;
        var inTheOtherHalf = LyingHalfwayTo(Match.topGoal) + V(6, 0, 0);
        // Put back before each frame, the ball gives the keeper the same picture throughout, and
        // what changes is whether the person moves.
        game.BeforeFrame += () => Match.currentBall!.Node.Position = inTheOtherHalf;
        // Measured along Z alone, so that steps sideways across the goal do not count as leaving
        // the line.
        float KeeperOffTheLine() => Abs(keeper.Position.Z - Match.botGoalkeeperSpot.Position.Z);

        // The person runs to and fro, for longer than anyone stands still while playing.
        foreach (int side in (int[])[1, -1, 1, -1, 1, -1, 1, -1, 1, -1])
        {
            game.Steer(BL, V(side, 0, 0));
            game.Run(1);
        }
        Assert.InRange(KeeperOffTheLine(), 0, 2);

        game.Steer(BL, Vector3.Zero);
        game.Run(8);
        Assert.True(KeeperOffTheLine() > 8, $"The keeper stayed {KeeperOffTheLine()} off its line.");
    }

    [Fact]
    public void A_keeper_follows_the_ball_across_the_goal_and_not_into_the_corner()
    {
        using var game = Play.Minigame(Minigame.FootballGame, humans: 3);
        var keeper = game.Player<FB_PlayerController>(TL);
        game.Steer(TR, V(-1, 0, 0)); // The keeper's partner plays, away from the ball.
        var atTheBoards = V(Pitch.Field.HalfWidth - 1, 1, -6 * Sign(Match.topGoal.Position.Z));
        game.BeforeFrame += () => Match.currentBall!.Node.Position = atTheBoards;
        game.Run(3);
        // The ball lies at X = HalfWidth - 1, but the keeper must stop near half the goal's width,
        // give or take 1.5.
        Assert.InRange(keeper.Node.Position.X, Pitch.GoalWidth / 2 - 1.5f, Pitch.GoalWidth / 2 + 1.5f);
    }

    /// <summary>
    /// A ball that lies at the boards cannot be got behind, and one beside the goal's mouth cannot be struck from the side.
    /// The places go round the boards from the computer's own goal (-0.25 turns) past the middle of the side (0) to the goal
    /// it attacks (0.25).
    /// </summary>
    [Theory]
    [InlineData(-0.125f)]
    [InlineData(-0.05f)]
    [InlineData(0.05f)]
    [InlineData(0.125f)]
    [InlineData(0.19f)]
    public void A_computer_frees_a_ball_from_the_boards_and_scores_against_a_person_who_stands_still(float turns)
    {
        const float Within = 20;
        using var game = Play.Minigame(Minigame.FootballGame, humans: 1, players: 2);
        var computer = game.Player<FB_PlayerController>(TR);
        var ball = Match.currentBall!.Node;
        // Edge gives a point one ball radius inside the boards. The factor on Z turns the field so
        // that positive turns lie towards the bottom goal, which the computer attacks, whichever
        // sign that goal's Z has.
        ball.Position = Pitch.Field.Edge(turns, -Balls.Radius) * V(1, 0, Sign(Match.botGoal.Position.Z)) + V(0, Balls.Radius, 0);
        ball.Get<Body>().Velocity = Vector3.Zero;

        game.RunUntil(() => Match.teamTopScore + Match.teamBotScore > 0, Within);
        Assert.True(computer.IsTop && Match.teamTopScore == 1, "The person who stands still has scored.");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Nothing_leaves_the_pitch_but_through_a_goal(int seed)
    {
        using var game = Play.Minigame(Minigame.FootballGame, seed: seed);
        // The limits are written out here and not taken from Pitch.Field, so a mistake in that
        // field cannot hide itself.
        var pitch = new RoundedField(15, 16, 7);
        game.BeforeFrame += () => Assert.All(Scene.All<Body>().Select(body => body.Node.Position), at =>
            Assert.True(at.Y is > -0.2f and < Pitch.LidHeight && (pitch.Outside(at) < 0 || Abs(at.X) < 5 && Abs(at.Z) < 19), $"{at}"));
        game.Finish();
    }

    static void PutBallIn(Node goal) => Match.currentBall!.Node.Position = goal.Position + Vector3.UnitY;

    static Vector3 LyingHalfwayTo(Node goal) => Vector3.Lerp(Match.ballSpawnPoint.Position, goal.Position, 0.5f) with { Y = Balls.Radius };

    static Playthrough OpenForTwoAtTheBottom(bool isSecondAComputer)
    {
        var game = Play.Launch().Seat(humans: 1, players: 2);
        // The seat must be swapped before Open, so that the match starts with both players at the
        // bottom. The caller disposes of the game.
        game.Party.players[1] = new(MonsterColor.Blue, BR, isSecondAComputer);
        return game.Open(Minigame.FootballGame).GetReady();
    }
}
