namespace Frolicade.Engine;

/// <summary>Draws a model at its node.</summary>
public sealed class Visual(Model model, Shadow shadow = Shadow.Moving) : Component
{
    public Model Model { get; set; } = model;
    public Material Material { get; set; } = Material.Plain;
    public Shadow Shadow { get; } = shadow;
}

public enum Shadow
{
    /// <summary>Cast only at the full setting; at the cheap one a <see cref="BlobShadow"/> stands in.</summary>
    Moving,

    /// <summary>Of something that never moves: always cast, and drawn just once at the cheap setting.</summary>
    Fixed,

    None,
}
