/*
 * Builds the dragon as a node tree from two static models that its instances share. Create hangs
 * both wings from the body, so they follow its bob while they flap in the same half-second period.
 * Moving or scaling the returned node leaves those motions alone, as they sit on its children.
 */
namespace BoardGame;

/// <summary>The castle's plump jailer, who hovers facing -z with his claws 1.6 below him.</summary>
static class Dragon
{
    static readonly Paint Scales = Paint.Soft(0xF0506A), Ivory = (0xFFC86A, 0xFFF6DF);

    static readonly Model
        Body = new(Shape),
        Wing = new(() => new Mesh().Extrude(Outlines.BatWing, 0.1f, 0.04f, (0xFF9226, 0xFFD84A)).Scale(2.1f).Glow(0.4f).Ink());

    public static Node Create()
    {
        var dragon = new Node("Dragon");
        var body = dragon.Prop(Body).With(new Motion { Bob = V(0, 0.12f, 0), Period = 0.5f });
        // Turning the second shoulder by 180 degrees puts its wing at x -0.9 and reverses its
        // rocking as well, so both wing tips rise together.
        for (int side = 0; side < 2; side++)
            body.Child("Shoulder").Turned(0, side * 180).Prop(Wing).At(0.9f, 0.5f).With(new Motion { Rock = V(0, 0, 26), Period = 0.5f });
        return dragon;
    }

    /// <summary>
    /// The order of the chain matters. At, Mirror and Gloss follow the part they shape, and All
    /// widens the next call to what has been added so far. Belly, eyes and teeth come after Ink, so
    /// they are not part of that call, but the closing Glow takes in everything.
    /// </summary>
    static Mesh Shape() => new Mesh()
        .Ball(V(1.25f, 1.3f, 1.15f), Scales, 22)
        .Ball(V(1.15f, 0.95f, 1), Scales, 22).At(0, 1.6f, -0.5f)
        .Ball(V(0.8f, 0.5f, 0.7f), Scales, 18).At(0, 1.25f, -1.3f)
        .Horn(0.6f, 0.1f, Scales, V(0, -0.5f, 0.7f), V(1.3f, -1, 1.4f), V(2.4f, -0.7f, 1.3f), V(2.9f, 0.1f, 1))
        .Capsule(V(0.65f, -0.8f, -0.2f), V(0.35f, -1.4f, -0.1f), 0.34f, Scales).Mirror()
        .Capsule(V(0.95f, 0.4f, -0.6f), V(0.7f, 0.1f, -1.2f), 0.22f, Scales).Mirror()
        .Horn(0.24f, 0.06f, Ivory, V(0.55f, 2.2f, -0.4f), V(0.85f, 2.8f, -0.3f), V(0.8f, 3.3f, -0.1f)).Mirror()
        .Extrude(Outlines.Triangle, 0.3f, 0.1f, Ivory).Scale(0.42f).Turn(0, 0, -25).At(3, 0.35f, 1)
        .All().Ink()
        .Ball(V(0.85f, 0.95f, 0.5f), Ivory, 18).At(0, -0.15f, -0.75f)
        .Ball(V(0.34f, 0.4f, 0.22f), White).At(0.47f, 1.95f, -1.25f).Mirror().Gloss()
        .Ball(V(0.18f, 0.23f, 0.1f), Ink, 10).At(0.43f, 1.93f, -1.44f).Mirror().Gloss()
        .Ball(0.09f, Ink, 8).At(0.28f, 1.48f, -1.85f).Mirror()
        .Horn(0.11f, 0.03f, White, V(0.42f, 1.02f, -1.7f), V(0.42f, 0.68f, -1.72f)).Mirror()
        .All().Glow(0.3f);
}
