namespace Quorvane;

public enum BuildTarget { Android, IOS, WebGL }

public static class BuildTargets
{
    /// <summary>The desktop plays the Android edition of the game.</summary>
    public const BuildTarget Running = BuildTarget.Android;
}
