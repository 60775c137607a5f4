/*
 * Checks how platforms wear out under the monsters and what happens when monsters collide. The
 * tests find the platforms in the scene, steer people before frames or leave them standing, and
 * measure times by what RunUntil returns.
 */
using Platforms;
using static Frolicade.JoystickPos;

namespace Frolicade.Tests;

public sealed class PlatformsTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void Whoever_stands_still_loses_the_floor_after_three_hits_and_then_the_game(float fps)
    {
        using var game = Play.Launch(fps: fps).Seat(humans: 4).Open(Minigame.PlatfomsGame);
        game.Run(10);
        // Ten seconds before GetReady must cost no health, although the monsters already stand on
        // the platforms.
        Assert.All(Scene.All<FP_PlataformController>(), platform => Assert.Equal(3, platform.health));

        game.GetReady();
        var monster = game.Player<FP_PlayerController>(BL);
        var underfoot = Scene.All<FP_PlataformController>()
            .MinBy(platform => Vector3.Distance(platform.Node.Position, monster.Node.Position))!;
        game.RunUntil(() => underfoot.health < 3);
        // Timed from the first hit to the platform's disappearance. Both frame rates must land in
        // the same narrow range.
        Assert.InRange(game.RunUntil(() => !underfoot.Node.Active), 4.65f, 4.9f);
        Assert.Equal([0, 1, 2, 3], game.Finish(within: 4).Order());
    }

    [Fact]
    public void A_person_who_takes_their_time_outlasts_the_computers()
    {
        // One win among the three seeds is enough, and the search stops at the first.
        Assert.Contains(Enumerable.Range(1, 3), seed =>
        {
            using var game = Play.Minigame(Minigame.PlatfomsGame, humans: 1, seed: seed);
            var monster = game.Player<FP_PlayerController>(BL).Node;
            FP_PlataformController[] field = [.. Scene.All<FP_PlataformController>()];
            float DistanceTo(FP_PlataformController platform) => Vector3.Distance(platform.Node.Position, monster.Position);

            var home = field.MinBy(DistanceTo)!;
            game.BeforeFrame = () =>
            {
                // The person stays until the platform is used up, then picks the healthiest within
                // 5. If none is that near, MaxBy gives null and the old one is kept.
                if (home.health <= 0) home = field.Where(platform => DistanceTo(platform) < 5).MaxBy(platform => platform.health) ?? home;
                game.Steer(BL, DistanceTo(home) > 1 ? home.Node.Position - monster.Position : default);
            };
            return game.Finish()[0] == 0;
        });
    }

    [Fact]
    public void Monsters_that_meet_are_both_stunned_for_a_moment()
    {
        using var game = Play.Minigame(Minigame.PlatfomsGame, humans: 4);
        FP_PlayerController left = game.Player<FP_PlayerController>(BL), right = game.Player<FP_PlayerController>(BR);
        game.Steer(BL, Vector3.UnitX);
        game.Steer(BR, -Vector3.UnitX);
        game.RunUntil(() => left.stunned, within: 2);
        Assert.True(right.stunned);

        // Both stop, so that they do not run into each other again while the stun is timed.
        game.Steer(BL, default);
        game.Steer(BR, default);
        Assert.InRange(game.RunUntil(() => !left.stunned), 0.2f, 0.3f);
    }
}
