namespace Frolicade.Engine;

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
