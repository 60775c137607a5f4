namespace BoardGame;

/// <summary>The look of the platforms: two rafts with propellers, which rise from their tiles and pass each other in the air.</summary>
static class FlyingPlatforms
{
    const float Radius = 3.3f, Seconds = 2.8f, RisesAt = 0.4f, Height = 6.5f, Berth = 3.8f;

    static readonly Model Deck = new(() => new Mesh()
        .Add(Toys.Striped(0xFFB4D6, 8, V(Radius, 0.2f), V(0, 0.2f)))
        .Lathe(Paint.Fade(0x7A45D8, Purple), 28, V(0, -1.1f), V(1.2f, -1), V(Radius - 0.3f, -0.35f), V(Radius, 0.15f)).Gloss().Ink()
        .Torus(Radius, 0.17f, Toys.Brass, 40).At(0, 0.18f, 0).Gloss().Ink(0.7f));

    static readonly Model Propeller = new(() => new Mesh()
        .Leaf(2.6f, 0.5f, 5, Toys.Brass, 0.15f).Turn(90, 0, 0).Turn(0, 0, 18).Ring(3).Ball(0.35f, Red).All().Ink(0.7f));

    public static BR_MovingPlataformController Build(Node stage, BoardTile first, BoardTile second)
    {
        var node = stage.Child("Platforms");
        Vector3 here = first.Node.Position, there = second.Node.Position;
        var platforms = node.Add(new BR_MovingPlataformController(first, second)
        {
            zonaParent0 = Platform(node, first),
            zonaParent1 = Platform(node, second),
        });
        var swap = new Clip("Swap", Seconds).Event(0, () => MountainSounds.Flight.Play()).Pose(time =>
        {
            Fly(platforms.zonaParent0, first, second, time);
            Fly(platforms.zonaParent1, second, first, time);
        });
        foreach (float moment in (float[])[RisesAt, Seconds - 0.05f])
            swap.Event(moment, () => Array.ForEach([here, there], at => Effects.Dust().PlayAt(at, 2.4f)));

        var rest = new Clip("Rest");
        var animator = node.Add(new Animator(rest).On("swap", swap));
        swap.AtEnd(() =>
        {
            animator.Play(rest); // The end exchanges the platforms, so one more pose of this clip would put them back.
            platforms.EndAnim();
        });
        return platforms;
    }

    static Node Platform(Node parent, BoardTile tile)
    {
        var platform = parent.Child("Platform").At(tile.Node.Position).Turned(0, tile.rotacionY);
        tile.Node.GetBelow<Visual>().Node.MoveUnder(platform);
        platform.Prop(Deck).At(0, -TileArt.Top);
        platform.Backdrop(Propeller).At(0, -1.8f).With(new Motion { Spin = V(0, 900, 0) });
        return platform;
    }

    /// <summary>Each keeps to its right, so that they pass, and turns so that its riders face the camera where they land.</summary>
    static void Fly(Node platform, BoardTile start, BoardTile end, float time)
    {
        Vector3 from = start.Node.Position, to = end.Node.Position;
        float along = Ease(RisesAt + 0.3f, Seconds - 0.3f, time);
        float aloft = Ease(RisesAt, RisesAt + 0.7f, time) * Ease(Seconds, Seconds - 0.7f, time);
        var right = Vector3.Cross(Vector3.UnitY, FlatDirection(to - from));
        platform.At(Vector3.Lerp(from, to, along) + V(0, Height * aloft, 0) + right * Berth * Sin(PI * along))
            .Turned(0, Mix(start.rotacionY, end.rotacionY, along));
    }
}
