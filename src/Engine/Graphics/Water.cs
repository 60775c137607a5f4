namespace Frolicade.Engine;

/// <summary>A level disc of rippling water around its node, which foams where the shore crosses it. One to a scene.</summary>
public sealed class Water(float radius, params Model[] shore) : Component
{
    public float Radius { get; } = radius;

    /// <summary>Models that stand at the world's origin. Foam reaches 48 units from the water's centre.</summary>
    public IReadOnlyList<Model> Shore { get; } = shore;

    public Rgb Foam { get; init; } = Palette.White;
    public Rgb Shallow { get; init; } = 0x8FF5DB;
    public Rgb Middle { get; init; } = 0x21CCDE;
    public Rgb Deep { get; init; } = 0x0D94E0;
}
