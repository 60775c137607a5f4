namespace Frolicade.Desktop;

/// <summary>The game cannot be shown. The message is one plain sentence, fit to show to whoever started the game.</summary>
/// <param name="detail">What the log is told besides, for whoever looks into it.</param>
public sealed class NoDisplayException(string message, string? detail = null) : Exception(message)
{
    /// <summary>What the program returns when it cannot be shown.</summary>
    public const int ExitCode = 1;

    /// <summary>The fewest bits of colour a pixel may have; SDL takes no display of 256 colours or fewer.</summary>
    const int LeastColourDepth = 15;

    public string? Detail => detail?.Trim();

    public override string ToString() => Detail is null ? base.ToString() : $"{base.ToString()}{Environment.NewLine}{Detail}";

    /// <summary>Tells the sentence alone to whoever started the game, and the log the detail too.</summary>
    /// <param name="log">A log that repeats nothing on the console, where the sentence is told already.</param>
    public void Tell(TextWriter console, ILog log)
    {
        console.WriteLine(Message);
        log.Write(LogLevel.Error, Detail is { } more ? $"{Message} {more}" : Message);
    }

    /// <summary>Why no video could be had, when there may be a display that SDL has turned down.</summary>
    internal static NoDisplayException Missing(int? depth, string? detail) => depth < LeastColourDepth
        ? new($"Frolicade needs a display with at least {LeastColourDepth}-bit colour; this one has {depth}-bit colour.", detail)
        : new("Frolicade needs a display, and none was found.", detail);

    internal static NoDisplayException NoGl33(string? detail) => new("Frolicade needs OpenGL 3.3, which this display does not offer.", detail);

    /// <summary>The context was made, but refuses what the renderer asks of it.</summary>
    internal static NoDisplayException CannotDraw(string detail) => new("Frolicade cannot draw with the OpenGL of this display.", detail);

    /// <summary>The display went away while the game was on it.</summary>
    internal static NoDisplayException Lost(string detail) => new("Frolicade had to close, because its display went away.", detail);
}
