namespace Frolicade.Engine;

/// <summary>
/// A stored value that preferences cannot hold, such as null, true, a list or a number beyond a float, kept as it was
/// written so that a check can name it. A store hands such values to its checks and never to the game.
/// </summary>
public sealed record UnheldValue(string Written)
{
    public override string ToString() => Written;
}
