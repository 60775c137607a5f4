/*
 * Checks how falling things are caught, stacked, lost and ranked in the fruit game. Things reach a
 * monster in two ways: DropOn spawns them overhead and lets the game run a little after each,
 * while Catch hands them over with no time passing, for tests that depend on exact moments. Five
 * fruits win the match, so four is the largest stack that leaves it open. The manager is static
 * and exists once the minigame has opened.
 */
using FallingPlatforms;

namespace Frolicade.Tests;

public sealed class FruitsTests
{
    const int Apple = 0, Anvil = 5;

    static Fruits_GameManager Manager => Fruits_GameManager.Instance;

    /// <summary>
    /// Lazy, so the stacks are counted afresh whenever this is walked, in the order of playerList.
    /// </summary>
    static IEnumerable<int> Stacks => Manager.playerList.Select(player => player.stack.lFrutas.Count);

    [Fact]
    public void A_person_wins_by_running_under_the_shadows()
    {
        using var game = Play.Minigame(Minigame.FruitsGame, humans: 1);
        var me = game.Player<Ctrl_FruitsPlayer>(JoystickPos.BL);
        var middle = V(0, Fruits_GameManager.GroundLevel, Manager.frutasZmax / 2);
        float Gap(Node shadow) => Vector3.Distance(shadow.Position, me.Node.Position);
        game.BeforeFrame = () =>
        {
            // MinBy gives null when there are no shadows, and the person then goes to the middle
            // to wait.
            var way = (Manager.lFrutasCaen.MinBy(Gap)?.Position ?? middle) - me.Node.Position;
            game.Steer(JoystickPos.BL, way.Length() > 0.4f ? way : Vector3.Zero);
        };

        Assert.Equal(me.id, game.Finish()[0]);
    }

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(1.3f, 0, 1)]
    public void A_fruit_that_touches_two_monsters_counts_once_for_the_nearer(float fromFirst, int first, int second)
    {
        using var game = Play.Minigame(Minigame.FruitsGame, humans: 2, players: 2);
        var at = Manager.playerList[0].Node.Position;
        // With the same rotation for both, distance is all that tells the monsters apart.
        Manager.playerList[0].Node.Rotation = Manager.playerList[1].Node.Rotation = Quaternion.Identity;
        Manager.playerList[1].Node.Position = at + V(2.3f, 0, 0);

        Scene.Spawn(Manager.lPfFrutas[Apple](), at + V(fromFirst, 5, 0));
        game.Run(1);

        Assert.Equal([first, second], Stacks);
    }

    [Fact]
    public void A_fruit_caught_while_the_stack_explodes_stays_and_counts()
    {
        using var game = Play.Minigame(Minigame.FruitsGame, humans: 2, players: 2);
        var player = Manager.playerList[0];
        DropOn(game, player, Apple, Apple, Apple, Apple, Anvil);
        Assert.True(player.stunned);

        DropOn(game, player, Apple);
        game.Run(0.5f);

        AssertSitInTheirSlots(player);
        Assert.Single(player.stack.lFrutas);
        Assert.Equal(1, player.txtPuntos.Score);
        // Four old apples and the new one would make five, so the match would be over if the
        // exploding ones still counted.
        Assert.False(Manager.terminado);
    }

    [Fact]
    public void The_fifth_fruit_wins_the_others_rank_by_their_stacks_and_nothing_is_caught_afterwards()
    {
        using var game = Play.Minigame(Minigame.FruitsGame, humans: 4);
        // A new int array holds zeros, which are apples. Player 2 gets the fifth apple before
        // player 1 is served, so player 1's two come too late and that stack stays at 0.
        foreach (var (id, count) in ((int, int)[])[(0, 1), (3, 3), (2, 5), (1, 2)]) DropOn(game, Manager.playerList[id], new int[count]);

        Assert.Equal([2, 3, 0, 1], game.Finish());
        Assert.Equal([1, 0, 5, 3], Stacks);
    }

    [Fact]
    public void An_anvil_explodes_the_stack_from_the_top_while_the_counter_keeps_the_old_count_until_the_stun_ends()
    {
        using var game = Play.Minigame(Minigame.FruitsGame, humans: 2, players: 2);
        var player = Manager.playerList[0];
        Catch(player, Apple, Apple, Apple, Apple, Anvil);
        List<(float At, int OnStack, int Shown, bool Stunned)> seen = [];
        float struck = Time.Now;
        game.BeforeFrame = () =>
        {
            seen.Add((Time.Now - struck, player.stack.lFrutas.Count, player.txtPuntos.Score, player.stunned));
            AssertSitInTheirSlots(player);
        };
        game.Run(0.4f);

        // Distinct keeps the order of first appearance, so this also proves that the stack shrinks
        // one by one. The first frame seen already has 3 of the 4.
        Assert.Equal([3, 2, 1, 0], seen.Select(frame => frame.OnStack).Distinct());
        Assert.All(seen.Where(frame => frame.At >= 0.2f), frame => Assert.Equal(0, frame.OnStack));
        Assert.All(seen, frame => Assert.Equal(frame.Stunned ? 4 : 0, frame.Shown));
        // Without a frame after the stun, the check above would say nothing about the counter
        // going back to 0.
        Assert.Contains(seen, frame => !frame.Stunned);
    }

    [Fact]
    public void A_ranking_taken_while_a_stack_explodes_counts_the_fruit_still_on_it()
    {
        using var game = Play.Minigame(Minigame.FruitsGame, humans: 4);
        var (struck, winner) = (Manager.playerList[0], Manager.playerList[3]);
        Catch(struck, Apple, Apple, Apple, Apple);
        Catch(Manager.playerList[1], Apple, Apple);
        Catch(Manager.playerList[2], Apple);
        Catch(winner, Apple, Apple, Apple, Apple);

        Catch(struck, Anvil);
        // Short enough that fruit is still on the struck stack: it must rank above player 1, who
        // has two.
        game.Run(0.03f);
        Catch(winner, Apple);

        Assert.Equal([3, 0, 1, 2], game.Finish());
    }

    /// <summary>Every fruit on the monster's head is on its stack, and they fill the slots from the bottom.</summary>
    static void AssertSitInTheirSlots(Ctrl_FruitsPlayer player)
    {
        var stack = player.stack;
        // A fruit that still hangs on the monster after leaving the stack would make this count
        // too high.
        Assert.Equal(stack.lFrutas.Count, player.Node.AllBelow<Ctrl_Fruta>().Count());
        Assert.Equal(stack.lGoPosiciones.Take(stack.lFrutas.Count), stack.lFrutas.Select(fruta => fruta.Node.Parent));
    }

    /// <summary>Has the monster catch things at once, as if they had fallen on it in this frame.</summary>
    static void Catch(Ctrl_FruitsPlayer player, params int[] kinds)
    {
        foreach (int kind in kinds) player.AddFruta(Scene.Spawn(Manager.lPfFrutas[kind](), player.Node.Position + V(0, 6, 0)).Get<Ctrl_Fruta>());
    }

    static void DropOn(Playthrough game, Ctrl_FruitsPlayer player, params int[] kinds)
    {
        foreach (int kind in kinds)
        {
            Scene.Spawn(Manager.lPfFrutas[kind](), player.Node.Position + V(0, 3, 0));
            // Time for this thing to be caught before the next one is spawned, so they arrive in
            // the order given.
            game.Run(0.06f);
        }
    }
}
