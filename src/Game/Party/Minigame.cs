namespace Frolicade;

/// <summary>The names are sent in analytics events, so their spelling is fixed.</summary>
public enum Minigame
{
    None = -1,
    FallingGame,
    TrafficGame,
    PlatfomsGame,
    KingGame,
    EatingGame,
    AsteroidGame,
    ChurroGame,
    DiscoGame,
    DuckGame,
    BalsasGame,
    FootballGame,
    BombsGame,
    FruitsGame,
}
