/*
 * Makes pairs of flapping birds that circle a point: a spinning wheel carries two arms with a bird
 * at the end of each. The body models are kept by colour, so flocks of one colour share a model.
 */
namespace FallGame;

/// <summary>Plump birds that wheel about in the gorge.</summary>
static class Birds
{
    static readonly Memo<Rgb, Model> Bodies = new(colour => new(() => new Mesh()
        .Ball(V(0.7f, 0.65f, 0.95f), Paint.Fade(Cream, colour, colour), 14)
        .Leaf(1.1f, 0.35f, 20, colour.Shade(0.2f), sides: 6).Turn(-70).At(0, 0, -0.7f)
        .Horn(0.22f, 0.04f, Orange, V(0, 0.1f, 0.85f), V(0, 0, 1.4f))
        .All().Ink(0.8f).Glow(0.3f)
        .Ball(0.13f, Ink, 6).At(0.4f, 0.32f, 0.62f).Mirror()));

    static readonly Model Wing = new(() => new Mesh().Leaf(1.9f, 0.5f, 25, White, 0.2f, 8).Turn(90).Glow(0.5f).Ink(0.8f));

    /// <param name="way">1 wheels to the right and -1 to the left.</param>
    public static void Flock(Node parent, Vector3 centre, int way, Rgb colour)
    {
        var wheel = parent.Child("Flock").At(centre).With(new Motion { Spin = V(0, 26 * way, 0) });
        for (int i = 0; i < 2; i++)
        {
            var arm = wheel.Child("Arm").Turned(0, i * 150);
            // The side flips along with the spin, so the beak, at +z, leads in either direction.
            // The second bird is 5 lower and 150 degrees round, not quite opposite.
            var bird = arm.Backdrop(Bodies[colour], "Bird").At(-12 * way, -5 * i).Scaled(1.4f);
            foreach (int side in BothSides)
                bird.Backdrop(Wing).At(0.4f * side, 0.2f).Turned(-10, 95 * side).With(new Motion { Rock = V(40, 0, 0), Period = 0.45f });
        }
    }
}
