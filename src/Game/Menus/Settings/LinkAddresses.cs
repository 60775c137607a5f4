namespace Frolicade;

/// <summary>The "links" section of services.json. The settings panel has a button for each address that is set.</summary>
public sealed record LinkAddresses
{
    public string MoreGames { get; init; } = "";
    public string Youtube { get; init; } = "";
    public string Twitter { get; init; } = "";
    public string Instagram { get; init; } = "";
    public string Tiktok { get; init; } = "";
    public string Facebook { get; init; } = "";
    public string Carrowind { get; init; } = "";
    public string Privacy { get; init; } = "";
}
