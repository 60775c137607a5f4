/*
 * Plays the bomb game with steering set before each frame and checks how the bomb is passed, when
 * it goes off and who wins. One test drives two players at each other to force passes, and the
 * other lets a simple strategy play against computers over several seeds. Both follow the holder
 * through the manager's bombaAct and the players' conBomba flag.
 */
using Bomb;

namespace Frolicade.Tests;

public sealed class BombTests
{
    static Bomb_GameManager Manager => Bomb_GameManager.Instance;

    /// <summary>
    /// One winning seed among the twelve is enough, since the claim is that a person can win, not
    /// that this strategy usually does.
    /// </summary>
    [Fact]
    public void A_person_can_win_by_passing_the_bomb_on_and_keeping_away_from_it() =>
        Assert.Contains(Enumerable.Range(1, 12), PersonWins);

    [Fact]
    public void The_bomb_keeps_its_fuse_and_stays_a_second_with_each_holder()
    {
        using var game = Play.Minigame(Minigame.BombsGame, humans: 2, players: 2);
        var (first, second) = (Manager.playerList[0], Manager.playerList[1]);
        // Both players chase each other, so they stay in contact and the bomb can change hands as
        // soon as its holding time allows.
        game.BeforeFrame = () =>
        {
            game.Steer(first.Seat, second.Node.Position - first.Node.Position);
            game.Steer(second.Seat, first.Node.Position - second.Node.Position);
        };
        game.RunUntil(() => Manager.bombaAct is not null, within: 1.6f);
        var bomb = Manager.bombaAct!;
        // The blast time is fixed from the fuse at the bomb's first appearance. A pass that
        // restarted the fuse would make the comparison after the blast fail.
        float blastAt = Time.Now + bomb.tAct;

        for (int pass = 0; pass < 2; pass++)
        {
            var holder = bomb.playerAct;
            Assert.InRange(game.RunUntil(() => bomb.playerAct != holder), 0.98f, 2);
            Assert.Single(Manager.playerList, player => player.conBomba);
        }
        game.RunUntil(() => Manager.endGame);

        Assert.Equal(blastAt, Time.Now, 0.05f);
        Assert.False(bomb.playerAct!.joystickController!.Node.Active);
        // The ids are 0 and 1, so 1 minus the holder's id is the survivor, who ranks first.
        Assert.Equal([1 - bomb.playerAct.id, bomb.playerAct.id], game.Finish());
    }

    static bool PersonWins(int seed)
    {
        using var game = Play.Minigame(Minigame.BombsGame, humans: 1, seed: seed);
        var me = game.Player<Ctrl_BombPlayer>(JoystickPos.BL);
        float Gap(Vector3 to) => Vector3.Distance(to, me.Node.Position);
        // Prefers points far from the holder but close to the player. A point 10 from the holder
        // and 5 away scores 10 - 4 = 6, and beats one 12 from the holder and 10 away, which scores
        // 4.
        Vector3 Refuge(Node from) => Manager.lPuntosIA.MaxBy(to => Vector3.Distance(to, from.Position) - 0.8f * Gap(to));
        // The holder chases the nearest living rival, others flee the holder, and with no bomb
        // held the player waits at the centre.
        Vector3 Goal() =>
            me.conBomba ? Manager.playerListVivos.Where(other => other != me).Select(other => other.Node.Position).MinBy(Gap)
            : Manager.bombaAct?.playerAct is { } holder ? Refuge(holder.Node)
            : Vector3.Zero;
        game.BeforeFrame = () => game.Steer(JoystickPos.BL, Goal() - me.Node.Position);
        int passes = 0;
        bool held = false;
        // A pass is counted on the frame where the player held the bomb before and no longer does,
        // so that a win by mere avoidance can be rejected.
        game.BeforeFrame += () => (passes, held) = (passes + (held && !me.conBomba ? 1 : 0), me.conBomba);
        return game.Finish()[0] == me.id && passes > 0;
    }
}
