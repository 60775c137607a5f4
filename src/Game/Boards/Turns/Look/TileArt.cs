namespace BoardGame;

/// <summary>The look of tiles. Each kind has an emblem of its own shape, so that nobody depends on its colour.</summary>
public static class TileArt
{
    /// <summary>The height above the ground at which a pawn stands on a tile.</summary>
    public const float Top = 0.46f;

    const float Size = 1.12f;

    /// <summary>The strokes of the figures from 1 to 6, each in a box from -1 to 1.</summary>
    static readonly Vector2[][][] Figures =
    [
        [[V(-0.5f, 0.5f), V(0.2f, 1)], [V(0.2f, 1), V(0.2f, -1)]],
        [[V(-0.8f, 0.55f), V(0, 1), V(0.8f, 0.5f), V(0.2f, -0.25f), V(-0.8f, -1)], [V(-0.8f, -1), V(0.9f, -1)]],
        [[V(-0.8f, 0.75f), V(0.1f, 1), V(0.75f, 0.55f), V(-0.1f, 0.05f)],
            [V(-0.1f, 0.05f), V(0.85f, -0.45f), V(0.1f, -1), V(-0.8f, -0.75f)]],
        [[V(0.45f, 1), V(-0.9f, -0.4f)], [V(-0.9f, -0.4f), V(1, -0.4f)], [V(0.45f, 1), V(0.45f, -1)]],
        [[V(0.8f, 1), V(-0.7f, 1)], [V(-0.7f, 1), V(-0.7f, 0.15f)],
            [V(-0.7f, 0.15f), V(0.4f, 0.15f), V(0.85f, -0.5f), V(0, -1), V(-0.8f, -0.8f)]],
        [[V(0.5f, 1), V(-0.6f, 0.4f), V(-0.7f, -0.6f), V(0.1f, -1), V(0.8f, -0.4f), V(0.1f, 0.15f), V(-0.7f, -0.2f)]],
    ];

    public static readonly Model
        Plain = new(() => Toys.Tile(Blue)),
        Start = new(() => Toys.Tile(Teal, Outlines.Star)),
        Goal = new(() => Toys.Tile(0xFFB81F, Outlines.Crown)),
        RollAgain = new(() => With(Orange, Toys.Die().All().Turn(90).Scale(0.62f, 0.14f, 0.62f).Turn(0, 14).At(0, 0.02f, 0))),
        Teleport = new(() => With(Purple, MushroomEmblem()));

    /// <summary>By the length of the forced walk, negative for a walk back.</summary>
    public static readonly Memo<int, Model> Forced = new(steps => new(() => With(steps > 0 ? 0x3FBF3A : Red, Signed(steps))));

    /// <summary>A tile with an emblem that lies flat, within a radius of 1, with its top towards +z.</summary>
    public static Mesh With(Rgb colour, Mesh emblem) => Toys.Tile(colour, []).Add(emblem, V(0, 0.44f, 0));

    /// <summary>Adds a tile to its path, on a spot of ground that is seen from a yaw.</summary>
    public static T Lay<T>(Node path, T tile, Model look, Vector3 ground, float viewYaw) where T : BoardTile
    {
        var node = path.Child($"Tile {path.Children.Count}").At(ground + V(0, Top, 0));
        var face = node.Backdrop(look).At(0, -Top).Turned(0, viewYaw).Scaled(V(Size, 1, Size));
        var flash = new Clip("Flash", 0.5f)
            .Track(size => face.Scaled(V(size, 1, size)), (0, Size), (0.12f, Size * 1.3f), (0.3f, Size * 0.94f), (0.5f, Size))
            .Event(0, () => Effects.Sparkles().PlayAt(node.Position, 1.6f));

        // Two wait behind the tile and one in front, far enough apart for the camera to see past the pawn in the middle.
        Vector3[] places = [V(-2.3f, 0, 1.4f), V(1.95f, 0, 2.5f), V(2.4f, 0, -1.5f)];
        tile.listaPosiblesPosiciones = [.. places.Select(place => Vector3.Transform(place, Euler(0, viewYaw, 0)) - V(0, Top - 0.14f, 0))];
        tile.rotacionY = viewYaw + 180;
        tile.specialItemToActivate = look == RollAgain ? node.Attach(Effects.Confetti().Kept()) : null;
        return node.With(new Animator().Once("active", flash).On("on", flash)).Add(tile);
    }

    static Mesh MushroomEmblem() => new Mesh()
        .Extrude(Outlines.Rounded(0.15f, V(-0.32f, -0.85f), V(0.32f, -0.85f), V(0.24f, 0), V(-0.24f, 0)), 0.12f, 0.04f, White)
        .Extrude(Many(9, i => OnCircle(i / 16f) * V(0.88f, 0.9f) - V(0, 0.08f)), 0.18f, 0.06f, White)
        .Ball(V(0.15f, 0.17f, 0.04f), Pink, 10).At(0.46f, 0.2f, -0.1f).Mirror()
        .Ball(V(0.17f, 0.18f, 0.04f), Pink, 10).At(0, 0.48f, -0.1f)
        .All().Turn(90).Glow(0.6f);

    static Mesh Signed(int steps)
    {
        var emblem = new Mesh();
        void Stroke(IEnumerable<Vector2> points) =>
            emblem.Tube(_ => 0.13f, White, [.. points.Select(p => V(p.X, 0, p.Y))], 8, points.Count() * 4 - 4)
                .Scale(1, 0.5f, 1).Glow(0.7f);

        Stroke([V(-0.78f, 0), V(-0.26f, 0)]);
        if (steps > 0) Stroke([V(-0.52f, -0.3f), V(-0.52f, 0.3f)]);
        foreach (var stroke in Figures[Math.Abs(steps) - 1]) Stroke(stroke.Select(p => p * V(0.34f, 0.62f) + V(0.4f, 0)));
        return emblem;
    }
}
