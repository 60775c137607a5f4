/*
 * Builds a monster's face as one mesh for a given mood and blink state. Build lays out eyes, mouth
 * and cheeks on a flat sheet, where y is height on the body and z is distance in front of it, and
 * bends the lot onto the skin through Breed.OnSkin as its last step. Parts must therefore be
 * placed before that warp, and their small z offsets decide which sticker covers which.
 */
using static Frolicade.Engine.Outlines;

namespace Frolicade;

/// <summary>Faces are layered stickers wrapped onto the body, so they stay crisp at any size and fit every body shape.</summary>
static class Faces
{
    const float EyeLine = 1.6f, EyeSpacing = 0.37f, MouthLine = 1.14f, CyclopsEyeSize = 1.35f, LayerGap = 0.008f;
    static readonly Rgb Line = 0x2A1240;

    public static Mesh Build(Breed breed, Mood mood, bool isBlinking)
    {
        var face = new Mesh();
        if (breed.IsCyclops)
        {
            face.Add(Eye(breed, mood, isBlinking, 0)).Scale(CyclopsEyeSize, CyclopsEyeSize * 0.88f, 1).At(0, EyeLine + 0.1f, 0.02f);
        }
        else
        {
            // The side passed to Eye matches the sign of its x, because lid slant and squint are
            // mirrored by it.
            face.Add(Eye(breed, mood, isBlinking, -1)).At(-EyeSpacing, EyeLine, 0.02f)
                .Add(Eye(breed, mood, isBlinking, 1)).At(EyeSpacing, EyeLine, 0.02f);
        }
        return face.Add(Mouth(mood)).At(0, MouthLine, 0.02f).Add(Cheeks(breed)).All().Warp(breed.OnSkin);
    }

    static Mesh Cheeks(Breed breed) => new Mesh()
        .Patch(Oval(0.14f, 0.09f, 16), breed.Skin.To(breed.Blush, 0.85f), 2).At(0.66f * breed.Width, 1.17f, 0.018f).Glow(0.4f).Mirror();

    /// <param name="side">-1 or 1, or 0 for a lone eye.</param>
    static Mesh Eye(Breed breed, Mood mood, bool isBlinking, int side)
    {
        // Joy and Ouch already close the eye, so a blink changes nothing there.
        Rgb lash = breed.IsDark ? 0xFFF1C9 : Line;
        return mood switch
        {
            Mood.Joy => ShutEye(lash, arch: 0.17f),
            Mood.Ouch => ScrewedUpEye(lash, inward: side == 0 ? 1 : -side),
            _ => isBlinking ? ShutEye(lash, arch: -0.08f) : OpenEye(breed.Iris, mood, side),
        };
    }

    static Mesh ShutEye(Rgb lash, float arch) => new Mesh()
        .Horn(0.05f, 0.05f, lash, V(-0.21f, 0, 0), V(-0.12f, arch, 0), V(0.12f, arch, 0), V(0.21f, 0, 0)).At(0, -0.1f, 0).Glow();

    /// <summary>
    /// A stroke and its reflection in y meet at x = 0.17 * inward. The left eye (side -1) gets
    /// inward 1, so both points aim at the nose.
    /// </summary>
    static Mesh ScrewedUpEye(Rgb lash, float inward) => new Mesh()
        .Capsule(V(-0.17f * inward, 0.16f, 0), V(0.17f * inward, 0, 0), 0.05f, lash).Repeat(2, _ => Matrix4x4.CreateScale(1, -1, 1)).Glow();

    static Mesh OpenEye(Rgb iris, Mood mood, int side)
    {
        // A slanted lid cuts off the top of the eye; its slope is most of the expression.
        var (lid, slope) = mood switch { Mood.Eager => (0.27f, -0.24f), Mood.Sad => (0.22f, 0.5f), _ => (1f, 0f) };
        float pupil = mood == Mood.Wow ? 0.8f : 1, squint = -side * 0.066f;
        var eye = new Mesh();

        // The outline's ceiling is 0.05 higher than that of the white, so a dark rim remains along
        // a lowered lid.
        Layer(0, V(0.322f, 0.376f), V(0, 0.013f), Line, lidGap: 0.05f);
        Layer(1, V(0.295f, 0.335f), V(0, 0), Paint.Fade(White, White, 0xDCDDF7));
        Layer(2, V(0.215f, 0.26f) * pupil, V(squint, -0.01f), Paint.Fade(iris.Tint(0.4f), iris.Shade(0.15f), Line));
        Layer(3, V(0.158f, 0.19f) * pupil, V(squint, 0.018f), Line);
        Layer(4, V(0.074f, 0.08f), V(squint + 0.07f, 0.095f), White);
        Layer(4, V(0.036f, 0.036f), V(squint - 0.075f, -0.1f), White);
        return mood == Mood.Sad && side >= 0 ? eye.Add(Tear()) : eye;

        void Layer(int layer, Vector2 radii, Vector2 centre, Paint paint, float lidGap = 0)
        {
            bool isGlint = radii.X < 0.1f;
            // Clipping and doming follow the placement because both work in eye coordinates. The
            // dome falls from 0.09 at the centre to 0 at a radius of about 0.387, and LayerGap
            // keeps stacked layers apart.
            eye.Patch(Oval(radii.X, radii.Y, isGlint ? 14 : 28), paint, isGlint ? 1 : 3).At(centre.X, centre.Y, 0)
                .Warp(p => p with { Y = Min(p.Y, lid + lidGap - slope * side * p.X) })
                .Warp(p => p with { Z = 0.09f * (1 - (p.X * p.X + p.Y * p.Y) / 0.15f) + layer * LayerGap }).Glow(0.85f);
        }
    }

    static Mesh Tear() => new Mesh().Leaf(0.3f, 0.08f, 0, (0x5CC8FF, 0xE0F8FF), 0.6f).At(0.2f, -0.56f, 0.06f).Glow(0.7f);

    // Drawn with a level upper lip, then bent into a smile or a frown.
    static Mesh Mouth(Mood mood)
    {
        var (width, drop, curve) = mood switch
        {
            Mood.Smile => (0.3f, 0.012f, 0.12f),
            Mood.Joy => (0.4f, 0.36f, 0.04f),
            Mood.Eager => (0.33f, 0.2f, 0.06f),
            Mood.Wow => (0.26f, 0.3f, -0.05f),
            Mood.Sad => (0.22f, 0.1f, -0.1f),
            Mood.Ouch => (0.27f, 0.22f, -0.09f),
            _ => (0.34f, 0.28f, 0.06f),
        };
        // Only the lower half of the oval opens by drop; grow widens the same shape for the dark
        // outline.
        Vector2[] Lips(float grow) => [.. Oval(1, 1, 32).Select(p => V(p.X * (width + grow), p.Y * ((p.Y > 0 ? 0.008f : drop) + grow)))];
        Vector2[] fang = [.. Oval(0.064f, 0.092f, 16).Select(p => p with { Y = Min(p.Y, 0) })];

        var mouth = new Mesh().Patch(Lips(0.028f), Line).Patch(Lips(0), (0x9A1F4A, 0x541238)).At(0, 0, 0.007f);
        // The tongue spans 0.44 to 0.98 of the drop, so it stays above the lower lip; nearly
        // closed mouths go without.
        if (drop > 0.15f) mouth.Patch(Oval(width * 0.55f, drop * 0.27f, 20), (0xFF6584, 0xFF93A6), 2).At(0, -drop * 0.71f, 0.014f);
        // The dark fang lies beneath the mouth's inside (0.003 against 0.007), so it shows only
        // where a fang overhangs the lip. The final bend moves the corners by +curve/2 and the
        // middle by -curve/2, carrying fangs and tongue along.
        return mouth
            .Patch(fang, Line, 1).Scale(1.35f, 1.36f, 1).At(width * 0.55f, 0, 0.003f).Mirror()
            .Patch(fang, White, 1).At(width * 0.55f, drop > 0.05f ? 0.007f : -0.012f, 0.021f).Mirror()
            .All().Warp(p => p + V(0, curve * (p.X * p.X / (width * width) - 0.5f), 0)).Glow(0.85f);
    }
}
