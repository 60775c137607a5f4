namespace Frolicade;

/// <summary>The orders of top widgets, from the back to the front. A scene's own interface has order 0.</summary>
public static class Layers
{
    public const int Screen = 100, Dialog = 200, Fade = 1000, Prompt = 1100;
}
