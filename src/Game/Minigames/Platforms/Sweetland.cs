/*
 * Places the distant backdrop beneath the field: sky and fog, four banks of clouds, a rainbow and
 * four turning cakes. Lay is the way in, for the stage and the poster alike, and adds everything
 * to the node it is given. The cakes share two models, which Cake builds from a plate, two calls
 * to Tier and a ball on top.
 */
namespace Platforms;

/// <summary>What lies far below the biscuits: candy-floss clouds, rainbows, and cakes the size of islands.</summary>
static class Sweetland
{
    static readonly Rgb Floss = 0xFFDCEE, Sherbet = 0xFFF4E0, Violet = 0xD8E0FF;

    static readonly Model
        Rainbow = new(() => Toys.Rainbow(13.5f, 0.9f)),
        Strawberry = new(() => Cake(0xFF9AC8, Red)), Mint = new(() => Cake(0x8CE8C0, Purple));

    public static void Lay(Node stage)
    {
        stage.Add(new Atmosphere { SkyTop = 0x3A94FF, Haze = 0x6CC4FF, Horizon = 0, Fog = (75, 190), InkWidth = 0.07f, ShadowRadius = 34 });
        stage.CloudBank(V(0, -24, 34), V(62, 2, 5), count: 9, size: 3.4f, seed: 3, tint: Floss);
        stage.CloudBank(V(0, -27, 14), V(58, 2, 4), count: 5, size: 2.6f, seed: 8, tint: Violet);
        stage.CloudBank(V(0, -13, -7), V(40, 1, 1.5f), count: 9, size: 2.1f, seed: 5);
        stage.CloudBank(V(0, -30, 72), V(66, 2, 3), count: 7, size: 3.6f, seed: 11, tint: Sherbet);
        stage.Backdrop(Rainbow).At(0, -25, 35).Turned(25).Scaled(V(1.75f, 1.15f, 1));
        // The side, -1 or 1, mirrors both place and spin. The far pair swaps the models of the
        // near pair and turns the other way, so the two cakes on one side never match.
        foreach (int side in (int[])[-1, 1])
        {
            stage.Backdrop(side < 0 ? Strawberry : Mint).At(side * 31, -19, 3).Turned(14)
                .With(new Motion { Bob = V(0, 0.4f, 0), Spin = V(0, 5 * side, 0), Period = 7 });
            stage.Backdrop(side < 0 ? Mint : Strawberry).At(side * 43, -21, 43).Turned(14).Scaled(1.2f)
                .With(new Motion { Bob = V(0, 0.5f, 0), Spin = V(0, -4 * side, 0), Period = 9 });
        }
    }

    static Mesh Cake(Rgb icing, Rgb berry) => new Mesh()
        .Lathe(Paint.Soft(Cream), 32, V(0, -0.4f), V(4.4f, -0.4f), V(5.8f, 0.2f), V(5.6f, 0.35f), V(0, 0.1f))
        .Add(Tier(4.4f, icing, berry)).Add(Tier(2.6f, icing.Tint(0.4f), berry), V(0, 2.6f, 0), 20)
        .Ball(0.9f, Paint.Soft(Red)).At(0, 5.9f, 0).Gloss();

    /// <summary>
    /// The counts follow the radius, to space the trimmings much alike on both tiers. The cast
    /// drops the fraction: radius 4.4 gets 17 drips and 10 berries, radius 2.6 gets 10 and 6.
    /// </summary>
    static Mesh Tier(float radius, Rgb icing, Rgb berry) => new Mesh()
        .Drum(radius, 2.2f, 0.1f, (0xD88A44, 0xFFD488), 28).Drum(radius + 0.08f, 0.35f, 0.1f, Cream, 28).At(0, 0.7f, 0)
        .Drum(radius + 0.2f, 0.7f, 0.35f, Paint.Soft(icing), 28).At(0, 1.95f, 0).Gloss(0.5f)
        .Ball(V(0.55f, 0.65f, 0.3f), icing.Shade(0.15f), 8).At(0, 1.95f, radius - 0.04f).Ring((int)(radius * 4))
        .Ball(0.42f, Paint.Soft(berry), 10).At(0, 2.9f, radius - 0.7f).Ring((int)(radius * 2.4f)).Gloss();
}
