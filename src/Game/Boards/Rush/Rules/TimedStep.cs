namespace BoardGame;

public static class TimedStep
{
    /// <summary>
    /// Calls back once a frame with the share of some game time that has passed. The last call has exactly 1, so that a
    /// slow machine leaves nothing short of its end.
    /// </summary>
    public static IEnumerable<Wait> Over(float seconds, Action<float> step)
    {
        for (float start = Time.Now; Time.Now - start < seconds;)
        {
            step((Time.Now - start) / seconds);
            yield return Wait.Frame;
        }
        step(1);
    }
}
