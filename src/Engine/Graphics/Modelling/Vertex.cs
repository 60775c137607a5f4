namespace Frolicade.Engine;

/// <summary>A corner of a <see cref="Mesh"/>, whose modifiers of the same names explain the finishes.</summary>
public struct Vertex
{
    public Vector3 Position, Normal;
    public Rgb Colour;
    public float Gloss, Glow, Metal, Ink, Sway;
}
