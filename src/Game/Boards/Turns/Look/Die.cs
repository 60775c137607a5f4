namespace BoardGame;

/// <summary>The look of a pawn's die: it tumbles overhead until it is thrown, and then shows its roll to the camera.</summary>
public static class Die
{
    const float Size = 0.8f, Hover = 0.5f, LandsAt = 0.34f, TiltToCamera = 16;

    static readonly Model Model = new(Toys.Die);

    /// <summary>What turns each face, from the one up, towards -z.</summary>
    static readonly Quaternion[] Showing =
        [Euler(-90, 0, 0), Euler(0, 180, 0), Euler(0, 90, 0), Euler(0, -90, 0), Euler(0, 0, 0), Euler(90, 0, 0)];

    public static Node Create()
    {
        var die = new Node("Die");
        var cube = die.Prop(Model, "Cube");
        die.Attach(Effects.Twinkle(1.5f));

        var animator = new Animator(new Clip("Tumble", float.PositiveInfinity)
            .Scale(cube, (0, 0), (0.2f, Size * 1.15f), (0.32f, Size))
            .Pose(time => cube.At(0, Hover + 0.12f * Sin(time * 4)).Turned(time * 170, time * 230, 20)));
        var thrown = new Clip("Throw", 1)
            .Move(cube, (0, V(0, Hover, 0)), (LandsAt / 2, V(0, Hover + 1.2f, 0)), (LandsAt, V(0, Hover, 0)))
            .Scale(cube, (0, Size), (LandsAt, Size), (LandsAt + 0.08f, Size * 1.45f),
                (LandsAt + 0.2f, Size * 1.2f), (0.88f, Size * 1.2f), (1, 0))
            .Pose(time => cube.LocalRotation = Whirl(1 - Clamp01(time / LandsAt)) * Showing[(int)animator.GetFloat("dice") - 1])
            .Event(LandsAt, () => Effects.Sparkles().PlayAt(cube.Position, 1.5f));
        return die.With(animator.On("throw", thrown), new BR_OrderDice(animator));
    }

    static Quaternion Whirl(float left) => Euler(TiltToCamera + 540 * left, 400 * left, 0);
}
