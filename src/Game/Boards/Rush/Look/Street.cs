/*
 * Builds the street as meshes with x along the road and z across it. Lay puts the ground straight
 * on the stage, where it stays, and hangs eight lengths of paving, park and houses under the two
 * parents it returns. MR_GameManager moves their children towards -x and sends each back to the
 * front once it passes Behind. The street looks unbroken only as long as what is built for one
 * length carries on over the joint with the next.
 */
namespace BoardGame;

/// <summary>The street of the rush, in lengths that follow one another: houses on the far side and a park on the near one.</summary>
static class Street
{
    public const int Lanes = 4;

    /// <summary>Both ends are out of sight in the widest window.</summary>
    public const float Ahead = 48, Behind = Ahead - Lengths * Length;

    /// <summary>
    /// Behind follows as 48 - 8 * 24 = -144, so a piece that comes round jumps by 192, exactly the
    /// eight lengths, and lands one length ahead of the foremost.
    /// </summary>
    const int Lengths = 8;
    /// <summary>
    /// Kerb is half the road, 4 * 3.3 / 2 + 0.5 = 7.1. The others are measured outwards from it:
    /// house fronts at z 11.5, the edge of the lawn at -9.
    /// </summary>
    const float Length = 24, LaneWidth = 3.3f, Kerb = Lanes * LaneWidth / 2 + 0.5f, Step = 0.3f;
    const float Frontage = Kerb + 4.4f, Lawn = -Kerb - 1.9f, LawnDepth = 24;

    static readonly Model Ground = new(BuildGround), Paving = new(BuildPaving), StartLine = new(BuildStartLine);
    static readonly Model[] Terraces = Many(Lengths, i => new Model(() => Terrace(i))), Parks = Many(2, i => new Model(() => Park(i)));

    /// <summary>
    /// The lanes lie evenly about z 0: lanes 0 to 3 give -4.95, -1.65, 1.65 and 4.95.
    /// </summary>
    public static float MiddleOf(int lane) => (lane - (Lanes - 1) / 2f) * LaneWidth;

    /// <summary>Returns the parents of what has to scroll.</summary>
    public static (Node Lines, Node Buildings) Lay(Node stage)
    {
        stage.Backdrop(Ground, "Ground");
        var (lines, buildings) = (stage.Child("Lines"), stage.Child("Buildings"));
        for (int i = 0; i < Lengths; i++)
        {
            float x = Ahead - i * Length;
            // The park hangs under its paving, so both scroll as one piece. The two parks take
            // turns, and as the number of lengths is even, the turns also hold where the last
            // meets the first.
            lines.Backdrop(Paving).At(x, 0).Prop(Parks[i % Parks.Length]);
            buildings.Prop(Terraces[i]).At(x, Step);
        }
        return (lines, buildings);
    }

    /// <summary>
    /// The start hangs on the stage and not under the lines, so Scroll leaves it alone.
    /// </summary>
    public static Node Start(Node stage)
    {
        var start = stage.Prop(StartLine, "Start");
        for (int i = 0; i < 3; i++) start.Balloon(V(i * 0.9f - 0.9f, 5.2f + i % 2, Kerb + 0.4f), Party[i], 0.9f);
        return start;
    }

    /// <summary>What looks the same all along has no need to move.</summary>
    static Mesh BuildGround()
    {
        // The middle of a length roams from -144 to 48 and its ends reach 12 further, so the
        // ground covers -156 to 60: 216 long, with its middle at -48.
        const float length = Ahead - Behind + Length;
        return new Mesh()
            .Flagstone(length, 2 * Kerb, (0x6C58C0, 0xA478CC)).Glow(0.2f)
            .Flagstone(length, 0.2f, Gold).At(0, 0.02f, Kerb - 0.5f).Repeat(2, _ => Place(V(0, 0, 1 - 2 * Kerb))).Glow(0.6f)
            .Block(V(length, Step, 11), 0xE09888).At(0, 0, Kerb + 5.5f)
            .Block(V(length, Step, -Kerb - Lawn), 0xE09888).At(0, 0, (Lawn - Kerb) / 2)
            .Flagstone(length, LawnDepth, (0x2FA858, 0x7CD848)).At(0, Step, Lawn - LawnDepth / 2)
            .All().At((Ahead + Behind) / 2, 0, 0);
    }

    static Mesh BuildPaving()
    {
        var (paving, rng) = (new Mesh(), new Rng(2));
        for (int lane = 1; lane < Lanes; lane++)
        {
            // Dashes stand every 6 from -12 to 6, and the next length opens with the one at 12, so
            // the gaps stay even over the joint. The small steps in height, from 0.015 for patches
            // to 0.05 for the start line, keep markings from flickering in the plane of the road.
            paving.Flagstone(3, 0.26f, Cream).At(-Length / 2, 0.03f, MiddleOf(lane) - LaneWidth / 2)
                .Repeat(4, i => Place(V(i * Length / 4, 0, 0))).Glow(0.6f);
        }
        for (float x = -Length / 2; x < Length / 2; x += 2)
        {
            foreach (float z in (float[])[-Kerb - 1.15f, Kerb + 1.3f, Kerb + 2.8f, Kerb + 4.3f])
                paving.Flagstone(1.86f, 1.36f, ((Rgb)0xFFCCA0).Tint(rng.Range(0, 0.5f))).At(x, Step + 0.02f, z).Glow(0.2f);
            // x takes the even numbers from -12 to 10, so every other stone is Cream. Twelve
            // stones make whole pairs, and the colours go on alternating in the next length.
            paving.Block(V(2, Step + 0.1f, 0.5f), x % 4 == 0 ? Cream : Pink).At(x, 0, Kerb + 0.2f)
                .Repeat(2, _ => Place(V(0, 0, -2 * Kerb - 0.4f))).Glow(0.3f);
            paving.Patch(Outlines.Oval(rng.Range(0.5f, 1.3f), 0.14f, 8), 0x9474CC, 1).Turn(-90)
                .At(x, 0.015f, rng.Range(1 - Kerb, Kerb - 1));
        }
        return paving;
    }

    static Mesh BuildStartLine()
    {
        const int squares = 16;
        const float side = 2 * Kerb / squares;
        var line = new Mesh().Add(Toys.Flag(Red, 4), V(0, Step, Kerb + 0.4f));
        for (int i = 0; i < 2 * squares; i++)
        {
            // Square 5 is row 2, column 1, and the odd sum makes it Ink.
            var (row, column) = Math.DivRem(i, 2);
            line.Flagstone(side, side, (row + column) % 2 == 0 ? Cream : Ink)
                .At(column * side, 0.05f, (row + 0.5f) * side - Kerb).Glow(0.5f);
        }
        return line;
    }

    /// <summary>Three houses and a gap, which lets the sun through.</summary>
    static Mesh Terrace(int number)
    {
        const int houses = 3;
        // The houses fill -12 to 4.8 and leave the rest up to 12 free. The middle of that, 8.4,
        // comes to half the width of the three houses.
        const float gap = houses * TownHouse.Width / 2;
        var (terrace, rng) = (new Mesh(), new Rng(number + 20));
        for (int i = 0; i < houses; i++)
            terrace.Add(TownHouse.Number(number * houses + i), V((i + 0.5f) * TownHouse.Width - Length / 2, 0, Frontage + i % 2 * 0.4f));

        terrace.Add(Nature.Tree(number % 2 == 0 ? 0xFF9CC8 : Green), V(gap + rng.Range(-1, 1), 0, Frontage + 2), scale: 1.15f)
            .Add(Nature.Bush(Green), V(gap - 2.3f, 0, Frontage + 0.5f)).Repeat(2, _ => Place(V(4.6f, 0, 0)))
            .Add(Lamp(), V(-Length / 4, 0, Kerb + 1)).Repeat(2, _ => Place(V(Length / 2, 0, 0)))
            .Add(Toys.Bunting(V(gap - 3.7f, 5.4f, Frontage), V(gap + 3.7f, 5.4f, Frontage), flags: 8, sag: 0.7f));
        for (int i = 0; i < 4; i++)
        {
            var at = V(i % 2 * 1.5f + i / 2 * 11.5f - 2.5f - number % 3, 0, Kerb + rng.Range(1.6f, 2.4f));
            terrace.Add(Onlooker(rng.Pick(Party)), at, yaw: -20, scale: rng.Range(0.85f, 1.15f));
        }
        return terrace;
    }

    static Mesh Lamp() => new Mesh()
        .Lathe(Paint.Soft(0x3A6CC8), 10, V(0.36f, 0), V(0.3f, 0.6f), V(0.12f, 0.9f), V(0.09f, 4), V(0.32f, 4.2f))
        .Ball(0.48f, (0xFFD060, 0xFFFCE0), 14).At(0, 4.6f, 0).Glow()
        .Lathe(0x3A6CC8, 10, V(0.5f, 4.85f), V(0.12f, 5.2f), V(0, 5.5f));

    /// <summary>An early riser who cheers the runners on.</summary>
    static Mesh Onlooker(Rgb colour) => new Mesh()
        .Ball(V(0.6f, 0.78f, 0.55f), Paint.Soft(colour), 16).At(0, 0.72f, 0)
        .Capsule(V(0.48f, 0.9f, 0), V(0.8f, 1.5f, -0.1f), 0.12f, colour, 6).Mirror()
        .Patch(Outlines.Oval(0.17f, 0.2f, 8), White, 1).Turn(0, 180).At(0.2f, 1, -0.55f).Mirror().Glow()
        .Patch(Outlines.Oval(0.09f, 0.11f, 6), Ink, 1).Turn(0, 180).At(0.18f, 1, -0.57f).Mirror()
        .Patch(Outlines.Oval(0.14f, 0.12f, 6), Ink, 1).Turn(0, 180).At(0, 0.66f, -0.57f)
        .All().Sway(0.3f);

    /// <summary>
    /// The last post stands at 10.5 and not at 12, where the next length has its first.
    /// </summary>
    static Mesh Railing() => new Mesh()
        .Block(V(0.26f, 0.85f, 0.14f), Paint.Soft(Teal)).At(-Length / 2, 0, 0).Repeat(16, i => Place(V(i * Length / 16, 0, 0)))
        .Block(V(Length, 0.16f, 0.1f), Teal.Shade(0.2f)).At(0, 0.5f, 0.1f).All().Glow(0.4f);

    /// <summary>Nothing here is tall enough to hide a runner.</summary>
    static Mesh Park(int seed)
    {
        var (park, rng) = (new Mesh(), new Rng(seed + 40));
        for (int clump = 0; clump < 5; clump++)
        {
            var at = V((clump + 0.5f) * Length / 5 - Length / 2, Step, Lawn - 1.7f - clump % 2 * rng.Range(2, 4) - clump / 4 * 7);
            var petals = rng.Pick<Rgb>([Pink, White, Gold, Orange]);
            park.Add(Nature.Bush(clump % 2 == 0 ? 0x3FBE50 : Green), at, yaw: rng.Range(-40, 40), scale: rng.Range(0.8f, 1.1f));
            for (int i = 0; i < 3; i++) park.Add(Nature.Flower(petals), at + V(1.6f + i * 0.7f, 0, rng.Range(-0.9f, 0.9f)), scale: 1.2f);
        }
        for (int i = 0; i < 14; i++)
        {
            var at = V((i + 0.5f) * Length / 14 - Length / 2, Step, Lawn - rng.Range(1.5f, 13));
            // Each patch lies 0.002 above the one before, since overlapping ones at the same
            // height would flicker.
            park.Decal(Outlines.Oval(rng.Range(1.2f, 2.4f), rng.Range(0.6f, 1.1f), 12), i % 2 == 0 ? 0x86DC4C : 0x58C44C)
                .At(at + V(0, 0.01f + i * 0.002f, 0));
            if (i % 2 == 0) park.Add(Nature.Tuft(), at, scale: 1.3f);
        }
        return park.Add(Railing(), V(0, Step, Lawn - 0.3f));
    }
}
