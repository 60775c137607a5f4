/*
 * Builds one full-screen sheet holding a variant for each player, and a clip that slides it in,
 * holds it and slides it out. The clip drives the fade component: FadeTrigger once the screen is
 * covered, Disable at the end.
 */
namespace BoardGame;

/// <summary>The look of the start of a turn: a sheet in the player's colour, with their monster on it, sweeps across.</summary>
static class PlayerFade
{
    /// <summary>
    /// The turn panel also takes this as its opening delay, so a change here shifts both.
    /// </summary>
    public const float CoveredAt = 0.3f;

    const float LeavesAt = 0.6f, Seconds = 0.9f, Away = 2.9f, Slant = -8;

    static readonly Sprite Burst = new(900, 900, p =>
    {
        // Alternating radii of 1 and 0.8 over 28 points give a star of 14 rays.
        var rays = Outlines.Rounded(0.06f, Many(28, i => OnCircle(i / 28f) * (i % 2 == 0 ? 1 : 0.8f)));
        p.Fill(p.Shape(rays, 0, 0, 440), White, alpha: 0.3f);
        p.Fill(p.Disc(0, 0, 300), White, alpha: 0.45f);
    });

    public static Widget Build(Node stage, IEnumerable<MonsterData> players)
    {
        var node = stage.Sheet("Player fade").Ordered(Layers.Screen).Hidden();
        var sheet = node.Sheet("Sheet");
        // Keyed by colour, so two players with the same monsterColor would make ToDictionary
        // throw.
        var variants = players.ToDictionary(player => player.monsterColor, player => Variant(sheet, player.Profile));
        var fade = node.Add(new BR_FadePlayerStart(variants));
        // The sheet comes to rest at 0.26, just ahead of the trigger at 0.3, and stays until 0.6.
        return node.With(new Animator(new Clip("Sweep", Seconds)
            .Track(x => sheet.Anchor = V(x, 0), (0, Away), (CoveredAt - 0.04f, 0), (LeavesAt, 0), (Seconds, -Away))
            .Event(CoveredAt, fade.FadeTrigger).AtEnd(fade.Disable)));
    }

    static Node Variant(Widget sheet, MonsterProfile monster)
    {
        var variant = sheet.Sheet(monster.NameCode);
        // Stretched over its parent with 260 by 700 to spare, so that the slant bares no corner.
        var cloth = variant.Box("Cloth", 260, 700).Turned(0, 0, Slant).With(new Image { Tint = monster.Colour });
        cloth.Stretch = Vector2.One;
        foreach (var side in (Vector2[])[Anchors.Left, Anchors.Right])
            cloth.Box("Hem", 70).Anchored(side).With(new Image { Tint = Cream }).Stretch = V(0, 1);
        variant.Picture(Burst).With(new Motion { Spin = V(0, 0, 40) });
        variant.Picture(Portraits.FullFigure(monster.characterColor, Pose.Wave()), 620).At(0, 40);
        return variant;
    }
}
