namespace Frolicade;

/// <summary>What the scenes of the games over water have in common.</summary>
public static class WaterStage
{
    /// <summary>The height of the surface.</summary>
    public const float Level = 0;

    /// <summary>Far enough under the surface that a monster is in up to its chin before it vanishes in the splash.</summary>
    const float DrowningDepth = 0.9f;

    public static void DeadZone(Node stage) => MinigameStage.DeadZone(stage, top: Level - DrowningDepth);

    /// <summary>Large enough to hide a monster.</summary>
    public static Node BigSplash() => Effects.Splash(0xE0F8FF).Scaled(1.7f);

    /// <summary>Bubbles that rise from a level patch for as long as they are shown.</summary>
    public static Particles Bubbles(Vector2 halfSize, float rate, float size, float life) => new(Specks.Drop)
    {
        Rate = rate, Area = V(halfSize.X, 0, halfSize.Y), Spread = 25, Speed = (1, 2.2f), Life = (life * 0.6f, life),
        Size = (size * 0.45f, size), Colours = [White, 0xD4F6FF, 0xB4ECFF],
    };
}
