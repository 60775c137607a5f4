namespace Frolicade;

/// <summary>Things that drift in the air behind or below a scene. A cloud of size 1 is about 6.5 wide.</summary>
public static class Sky
{
    static readonly Model CloudModel = new(Nature.Cloud);
    static readonly Memo<Rgb, Model> Balloons = new(colour => new(() => Toys.Balloon(colour)));
    static readonly Memo<Rgb, Model> AirBalloons = new(colour => new(() => Toys.AirBalloon(colour)));

    static readonly Memo<(Vector3 HalfSize, int Count, float Size, int Seed), Model> Banks = new(bank => new(() =>
    {
        var (clouds, cloud, rng) = (new Mesh(), Nature.Cloud(), new Rng(bank.Seed));
        for (int i = 0; i < bank.Count; i++)
        {
            // Evenly spread from side to side, so that chance leaves no hole.
            var at = rng.InBox(bank.HalfSize) with { X = bank.HalfSize.X * ((i + rng.Value()) * 2 / bank.Count - 1) };
            clouds.Add(cloud, at, yaw: rng.Range(-25, 25), scale: bank.Size * rng.Range(0.7f, 1.3f));
        }
        return clouds;
    }));

    extension(Node parent)
    {
        /// <summary>One cloud that wanders about its place.</summary>
        public Node Cloud(Vector3 at, float size = 1, Rgb? tint = null) =>
            Drifting(parent.Backdrop(CloudModel, "Cloud").At(at).Scaled(size), size, tint);

        /// <summary>Many clouds strewn through a box, which heave together and are drawn as one.</summary>
        public Node CloudBank(Vector3 centre, Vector3 halfSize, int count, float size = 2, int seed = 1, Rgb? tint = null) =>
            Drifting(parent.Backdrop(Banks[(halfSize, count, size, seed)], "Cloud bank").At(centre), size / 2, tint);

        /// <summary>A party balloon that tugs at its string.</summary>
        public Node Balloon(Vector3 at, Rgb colour, float size = 1) => parent.Prop(Balloons[colour], "Balloon")
            .At(at).Scaled(size).With(new Motion { Bob = V(0.1f, 0.25f, 0), Rock = V(0, 0, 4), Period = 4 });

        public Node AirBalloon(Vector3 at, Rgb colour, float size = 1) => parent.Backdrop(AirBalloons[colour], "Air balloon")
            .At(at).Scaled(size).With(new Motion { Bob = V(0.3f, 0.7f, 0) * size, Rock = V(0, 12, 3), Period = 8 });
    }

    static Node Drifting(Node cloud, float reach, Rgb? tint) =>
        cloud.Wearing(new(tint ?? White)).With(new Motion { Bob = V(1.3f, 0.12f, 0) * reach, Period = 18 + 3 * reach });
}
