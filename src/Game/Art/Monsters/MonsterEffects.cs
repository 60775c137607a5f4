namespace Frolicade;

/// <summary>What every monster carries about with it, to be shown when a game calls for it.</summary>
static class MonsterEffects
{
    static readonly Model StarRing = new(() => Toys.Star().Scale(0.3f).Turn(-20).At(0, 0, 1.3f).Ring(4));
    static readonly Model Streak = Specks.Streak(V(0.05f, 0.9f, 0.05f));

    /// <summary>It has no rate of its own: the rig sets one while the monster runs.</summary>
    public static Node Footfalls() => new Node().At(0, 0.15f, -0.3f).With(new Particles(Specks.Puff)
    {
        Area = V(0.5f, 0, 0.3f), Spread = 85, Speed = (1.5f, 4.5f), Drag = 3, Gravity = -1,
        Life = (0.35f, 0.55f), Size = (0.26f, 0.44f), Colours = [Cream, White],
    });

    public static Node FallStreaks() => new Node().At(0, 3.2f).With(new Particles(Streak)
    {
        Rate = 26, Area = V(1.2f, 0.6f, 0.6f), Spread = 0, Speed = (3, 6), Life = (0.25f, 0.4f), Size = (0.8f, 1.5f),
    });

    public static Node TakeOff() => new Node().At(0, 2.2f).With(
        Emitters.Stars(),
        new Particles(Specks.Puff) { Rate = 36, Area = new(0.4f), Speed = (0.5f, 2), Life = (0.4f, 0.6f), Size = (0.35f, 0.65f) });

    public static Node DizzyStars()
    {
        var stars = new Node();
        stars.Backdrop(StarRing, "Stars").At(0, 0.3f).With(new Motion { Spin = V(0, 220, 0), Rock = V(10, 0, 0), Period = 1.1f });
        return stars;
    }

    /// <summary>The end of its string is at the origin.</summary>
    public static Node Balloon(MonsterColor colour)
    {
        var balloon = new Node();
        var skin = balloon.Prop(MonsterModels.Of[colour].Balloon, "Balloon").With(new Motion { Rock = V(3, 0, 6), Period = 2.6f });
        return balloon.With(new Animator(new Clip("Inflate", 0.3f).Scale(skin, (0, 0.2f), (0.18f, 1.4f), (0.3f, 1.25f))));
    }
}
