using static Frolicade.Tests.Sandbox;

namespace Frolicade.Tests;

public sealed class MinigameStageTests
{
    /// <summary>A seat that faced another way than its mirror image would start a step ahead of it, or behind.</summary>
    [Fact]
    public void Each_corner_spawn_is_the_mirror_image_of_every_other_facing_and_all()
    {
        using var app = Empty();
        var spawns = MinigameStage.CornerSpawns(app.Root, V(8, 0.5f, 6));
        foreach (var (one, other) in Enum.GetValues<JoystickPos>().SelectMany(one => Enum.GetValues<JoystickPos>(), ValueTuple.Create))
        {
            var flip = one.Corner * other.Corner;
            Vector3 Mirrored(Vector3 v) => V(v.X * flip.X, v.Y, v.Z * flip.Y);
            AssertNear(spawns[(int)other].Position, Mirrored(spawns[(int)one].Position));
            AssertNear(spawns[(int)other].Forward, Mirrored(spawns[(int)one].Forward));
        }
    }
}
