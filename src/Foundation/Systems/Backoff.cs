namespace Quorvane;

public static class Backoff
{
    const int MostDoublings = 6;

    /// <summary>Seconds to wait after that many failures: 2, 4, 8 and so on, up to 64.</summary>
    public static float GetRetryDelay(int failures) => 1 << Math.Min(failures, MostDoublings);
}
