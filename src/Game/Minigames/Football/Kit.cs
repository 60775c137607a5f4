/*
 * Builds the team strip and floor disc and hangs them on a monster. Both models are memoised, so
 * wearers with the same key share one: strips by monster and team, since the cloth follows the
 * body, and discs by team alone.
 */
namespace Football;

/// <summary>What shows a monster's team: its strip, and a disc at its feet.</summary>
static class Kit
{
    static readonly Memo<(MonsterColor Monster, Team Team), Model> Strips = new(kit => new(() => Strip(Breed.Of(kit.Monster), kit.Team)));

    /// <summary>
    /// The coloured disc reaches 1.8, just over the white ring's inner edge at 1.75, and lies 0.01
    /// higher so that it covers the seam.
    /// </summary>
    static readonly Memo<Team, Model> Discs = new(team => new(() => new Mesh()
        .Lathe(White, 48, V(2.05f, 0.05f), V(1.75f, 0.05f))
        .Lathe(Paint.Fade(team.Colour, team.Colour.Shade(0.5f)), 48, V(1.8f, 0.06f), V(0, 0.08f))
        .All().Glow(0.85f)));

    public static Node Dress(Node monster, MonsterColor colour, Team team)
    {
        monster.Named("Trunk").Backdrop(Strips[(colour, team)], "Strip");
        return monster;
    }

    public static void Mark(Node monster, Team team) => monster.Backdrop(Discs[team], "Team disc");

    /// <summary>Cut low in front, to leave the face free, and high at the back, where it bears the emblem.</summary>
    static Mesh Strip(Breed breed, Team team)
    {
        const int Rows = 7;
        const float Looseness = 0.05f;
        int sides = Mesh.Steps(48);

        // At a quarter turn the sine is 1 and the hem drops to -30 degrees; at three quarters it
        // is -1 and the hem rises to 30.
        float HemAt(float turns) => Mix(30, -30, Ease(-0.7f, 0.6f, Sin(turns * Tau)));
        Vector3 Cloth(float turns, float latitude, float lift)
        {
            var outward = Mesh.Around(turns, Cos(latitude * Degree), Sin(latitude * Degree));
            return breed.Sculpt(outward) + outward * lift;
        }

        // The white trim runs from 4 degrees below the hem to 4 above, and its last row has no
        // lift, which closes the collar onto the skin.
        return new Mesh()
            .Skin(sides, Rows, Paint.Soft(team.Colour), (u, row) => Cloth(u, Mix(-90, HemAt(u), (float)row / Rows), Looseness)).Ink()
            .Skin(sides, 2, White, (u, row) => Cloth(u, HemAt(u) + 4 * row - 4, row == 2 ? 0 : 2 * Looseness))
            .Patch(team.Emblem, White, 2).Scale(0.4f).At(0, 1.25f, 2 * Looseness).Warp(breed.OnSkin).Turn(0, 180)
            .All().Glow(0.5f);
    }
}
