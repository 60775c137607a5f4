namespace Frolicade.Engine;

/// <summary>Everything outside the app that it may talk to. The program and the tests each supply their own.</summary>
public sealed record Services
{
    public required ILog Log { get; init; }
    public required Preferences Preferences { get; init; }
}
