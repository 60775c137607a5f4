/*
 * Plays the crown game by steering or placing players and checks crowning, theft, scoring and the
 * king's speed. Many tests first call Crown, which puts a player beside the crown and runs until
 * it is taken, then measure from that moment. Positions are set directly where exact distances
 * matter, and physics then acts on them in the frames that follow.
 */
using King;
using static Frolicade.JoystickPos;

namespace Frolicade.Tests;

public sealed class CrownTests
{
    [Fact]
    public void A_person_beats_three_computers_with_the_keys()
    {
        using var game = Play.Minigame(Minigame.KingGame, humans: 1, seed: 1);
        var (me, target) = (game.Player<KG_PlayerController>(BL), Scene.Root.GetBelow<KG_Crown>().Node);
        // The chase begins at the loose crown and moves to whoever is crowned, including this
        // player, for whom the lap is used instead.
        EventManager.Instance.newKing.Add(king => target = king);
        game.BeforeFrame += () =>
        {
            // As king, run laps of the hall.
            var at = me.Node.Position;
            // Dividing by 12 and 7 turns the position into an angle on the hall's oval. The goal
            // lies 0.08 of a turn, about 29 degrees, further round, so it keeps moving ahead of
            // the king.
            var aheadOnLap = Mesh.Around(Atan2(at.Z / 7, at.X / 12) / Tau + 0.08f, 1, 0) * V(12, 0, 7);
            var aheadOfKing = target.Position + 4 * target.Forward * Ease(3, 9, Vector3.Distance(target.Position, at));
            game.Steer(BL, (me.HasCrown() ? aheadOnLap : aheadOfKing) - at);
        };
        Assert.Equal(0, game.Finish()[0]);
    }

    [Fact]
    public void An_unchallenged_king_wins_with_his_twentieth_score_and_the_rest_rank_by_id()
    {
        using var game = Play.Minigame(Minigame.KingGame, humans: 4);
        var king = Crown(game, BR);
        // Twenty scores of five make 100. With a second between them and the first near the
        // crowning, they span about 19 seconds.
        Assert.InRange(game.RunUntil(() => KG_GameManager.Instance.endGame), 18.9f, 19.4f);
        Assert.Equal(100, king._currentScore);
        Assert.Equal([2, 0, 1, 3], game.Finish(within: 5.1f));
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.4f, true)]
    public void The_crown_is_safe_for_a_moment_after_a_crowning(float wait, bool isStolen)
    {
        using var game = Play.Minigame(Minigame.KingGame, humans: 4);
        var (king, thief) = (Crown(game, BL), game.Player<KG_PlayerController>(TR));
        game.Run(wait);
        // The thief is put within reach directly, so the wait since the crowning is all that
        // differs between the two cases.
        thief.Node.Position = king.Node.Position + V(1.9f, 0, 0);
        game.Run(0.06f);
        Assert.Equal((isStolen, !isStolen, isStolen), (thief.HasCrown(), king.HasCrown(), king.stunned));
    }

    [Fact]
    public void A_blast_throws_each_monster_once()
    {
        using var game = Play.Minigame(Minigame.KingGame, humans: 4, fps: 50);
        game.Run(0.5f);
        var bystander = game.Player<KG_PlayerController>(TR);
        bystander.Node.Position = Scene.Root.GetBelow<KG_Crown>().Node.Position + V(4, 0, 0);
        // Crown is evaluated first, so the distance is taken after the crowning. The king stands 2
        // aside and the bystander 4 away, about 4.47 apart.
        float distance = Vector3.Distance(Crown(game, BL).Node.Position, bystander.Node.Position);
        game.Frame();
        float onePush = 400 / (distance * distance + 1) * Time.Step / bystander.rb.Mass;
        // The sideways share of one push is 4 / 4.47, about 0.89, which lies within the bounds.
        // Two pushes would give about 1.79 and fail.
        Assert.InRange(bystander.rb.Velocity.X, 0.7f * onePush, 1.1f * onePush);
    }

    [Theory]
    [InlineData(2, 6)]
    [InlineData(3, 9)]
    [InlineData(4, 12)]
    public void The_king_is_faster_the_more_players_there_are(int players, float speed)
    {
        using var game = Play.Minigame(Minigame.KingGame, humans: players, players);
        var king = Crown(game, BL);
        game.Steer(BL, Vector3.UnitX);
        game.Run(0.4f);
        // The speed is three for each player. The tight upper bound checks the limit, the looser
        // lower one allows for getting up to speed.
        Assert.InRange(king.rb.Velocity.X, speed - 0.5f, speed + 0.01f);
    }

    /// <summary>
    /// Needs the crown to be still in the scene. The player is placed two units from it and must be
    /// wearing it within 0.1 seconds.
    /// </summary>
    static KG_PlayerController Crown(Playthrough game, JoystickPos seat)
    {
        var player = game.Player<KG_PlayerController>(seat);
        player.Node.Position = Scene.Root.GetBelow<KG_Crown>().Node.Position + V(0, 0, -2);
        game.RunUntil(player.HasCrown, within: 0.1f);
        return player;
    }
}
