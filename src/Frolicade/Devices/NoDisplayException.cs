namespace Frolicade.Desktop;

/// <summary>The game cannot be shown. The message is one plain sentence, fit to show to whoever started the game.</summary>
/// <param name="detail">What the log is told besides, for whoever looks into it.</param>
public sealed class NoDisplayException(string message, string? detail = null) : Exception(message)
{
    public string? Detail => detail?.Trim();

    public override string ToString() => Detail is null ? base.ToString() : $"{base.ToString()}{Environment.NewLine}{Detail}";

    internal static NoDisplayException NoGl33(string? detail) => new("Frolicade needs OpenGL 3.3, which this display does not offer.", detail);

    /// <summary>The context was made, but refuses what the renderer asks of it.</summary>
    internal static NoDisplayException CannotDraw(string detail) => new("Frolicade cannot draw with the OpenGL of this display.", detail);
}
