namespace Frolicade.Engine;

public sealed class Mixer
{
    public bool Paused { get; set; }
}
