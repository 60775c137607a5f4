namespace BoardGame;

/// <summary>The pieces that a mountain's scenery is put together from.</summary>
public static class Landscaping
{
    const float TrailWidth = 2.5f;

    extension(Route route)
    {
        /// <summary>A land as a cliff-top, without the stones that the others hide.</summary>
        public Mesh Terrace(Land land, float height) => land.Cliff(height, isBuried: stone =>
            route.Lands.Any(other => other != land && stone.Y < other.Centre.Y && other.Covers(stone, -0.6f)));

        /// <summary>The beaten path under the tiles, and the stairs and bridges between the legs.</summary>
        public Mesh Paths(Paint trail)
        {
            var paths = new Mesh();
            foreach (var leg in route.Legs) paths.Add(Decals.Trail(leg.Curve, TrailWidth, trail));
            foreach (var (leg, _, from, near, far, to) in route.Crossings)
            {
                if (leg.Way == Way.Open) continue;
                const float width = 1.25f;
                var sunk = V(0, -0.07f, 0); // Under the legs' own paths, where they overlap.
                paths.Add(Decals.Trail([from, MoveTowards(near, from, width)], width, trail)).At(sunk)
                    .Add(Decals.Trail([MoveTowards(far, to, width), to], width, trail)).At(sunk);
                if (leg.Way == Way.Stairs) paths.Add(near.Y < far.Y ? Toys.Stairs(near, far, 3) : Toys.Stairs(far, near, 3));
                if (leg.Way == Way.Bridge) paths.Add(Bridge(near, far));
            }
            return paths;
        }

        /// <summary>Copies of a prop, each standing on the ground at its place and turned as chance has it.</summary>
        public Mesh Planted(Mesh prop, params (float X, float Z, float Size)[] places)
        {
            var planted = new Mesh();
            foreach (var (x, z, size) in places) planted.Add(prop, route.Ground(x, z), yaw: 97 * (x + z), size);
            return planted;
        }
    }

    /// <summary>Planks between two brinks, with a rope on either side.</summary>
    public static Mesh Bridge(Vector3 from, Vector3 to)
    {
        const float pitch = 0.72f, side = 1.45f, overlap = 0.7f;
        float length = Vector3.Distance(from, to) + 2 * overlap;
        int planks = (int)(length / pitch) + 1;
        var bridge = new Mesh();
        for (int i = 0; i < planks; i++)
            bridge.Box(V(3, 0.2f, 0.64f), 0.07f, PaleWood.To(Wood, 0.15f + i % 3 * 0.2f))
                .Turn(0, 3 * Sin(i * 5)).At(0, 0.25f, i * length / (planks - 1));
        return bridge
            .Drum(0.2f, 1.7f, 0.1f, Toys.Timber, 8).At(side, 0, 0).Repeat(2, _ => Place(V(0, 0, length))).Mirror()
            .Tube(_ => 0.08f, Red, [V(side, 1.5f, 0), V(side, 1, length / 2), V(side, 1.5f, length)], 6).Mirror()
            .All().At(0, 0, -overlap).Transform(Matrix4x4.CreateFromQuaternion(LookRotation(to - from)) with { Translation = from });
    }

    /// <summary>The prize behind the goal: a crown that turns over a plinth, between flags.</summary>
    public static void Summit(Node stage, Route route)
    {
        var goal = route.Spots[^1].Ground;
        var summit = stage.Child("Summit").At(goal).Turned(0, route.YawAt(goal));
        summit.Scenery(Plinth);
        summit.Prop(Prize).At(0, 3.6f, 4.4f).Scaled(1.7f).With(new Motion { Bob = V(0, 0.25f, 0), Spin = V(0, 40, 0) });
        summit.Attach(Effects.Twinkle(2.6f)).At(0, 4.8f, 4);
    }

    static readonly Model Prize = new(Toys.Crown), Plinth = new(() => new Mesh()
        .Lathe(Paint.Soft(Purple), 24, V(1.9f, 0), V(1.9f, 0.5f), V(1.3f, 0.7f), V(1.15f, 2.3f), V(1.7f, 2.6f), V(1.7f, 2.9f), V(0, 3))
        .Gloss(0.6f)
        .Torus(1.7f, 0.16f, Toys.Brass).At(0, 2.85f, 0).Gloss()
        .All().At(0, 0, 4.4f)
        .Add(Toys.Flag(Pink, 7), V(-4.8f, 0, 4.6f)).Add(Toys.Flag(Blue, 7), V(4.8f, 0, 4.6f))
        .Add(Toys.Bunting(V(-4.8f, 5.6f, 4.6f), V(-1.4f, 2.8f, 4.6f), 5, 0.5f))
        .Add(Toys.Bunting(V(1.4f, 2.8f, 4.6f), V(4.8f, 5.6f, 4.6f), 5, 0.5f)));
}
