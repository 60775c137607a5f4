namespace Frolicade.Engine;

/// <summary>An app's game time, real time and physics steps. Rules read it through <see cref="Time"/>.</summary>
public sealed class Clock
{
    const float LongestFrame = 0.1f;

    double frameTime, stepTime, sceneStart;
    float frameDelta;
    bool isInStep;

    public float Scale { get; set; } = 1;

    /// <summary>Game seconds since launch; inside a physics step, the time of that step.</summary>
    public double Now => isInStep ? stepTime : frameTime;

    public float Delta => isInStep ? Time.Step : frameDelta;
    public double RealNow { get; private set; }
    public float RealDelta { get; private set; }
    public double SinceSceneLoad => Math.Max(0, Now - sceneStart);
    public int FrameCount { get; private set; }

    /// <summary>How far the frame lies past the latest physics step, from 0 to 1.</summary>
    public float StepShare => Clamp01((float)((frameTime - stepTime) / Time.Step));

    internal int StepCount { get; private set; }

    internal void BeginFrame(float seconds)
    {
        RealDelta = Min(seconds, LongestFrame);
        RealNow += seconds;
        frameDelta = RealDelta * Scale;
        frameTime += frameDelta;
        FrameCount++;
    }

    /// <summary>Enters the next physics step if the frame has room for one.</summary>
    internal bool BeginStep()
    {
        isInStep = stepTime + Time.Step <= frameTime + 1e-6;
        if (isInStep) (stepTime, StepCount) = (stepTime + Time.Step, StepCount + 1);
        return isInStep;
    }

    internal void BeginScene() => sceneStart = frameTime;
}

/// <summary>The current app's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = 0.02f;

    public static float Now => (float)Clock.Now;

    /// <summary>Game time since the last frame; inside a physics step, <see cref="Step"/>.</summary>
    public static float Delta => Clock.Delta;

    public static float RealNow => (float)Clock.RealNow;
    public static float RealDelta => Clock.RealDelta;
    public static float SinceSceneLoad => (float)Clock.SinceSceneLoad;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    static Clock Clock => App.Current.Clock;
}
