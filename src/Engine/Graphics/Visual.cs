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

/// <summary>Changes how a model looks without rebuilding it.</summary>
/// <param name="Tint">Multiplies the model's colours, so model in white what is to be dyed.</param>
/// <param name="Glow">From 0 to 1: how little light and shade matter.</param>
/// <param name="Alpha">Below 1 the model is see-through, and has neither outline nor shadow.</param>
/// <param name="IsLight">Adds its colour to what lies behind, as a beam or a halo does.</param>
public readonly record struct Material(Rgb Tint, float Glow = 0, float Alpha = 1, bool IsLight = false)
{
    public static readonly Material Plain = new(Palette.White);

    public bool IsSolid => Alpha >= 1 && !IsLight;
}

public static class VisualBuilding
{
    extension(Node parent)
    {
        /// <summary>A child that shows a model and may move.</summary>
        public Node Prop(Model model, string name = "Prop") => parent.Child(name).With(new Visual(model));

        /// <summary>A child that shows a model and never moves. Merge scenery into a few big models.</summary>
        public Node Scenery(Model model) => parent.Child("Scenery").With(new Visual(model, Shadow.Fixed));

        /// <summary>A child that shows a model without a shadow: distant things, floors, glows.</summary>
        public Node Backdrop(Model model, string name = "Backdrop") => parent.Child(name).With(new Visual(model, Shadow.None));
    }

    /// <summary>Sets the material of the model that a node shows.</summary>
    public static Node Wearing(this Node node, Material material)
    {
        node.Get<Visual>().Material = material;
        return node;
    }
}
