/*
 * Chooses a model for each square of the plan, taking common looks from TileArt and keeping the
 * castle's own symbols in static fields, so that squares of one kind share a model.
 */
using static BoardGame.CS_Tile;

namespace BoardGame;

/// <summary>The look of each kind of castle tile.</summary>
static class CastleTiles
{
    static readonly Model
        Jail = new(() => TileArt.With(0x5B4BA8, Flat(new Mesh()
            .Box(V(0.17f, 1.4f, 0.14f), 0.06f, White).At(-0.54f, 0, 0).Repeat(4, i => Place(V(0.36f * i, 0, 0)))
            .Box(V(1.5f, 0.17f, 0.16f), 0.06f, White).At(0, -0.42f, 0).Repeat(2, _ => Place(V(0, 0.84f, 0)))))),
        Airlift = new(() => TileArt.With(0xB02A62, Flat(new Mesh()
            .Extrude(Outlines.BatWing, 0.14f, 0.04f, White).Scale(0.55f, 0.7f, 1).At(0.05f, -0.1f, 0).Mirror()
            .Ball(V(0.2f, 0.42f, 0.12f), White, 12)))),
        Lovers = new(() => Toys.Tile(Pink, Outlines.Heart)),
        Gate = new(() => TileArt.With(0xB8703A, Flat(new Mesh()
            .Extrude(Furniture.Arch(0.62f, 0.8f), 0.12f, 0.04f, White).At(0, -0.68f, 0)
            .Extrude(Furniture.Arch(0.32f, 0.7f), 0.18f, 0, 0x7A4638).At(0, -0.7f, 0)))),
        Up = new(() => TileArt.With(Teal, Flat(new Mesh().Extrude(Outlines.Arrow, 0.16f, 0.06f, White).Scale(0.75f).Turn(0, 0, 90)))),
        End = new(() => Toys.Tile(Blue, Outlines.Sparkle));

    /// <summary>
    /// The order matters: start and goal are recognised only after all the typed cases, so those
    /// two squares must stay Normal to keep their looks. Signed steps pick the forced looks,
    /// Additive 3 taking Forced[3] and Negative 4 taking Forced[-4]. A ChangePath to path 1 shows
    /// the gate, any other the arrow.
    /// </summary>
    public static Model Of(Square square) => square.Type switch
    {
        TileType.Additive => TileArt.Forced[square.Steps],
        TileType.Negative => TileArt.Forced[-square.Steps],
        TileType.Jail => Jail,
        TileType.JailTeleport => Airlift,
        TileType.RollAgain => TileArt.RollAgain,
        TileType.Teleport => TileArt.Teleport,
        TileType.Lovers => Lovers,
        TileType.ChangePath => square.Leads is (1, _) ? Gate : Up,
        TileType.EndOfPath => End,
        _ when square == Castle.Lawn.Squares[0] => TileArt.Start,
        _ when square == Castle.Garden.Squares[^1] => TileArt.Goal,
        _ => TileArt.Plain,
    };

    /// <summary>
    /// Symbols are modelled standing up, then tipped by 90 degrees to lie on the tile.
    /// </summary>
    static Mesh Flat(Mesh upright) => upright.All().Turn(90).Glow(0.6f);
}
