namespace BoardGame;

/// <summary>A closed course that trains, skaters and birds go round for ever.</summary>
public sealed class Circuit(params Vector3[] points)
{
    public SplinePath Path { get; } = new([.. points, points[0]]);

    public static Circuit Oval(float radiusX, float radiusZ) => new(Many(20, i => Mesh.Around(i / 20f, 1, 0) * V(radiusX, 0, radiusZ)));

    /// <summary>Sends a node round, with its +z side first, from so far along the course.</summary>
    public Node Carry(Node rider, float speed, float headStart = 0)
    {
        Pose(0);
        return rider.With(new Animator(new Clip("Round", Path.Length / speed).Looping().Pose(Pose)));

        void Pose(float time)
        {
            float distance = (headStart + speed * time) % Path.Length;
            (rider.LocalPosition, rider.LocalRotation) = (Path.PointAt(distance), LookRotation(Path.DirectionAt(distance)));
        }
    }
}
