namespace Frolicade.Engine;

public sealed class Preferences
{
    public void Save() { }
}
