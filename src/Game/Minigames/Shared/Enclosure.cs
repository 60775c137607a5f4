namespace Frolicade;

/// <summary>An open floor of any convex shape, for steering agents to walk on, inside unseen walls.</summary>
/// <param name="centre">At the height of the floor.</param>
/// <param name="corners">Of a convex outline around the centre, in x and z, anticlockwise from above.</param>
public sealed class Enclosure(Vector3 centre, Vector2[] corners)
{
    const float Thickness = 6;

    /// <summary>From a monster's origin to the corner of its body.</summary>
    public const float MonsterReach = 1.45f;

    /// <summary>Where a monster can stand and turn without touching a wall.</summary>
    public WalkArea WalkArea { get; } = new(Many(corners.Length, i =>
    {
        Vector2 before = Outward(corners, i + corners.Length - 1), after = Outward(corners, i);
        return V(centre.X, centre.Z) + corners[i] - (before + after) / (1 + Vector2.Dot(before, after)) * MonsterReach;
    }));

    public static Enclosure Rectangle(Vector3 centre, Vector2 halfSize) =>
        new(centre, [halfSize * V(1, -1), halfSize, halfSize * V(-1, 1), -halfSize]);

    /// <summary>Adds the colliders of the floor and the walls.</summary>
    public void Build(Node stage, string floorTag = Tags.Floor)
    {
        float span = 2 * corners.Max(corner => corner.Length()) + Thickness;
        stage.Child("Floor").At(centre - V(0, Thickness / 2, 0)).Tagged(floorTag).Add(new BoxCollider(V(span, Thickness, span)));
        for (int i = 0; i < corners.Length; i++) RoundedField.Wall(stage, Corner(i), Corner((i + 1) % corners.Length));

        Vector3 Corner(int i) => centre + V(corners[i].X, 0, corners[i].Y);
    }

    static Vector2 Outward(Vector2[] corners, int edge)
    {
        var along = Vector2.Normalize(corners[(edge + 1) % corners.Length] - corners[edge % corners.Length]);
        return V(along.Y, -along.X);
    }
}
