namespace Frolicade;

/// <summary>Which monster a player plays. The numbers are stored in preferences, so their order is fixed.</summary>
public enum MonsterColor
{
    /// <summary>An empty seat.</summary>
    None = -1,
    Pink, Blue, Green, Orange, White, Purple, Yellow, Red, Black, Galaxy, Silver, Gold, Pina, Mask, Rainbow,
}
