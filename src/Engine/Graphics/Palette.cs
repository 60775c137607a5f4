namespace Frolicade.Engine;

/// <summary>The house colours. There is no black and no grey: ink and cream stand in for them.</summary>
public static class Palette
{
    public static readonly Rgb Ink = 0x2B1A54, Cream = 0xFFF6DF, White = 0xFFFFFF, Gold = 0xFFC526,
        Pink = 0xFF6FB0, Blue = 0x35A4FF, Green = 0x6FD63A, Orange = 0xFF9226, Purple = 0x9B5CF6, Red = 0xF8464A, Teal = 0x1FCDB8,
        Wood = 0xC98546, PaleWood = 0xF4C583, Silver = 0xB4C4F0, Bronze = 0xF0A060;

    public static readonly Rgb[] Party = [Pink, Gold, Blue, Green, Orange, Purple];
    public static readonly Rgb[] Spectrum = [0xA468FF, 0x3FA9FF, 0x5FDD6A, 0xFFE03D, 0xFF9A33, 0xFF5470];
}
