/*
 * Plays the asteroid game with scripted shields and direct damage, and checks fuel, deaths and
 * ranking. Launches are observed through the shootAtPlayer event, which gives the target and its
 * asteroid, so handlers must be added before the game runs on to the launch. The expected numbers
 * rest on 100 units of fuel at the start, 20 lost to a hit and 5 burnt by each second of shield.
 * Several tests put two events into one step to check that they neither count twice nor favour a
 * fixed player.
 */
using Asteroids;
using static Frolicade.JoystickPos;

namespace Frolicade.Tests;

public sealed class AsteroidsTests
{
    [Fact]
    public void A_person_who_takes_half_a_second_to_react_beats_the_computers()
    {
        using var game = Play.Minigame(Minigame.AsteroidGame, humans: 1);
        // Negative infinity makes the elapsed time infinite, which keeps the shield down until a
        // first asteroid is launched at this seat.
        float launched = float.NegativeInfinity;
        EventManager.Instance.shootAtPlayer.Add((target, _) => launched = target.Seat == BL ? Time.Now : launched);
        // The shield is up only between 0.5 and 1 second after the latest launch at the seat. A
        // newer launch restarts the wait.
        game.BeforeFrame += () => game.HoldAct(BL, Time.Now - launched is > 0.5f and < 1);

        Assert.Equal(0, game.Finish()[0]);
    }

    [Fact]
    public void An_asteroid_costs_twenty_once_or_nothing_however_late_the_shield_comes()
    {
        var blocks = new HashSet<bool>();
        // At 50 frames a second these delays run from 0.68 to 0.86 seconds and straddle the
        // impact, so some shields come in time and others too late.
        for (int framesLate = 34; framesLate < 44; framesLate++)
        {
            using var game = Play.Minigame(Minigame.AsteroidGame, humans: 2, players: 2, fps: 50);
            var (target, asteroid) = NextLaunch(game);
            game.Run(framesLate / game.Fps);
            // This must be read before the shield goes up, because the asteroid is destroyed in
            // either case.
            bool isInTime = !asteroid.IsDestroyed;
            game.HoldAct(target.Seat, true);
            game.Run(0.1f);

            Assert.True(asteroid.IsDestroyed);
            // A tenth of a second of shield burns 0.5, which leaves 99.5 after a block, or 79.5
            // when the hit has already taken 20.
            Assert.Equal(isInTime ? 99.5f : 79.5f, target.FuelLeft, tolerance: 0.01f);
            blocks.Add(isInTime);
        }
        // Both outcomes must have occurred, or the range of delays would have missed the moment of
        // impact and proved only half the rule.
        Assert.Equal(2, blocks.Count);
    }

    [Fact]
    public void A_ship_built_of_several_colliders_pays_for_one_asteroid_once()
    {
        using var game = Play.Minigame(Minigame.AsteroidGame, humans: 2, players: 2);
        // Each part is the hull over again, so that the asteroid meets all of them in one step.
        foreach (var ship in AG_GameManager.Instance.playerList)
        {
            for (int part = 0; part < 3; part++) ship.Node.Child($"Part {part}").Add(new SphereCollider(2.4f));
        }
        var (target, asteroid) = NextLaunch(game);
        game.RunUntil(() => asteroid.IsDestroyed, within: 6);

        // One payment leaves 100 - 20 = 80; paying once for each collider touched would leave
        // less.
        Assert.Equal(80, target.FuelLeft);
    }

    [Fact]
    public void Asteroids_launched_together_do_not_break_on_each_other()
    {
        using var game = Play.Minigame(Minigame.AsteroidGame, humans: 4);
        List<(float Time, AG_PlayerController Target)> launches = [];
        EventManager.Instance.shootAtPlayer.Add((target, _) => launches.Add((Time.Now, target)));
        game.Run(9.9f);

        // Without two launches at the same moment the fuel check below would say nothing about
        // asteroids meeting each other.
        Assert.Contains(launches.GroupBy(launch => launch.Time), together => together.Count() > 1);
        // Two launches at a ship must leave it 60. The sum holds only if every asteroid launched
        // so far has struck, so the run has to stop when none is in flight.
        Assert.All(launches.CountBy(launch => launch.Target), hits => Assert.Equal(100 - 20 * hits.Value, hits.Key.FuelLeft));
    }

    [Fact]
    public void A_held_shield_lasts_twenty_seconds_and_the_survivor_burning_out_leaves_the_ranking_alone()
    {
        using var game = Play.Minigame(Minigame.AsteroidGame, humans: 2, players: 2);
        game.HoldAct(BL, true);
        game.Run(1);
        game.HoldAct(TR, true);

        // The first shield has burnt for one second already, so 19 of its 20 remain. The second
        // ship then has 100 - 19 * 5 = 5 units left and burns out a second later, after the
        // ranking is settled.
        Assert.Equal(19, game.RunUntil(() => AG_GameManager.Instance.endGame), tolerance: 0.1f);
        Assert.Equal([1, 0], game.Finish());
        Assert.False(game.Player<AG_PlayerController>(TR).IsAlive);
    }

    [Fact]
    public void A_ship_emptied_twice_in_one_step_goes_out_once()
    {
        using var game = Play.Minigame(Minigame.AsteroidGame, humans: 3, players: 3);
        int deaths = 0;
        EventManager.Instance.playerDeath.Add(_ => deaths++);
        var (first, second) = (game.Player<AG_PlayerController>(BL), game.Player<AG_PlayerController>(TR));
        // Both calls come before the game runs again, so the second one meets a ship that is
        // already empty.
        first.Damage(AG_GameManager.StartFuel);
        first.Damage(20);
        game.Run(0.1f);
        // One death among three ships leaves two in play, so the game must go on.
        Assert.Equal((1, false), (deaths, AG_GameManager.Instance.endGame));

        second.Damage(AG_GameManager.StartFuel);
        // The ranking is the order of going out reversed: player 0 went first and comes last, and
        // player 2 is never emptied.
        Assert.Equal([2, 1, 0], game.Finish(within: 5));
        Assert.Equal(2, deaths);
    }

    /// <summary>A hit comes in the step's contacts, a shield burns in its routines; either may be the last ship's end.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Of_two_ships_emptied_in_the_same_step_either_may_win(bool oneBurnsOut)
    {
        int Winner(int seed)
        {
            using var game = Play.Minigame(Minigame.AsteroidGame, humans: 2, players: 2, seed: seed);
            var (burner, hit) = (game.Player<AG_PlayerController>(BL), game.Player<AG_PlayerController>(TR));
            // At five units a second this fuel lasts 0.002 seconds, so the shield should empty the
            // ship in the step in which the other is hit.
            if (oneBurnsOut) (burner.FuelLeft, burner.Shielded) = (0.01f, true);
            bool isOver = false;
            // The probe deals the damage from inside a step instead of between frames, and its
            // flag limits that to the first step.
            game.App.Scenes.Root.Add(new Probe
            {
                Stepped = () =>
                {
                    if (isOver) return;
                    isOver = true;
                    hit.Damage(AG_GameManager.StartFuel);
                    if (!oneBurnsOut) burner.Damage(AG_GameManager.StartFuel);
                },
            });
            return game.Finish(within: 5)[0];
        }

        // Eight seeds must produce both winners. A tie settled by id or by order of processing
        // would give the same one each time.
        Assert.Equal([0, 1], Enumerable.Range(1, 8).Select(Winner).Distinct().Order());
    }

    [Fact]
    public void A_computer_has_a_fuel_bar_but_no_button_and_an_empty_seat_has_neither()
    {
        using var game = Play.Minigame(Minigame.AsteroidGame, humans: 1, players: 3);

        // Each pair tells whether the button runs and whether its fuel gauge runs, in the order
        // human, two computers, empty seat.
        Assert.Equal(
            [(true, true), (false, true), (false, true), (false, false)],
            AG_GameManager.Instance.buttonControllers.Select(button => (button.IsRunning, button.Gauge.IsRunning)));
    }

    /// <summary>
    /// Adds a handler, then runs the game until it has caught a launch. Only launches after the
    /// call count, and the asteroid is returned while still on its way.
    /// </summary>
    static (AG_PlayerController Target, AG_Asteroid Asteroid) NextLaunch(Playthrough game)
    {
        (AG_PlayerController, AG_Asteroid)? launch = null;
        EventManager.Instance.shootAtPlayer.Add((target, asteroid) => launch = (target, asteroid));
        game.RunUntil(() => launch is not null);
        return launch!.Value;
    }
}
