/*
 * Chooses the Model for a Spot by its type, for the tiles between start and goal. The models are
 * static, so tiles of a kind share one; those not drawn here come from TileArt.
 */
using static BoardGame.BR_Tile;

namespace BoardGame;

/// <summary>The look of each kind of mountain tile.</summary>
static class MountainTiles
{
    static readonly Model
        Jail = new(() => TileArt.With(0x4A3A98, AppleEmblem())),
        Banana = new(() => TileArt.With(0x9A5A34, Peel()));

    /// <summary>
    /// The arrow is set off centre before Ring repeats it, which gives a pair on opposite sides.
    /// </summary>
    public static readonly Model Swap = new(() => TileArt.With(0xE0388A, new Mesh()
        .Extrude(Outlines.Arrow, 0.3f, 0.1f, White).Scale(0.62f, 0.48f, 0.5f).Turn(90).At(0.18f, 0, 0.42f).Ring(2).Glow(0.7f)));

    /// <summary>
    /// Steps holds no sign, so the type supplies it: "+3" looks up Forced[3] and "-2" looks up
    /// Forced[-2]. Each count used in a leg needs its entry there.
    /// </summary>
    public static Model Of(Spot spot) => spot.Type switch
    {
        TileType.Additive => TileArt.Forced[spot.Steps],
        TileType.Negative => TileArt.Forced[-spot.Steps],
        TileType.Jail => Jail,
        TileType.RollAgain => TileArt.RollAgain,
        TileType.MovingTiles => Swap,
        TileType.Teleport => TileArt.Teleport,
        TileType.Banana => Banana,
        _ => TileArt.Plain,
    };

    /// <summary>
    /// Drawn upright, then laid flat by the last Turn, which follows All so that fruit, stalk and
    /// leaf tip over together.
    /// </summary>
    static Mesh AppleEmblem() => new Mesh()
        .Extrude(Outlines.Rounded(0.3f, V(0, -0.72f), V(0.4f, -0.92f), V(0.85f, -0.1f), V(0.6f, 0.6f), V(0, 0.34f), V(-0.6f, 0.6f),
            V(-0.85f, -0.1f), V(-0.4f, -0.92f)), 0.16f, 0.06f, White)
        .Capsule(V(0, 0.3f, 0), V(-0.1f, 0.9f, 0), 0.08f, White, 6)
        .Leaf(0.62f, 0.18f, 5, Green, sides: 8).Turn(0, 0, -62).At(0, 0.66f, -0.03f)
        .All().Turn(90).Glow(0.6f);

    static Mesh Peel() => new Mesh()
        .Tube(t => 0.1f + 0.17f * Sin(PI * t), (0xFFC526, 0xFFF07A),
            [V(0, 0.55f, 0.05f), V(0, 0.16f, 0.35f), V(0, 0.05f, 0.75f), V(0, 0.16f, 1.05f)])
        .Turn(0, 40).Ring(4)
        .Horn(0.24f, 0.1f, (0xFFD83A, 0xFFF07A), V(0, 0.2f, 0), V(0.03f, 0.6f, 0), V(0.16f, 0.9f, 0))
        .Ball(0.11f, 0x6A3A2A, 8).At(0.19f, 0.97f, 0)
        .All().Glow(0.35f).Ink(0.7f);
}
