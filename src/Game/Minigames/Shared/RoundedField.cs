namespace Frolicade;

/// <summary>A level field around the origin. Its corners are rounded, so that nothing gets wedged in one.</summary>
public sealed record RoundedField(float HalfWidth, float HalfLength, float Corner)
{
    const float Thickness = 4, WallHeight = 12;

    /// <summary>How many straight walls stand in for each curve.</summary>
    public int WallsPerCorner { get; init; } = 4;

    public float Perimeter => 4 * (Straight.X + Straight.Z) + Tau * Corner;

    Vector3 Straight => V(HalfWidth - Corner, 0, HalfLength - Corner);

    /// <summary>A solid wall whose inner face runs between two points, anticlockwise as seen from above.</summary>
    public static void Wall(Node stage, Vector3 from, Vector3 to)
    {
        var wall = stage.Child("Wall").Tagged(Tags.Wall).At((from + to) / 2);
        wall.LocalRotation = LookRotation(to - from);
        wall.Add(new BoxCollider(V(Thickness, WallHeight, Vector3.Distance(from, to)))
        {
            Centre = V(Thickness / 2, WallHeight / 2 - 1, 0),
        });
    }

    public RoundedField Grown(float by) => new(HalfWidth + by, HalfLength + by, Corner + by);

    /// <summary>How far a point lies beyond the edge; negative within it.</summary>
    public float Outside(Vector3 point) => Vector3.Max(Vector3.Abs(point with { Y = 0 }) - Straight, default).Length() - Corner;

    /// <summary>The point itself if it lies on the field, or else the nearest on its edge, at the same height.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        var flat = point with { Y = 0 };
        Vector3 core = Vector3.Clamp(flat, -Straight, Straight), beyond = flat - core;
        float reach = beyond.Length();
        return (reach > Corner ? core + beyond * (Corner / reach) : flat) with { Y = point.Y };
    }

    /// <summary>A point on the edge (0 turns is +x, a quarter is +z; equal steps are equally long), pushed out and raised.</summary>
    public Vector3 Edge(float turns, float grow = 0, float rise = 0)
    {
        float half = (turns * 2 % 1 + 1) % 1, along = Min(half, 1 - half) * Perimeter / 2, arc = Corner * PI / 2;
        var core = V(Straight.X - Max(0, along - Straight.Z - arc), 0, Min(along, Straight.Z));
        var point = core + Mesh.Around(Clamp01((along - Straight.Z) / arc) / 4, Corner + grow, rise);
        return point * V(Cos(turns * Tau) < 0 ? -1 : 1, 1, Sin(turns * Tau) < 0 ? -1 : 1);
    }

    /// <summary>Runs a (grow, rise) profile, listed from the outside in, all the way round.</summary>
    public Mesh Band(Paint paint, int sides, params Vector2[] profile) =>
        new Mesh().Skin(sides, profile.Length - 1, paint, (u, row) => Edge(u, profile[row].X, profile[row].Y));

    /// <summary>Adds the colliders of the floor and the walls.</summary>
    /// <param name="gateWidth">Left open in the middle of the near and the far wall.</param>
    public void Enclose(Node stage, float gateWidth = 0)
    {
        var size = V(HalfWidth + Thickness, Thickness / 2, HalfLength + Thickness) * 2;
        stage.Child("Floor").Tagged(Tags.Floor).At(0, -Thickness / 2).With(new BoxCollider(size));

        var posts = Many(4 * (WallsPerCorner + 1), Post);
        foreach (var (start, end) in posts.Zip([.. posts[1..], posts[0]]))
        {
            if (gateWidth > 0 && start.X * end.X < 0)
            {
                Wall(stage, start, start with { X = Sign(start.X) * gateWidth / 2 });
                Wall(stage, end with { X = Sign(end.X) * gateWidth / 2 }, end);
            }
            else
            {
                Wall(stage, start, end);
            }
        }
    }

    Vector3 Post(int index)
    {
        var (corner, step) = Math.DivRem(index, WallsPerCorner + 1);
        var centre = Straight * V(corner is 0 or 3 ? 1 : -1, 0, corner < 2 ? 1 : -1);
        return centre + Mesh.Around((corner + (float)step / WallsPerCorner) / 4, Corner, 0);
    }
}
