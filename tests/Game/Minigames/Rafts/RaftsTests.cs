/*
 * Checks the waves that sink rafts and who survives them. Most tests set the wave curve after Open
 * and before GetReady, so that it is in place when the match starts. A curve of 0 keeps the waves
 * from sinking rafts, and the test then sinks chosen ones itself with Hide.
 */
using Balsas;

namespace Frolicade.Tests;

public sealed class RaftsTests
{
    static BS_GameManager Manager => BS_GameManager.Instance;
    static int Sinking => Manager.platformControllers.Count(raft => raft.isFalling);

    [Fact]
    public void A_person_who_runs_for_safe_rafts_outlasts_the_computers()
    {
        using var game = Play.Minigame(Minigame.BalsasGame, humans: 1, seed: 4);
        var me = game.Player<BS_PlayerController>(JoystickPos.BL).Node;
        game.BeforeFrame = () =>
        {
            // Asked anew before each frame, so the person turns round as soon as the raft they
            // were making for begins to fall.
            var way = Manager.FindNonFallingPlatform(me)!.Position - me.Position;
            game.Steer(JoystickPos.BL, way.Length() > 1 ? way : default);
        };
        Assert.Equal(0, game.Finish()[0]);
    }

    [Theory]
    [InlineData(1.01f, 2)]
    [InlineData(99, 14)]
    public void A_wave_rounds_its_count_up_but_never_takes_every_raft(float count, int sunk)
    {
        using var game = Play.Launch().Seat(humans: 4).Open(Minigame.BalsasGame);
        Manager.maxBalsasPerWave = Curve.Linear((0, count));
        game.GetReady().RunUntil(() => Manager.newWave, within: 10);
        Assert.Equal(sunk, Sinking);

        game.RunUntil(() => !Manager.newWave, within: 6);
        Assert.Equal(0, Sinking);
    }

    [Fact]
    public void Computers_that_find_no_safe_raft_take_any_and_all_who_sink_together_are_ranked_once()
    {
        using var game = Play.Launch().Seat(humans: 0).Open(Minigame.BalsasGame);
        Manager.maxBalsasPerWave = Curve.Linear((0, 0));
        // Added before GetReady, so that the rafts go down at the very start and the computers
        // have no safe one to find.
        EventManager.Instance.StartGame.Add(() => Manager.platformControllers.ForEach(raft => raft.Hide()));
        game.GetReady().Run(0.3f);
        Assert.Contains(Manager.playerList, player => player.rb.Velocity.Length() > 1);
        Assert.Equal([0, 1, 2, 3], game.Finish(within: 6).Order());
    }

    [Fact]
    public void Of_two_who_sink_together_either_may_win()
    {
        static int Winner(int seed)
        {
            using var game = Play.Launch(seed).Seat(humans: 2, players: 2).Open(Minigame.BalsasGame);
            Manager.maxBalsasPerWave = Curve.Linear((0, 0));
            game.GetReady();
            var raft = Manager.FindNonFallingPlatform(Manager.playerList[0].Node)!;
            // Both stand on one raft, 1.2 to either side of its middle, and so go down with it
            // together.
            foreach (var (player, side) in Manager.playerList.Zip([-1.2f, 1.2f])) player.Node.Position = raft.Position + V(side, 0, 0);
            raft.Get<BS_PlatformController>().Hide();
            return game.Finish(within: 8)[0];
        }

        // Eight seeds must bring out both winners; a tie settled by id would give the same one
        // each time.
        Assert.Equal([0, 1], Enumerable.Range(1, 8).Select(Winner).Distinct().Order());
    }

    [Fact]
    public void A_monster_can_leave_a_raft_until_the_last_moment()
    {
        using var game = Play.Launch().Seat(humans: 4).Open(Minigame.BalsasGame);
        Manager.maxBalsasPerWave = Curve.Linear((0, 0));
        var me = game.GetReady().Player<BS_PlayerController>(JoystickPos.BL);
        Manager.FindNonFallingPlatform(me.Node)!.Get<BS_PlatformController>().Hide();

        // The monster sets off 0.45 before the sinking ends and runs for 0.6, so it is still on
        // its way when the raft is gone.
        game.Run(Manager.sinkAnimTime - 0.45f);
        game.Steer(JoystickPos.BL, Vector3.UnitX);
        game.Run(0.6f);
        game.Steer(JoystickPos.BL, default);
        game.Run(2);
        Assert.False(me.playerDead);
    }
}
