/*
 * Steers four people together in a slowly turning direction and checks before each frame that they
 * stay within the walk area and near their starting height.
 */
namespace Frolicade.Tests;

public sealed class EnclosureTests
{
    [Theory]
    [InlineData(Minigame.BombsGame)]
    [InlineData(Minigame.FruitsGame)]
    public void A_crowd_that_shoves_along_the_walls_stays_inside_and_on_the_ground(Minigame minigame)
    {
        using var game = Play.Minigame(minigame, humans: 4);
        var players = Scene.All<AgentPlayer>().ToList();
        var area = players[0].WalkArea;
        float ground = players[0].Node.Position.Y;
        game.BeforeFrame = () =>
        {
            foreach (var player in players)
            {
                var at = player.Node.Position;
                game.Steer(player.Seat, Mesh.Around(Time.Now / 18, 1, 0));
                // Inside the area the closest point is the position itself, giving 0; up to 1
                // outside is allowed.
                Assert.InRange(Vector3.Distance(at, area.ClosestPoint(at)), 0, 1);
                Assert.InRange(at.Y - ground, -0.2f, 1.5f);
            }
        };

        game.Run(18);
    }
}
