using System.Globalization;

namespace Frolicade;

/// <summary>The "houseAds" section of services.json. With no inventory every load ends in "no fill".</summary>
public sealed record HouseAdSettings
{
    /// <summary>Treats the user as one who must be asked, and who may change their mind in the settings.</summary>
    public bool AskConsent { get; init; }

    public HouseAd?[] Inventory { get; init; } = [];
}

/// <summary>One advertisement, which can be shown in any format.</summary>
public sealed record HouseAd
{
    public string Title { get; init; } = "";
    public string Text { get; init; } = "";

    /// <summary>The words on its button.</summary>
    public string Action { get; init; } = "";

    public string Link { get; init; } = "";
    public MonsterColor Mascot { get; init; }

    /// <summary>As "#RRGGBB".</summary>
    public string Colour { get; init; } = "";

    /// <summary>What an impression earns, in millionths of a dollar.</summary>
    public long PaysMicros { get; init; }

    internal Rgb Backdrop => int.TryParse(Colour.TrimStart('#'), NumberStyles.HexNumber, null, out int hex) ? hex : Purple;

    internal Photo Figure => Portraits.FullFigure(Mascot == MonsterColor.None ? default : Mascot, Pose.Win());
}
