/*
 * Builds the table with its stools and settings, gives the places of plate and seats, and animates
 * the lid. EatingScene reads PlateAt, SeatAt() and Facing() to place monsters and effects, so
 * moving a seat here moves them too. Cover() returns the animator that EG_GameManager drives by
 * its triggers and watches by its clip names.
 */
namespace EatingGame;

/// <summary>The table, the stools and the covered plate. The seats make a horseshoe, so that every face is seen.</summary>
static class PicnicTable
{
    public const float Height = 1.7f, StoolHeight = 1.45f;

    const int Columns = 14, Rows = 9;
    /// <summary>
    /// Ducked makes the dishes fit: a burger 1.85 high, enlarged by 1.15 in Dishes, stands 1.85 *
    /// 1.15 * 0.65 = 1.38 under a lining that peaks at 1.9.
    /// </summary>
    const float Check = 0.62f, OpenLength = 0.2f, CloseLength = 0.4f, Ducked = 0.65f;

    /// <summary>
    /// The plate's foot reaches 0.16 below its origin, hence the same amount above the table.
    /// LidRaised is relative to the plate.
    /// </summary>
    public static readonly Vector3 PlateAt = V(0, Height + 0.16f, -0.5f), LidRaised = V(0, 3.1f, 1.6f), LidTipped = V(38, 0, -8);
    public static readonly Model Laid = new(BuildTable), Lid = new(BuildLid);

    public static Vector3 SeatAt(JoystickPos seat) => seat.IsTop
        ? V(3.35f * seat.Corner.X, StoolHeight, 3.9f)
        : V(5.75f * seat.Corner.X, StoolHeight, -1);

    /// <summary>
    /// With Corner.X at 1, a top seat faces 198 degrees and a side seat 226; at -1 they face 162
    /// and 134.
    /// </summary>
    public static float Facing(JoystickPos seat) => 180 + (seat.IsTop ? 18 : 46) * seat.Corner.X;

    /// <summary>The lid is off in a flash, since the race starts with the first glimpse, and comes down with a clang.</summary>
    /// <param name="serving">Holds the dishes, which duck to fit under the lid.</param>
    public static Animator Cover(Node plate, Node serving)
    {
        var lid = plate.Prop(Lid, "Lid");
        // The contest asks for the three clips by these names, so they must be changed there as
        // well.
        var idle = new Clip("PlateIdle", 0.9f).Looping()
            .Turn(lid, (0.4f, default), (0.5f, V(0, 0, 2)), (0.62f, V(0, 0, -2)), (0.74f, V(0, 0, 1)), (0.86f, default));
        // The lid overshoots by a twentieth at 0.1 seconds, settles at 0.2 and then drifts. No
        // clip follows by itself: the plate stays in this one until the close trigger.
        var open = new Clip("PlateOpen", 2)
            .Move(lid, (0, V(0, 0.6f, 0)), (OpenLength / 2, LidRaised * 1.05f), (OpenLength, LidRaised), (2, LidRaised + V(0, 0.2f, 0)))
            .Turn(lid, (0, default), (OpenLength, LidTipped))
            .Scale(serving, (0, Ducked), (OpenLength / 2, 1.12f), (OpenLength, 1))
            .Event(0, () => EatingSounds.LidOff.Play());
        // At 0.28 the lid lands, the dishes are fully ducked and the clang sounds, so these three
        // times must move together. The small bounce after it ends with the clip.
        var close = new Clip("PlateClose", CloseLength)
            .Move(lid, (0, LidRaised), (0.18f, V(0, 2, 0.2f)), (0.28f, default), (0.34f, V(0, 0.12f, 0)), (CloseLength, default))
            .Turn(lid, (0, LidTipped), (0.22f, default))
            .Scale(serving, (0.1f, 1), (0.28f, Ducked))
            .Event(0.28f, () => EatingSounds.LidOn.Play());
        // EG_GameManager waits for PlateClose and then PlateIdle before it clears the plate, so
        // without this last link its cycle would stall.
        return plate.Add(new Animator(idle).On("open", open).On("close", close).Then(close, idle));
    }

    /// <summary>
    /// The dome's profile is a quarter circle in ten points, from the rim at 1.8 out to the top at
    /// 2.15.
    /// </summary>
    static Mesh BuildLid() => new Mesh()
        .Lathe((0x5A4A9A, 0x35286A), 32, V(0, 1.9f), V(1.3f, 1.2f), V(1.75f, 0.02f))
        .Lathe(Paint.Fade(0x9C9CE8, 0xDCE4FF, White), 40, Many(10, i => OnCircle(i / 36f) * V(1.8f, 2.15f))).Gloss().Glow(0.25f).Ink()
        .Torus(1.82f, 0.11f, Toys.Brass, 40).At(0, 0.08f, 0).Gloss().Ink()
        .Drum(0.42f, 0.14f, 0.06f, Toys.Brass).At(0, 2.08f, 0).Ball(0.3f, Toys.Brass).At(0, 2.45f, 0).Gloss().Ink()
        .Extrude(Outlines.Star, 0.2f, 0.04f, Toys.Brass).Scale(0.17f).Turn(-16).At(0, 0.62f, 1.73f).Ring(12).Glow(0.4f);

    static Mesh BuildTable()
    {
        var table = Cloth()
            .Drum(0.34f, Height - 0.1f, 0.05f, Toys.Timber, 10).At(3.7f, 0, -2.3f).Repeat(2, _ => Place(V(0, 0, 4.6f))).Mirror()
            .Lathe(Paint.Fade(0xE4DCF8, White), 44, V(1.9f, -0.16f), V(2.2f, 0.04f), V(2, 0.04f), V(1.85f, 0), V(0, 0))
            .At(PlateAt).Glow(0.3f)
            .Torus(2.2f, 0.07f, Teal, 44).At(PlateAt + V(0, 0.04f, 0));
        foreach (var seat in EnumUtil.GetValues<JoystickPos>())
        {
            var setting = seat.IsTop ? V(2.9f, Height, 1.9f) : V(3.45f, Height, -1.4f);
            // A stool is modelled from the ground up to StoolHeight, so the seat's own height is
            // taken out.
            table.Add(Stool(), SeatAt(seat) with { Y = 0 })
                .Add(Setting(Party[(int)seat]), setting * V(seat.Corner.X, 1, 1), seat.IsTop ? 0 : 80 * seat.Corner.X);
        }
        return table;
    }

    /// <summary>Gingham, with one row of checks hanging over each edge.</summary>
    static Mesh Cloth()
    {
        Rgb[] weave = [Cream, 0xFFA8A0, 0xF8606A];
        var (cloth, edge) = (new Mesh(), V(Columns, 0, Rows) * Check / 2);
        // One row and one column more on each side make the overhang.
        for (int row = -1; row <= Rows; row++)
        {
            for (int column = -1; column <= Columns; column++)
            {
                // The index is 0, 1 or 2, for neither, one or both being odd. The bitwise test
                // also works for -1, where a remainder would be negative.
                cloth.Patch([V(0, 0), V(Check, 0), V(Check, Check), V(0, Check)], weave[(row & 1) + (column & 1)], 1).Turn(-90)
                    .At(V(column, 0, row + 1) * Check - edge);
            }
        }
        return cloth.All().Warp(p =>
        {
            // On the table the nearest point is p itself, so nothing moves. A point 0.62 past one
            // edge is drawn in to 0.19 and drops by 0.62.
            var onTop = Vector3.Clamp(p, -edge, edge);
            return Vector3.Lerp(onTop, p, 0.3f) + V(0, Height - Vector3.Distance(p, onTop), 0);
        }).Glow(0.2f);
    }

    static Mesh Stool() => new Mesh()
        .Lathe(Paint.Fade(0x8A4A40, 0xC8824A), 14, V(1.25f, 0), V(0.95f, 0.3f), V(0.9f, 1.2f)).Chiselled(0.5f).Glow(0.4f)
        .Drum(1.12f, 0.34f, 0.16f, Paint.Soft(Cream), 22).At(0, StoolHeight - 0.34f, 0);

    /// <summary>
    /// Three tines, 0.09 apart from 0.71, are centred on the handle at 0.8.
    /// </summary>
    static Mesh Setting(Rgb colour) => new Mesh()
        .Drum(0.58f, 0.07f, 0.03f, White, 20).Torus(0.56f, 0.05f, Teal, 20).At(0, 0.07f, 0)
        .Capsule(V(0.8f, 0.05f, 0.45f), V(0.8f, 0.05f, -0.15f), 0.05f, Toys.Brass, 5)
        .Capsule(V(0.71f, 0.05f, -0.15f), V(0.71f, 0.05f, -0.45f), 0.035f, Toys.Brass, 4).Repeat(3, i => Place(V(0.09f * i, 0, 0)))
        .Add(Toys.Striped(colour, 4, V(0.19f, 0), V(0.27f, 0.58f), V(0, 0.55f)), V(-0.95f, 0, 0))
        .Capsule(V(-0.95f, 0.5f, 0), V(-0.85f, 0.95f, 0), 0.03f, White, 4);
}
