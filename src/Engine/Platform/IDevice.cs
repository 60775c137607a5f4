namespace Frolicade.Engine;

public enum NetworkReachability { NotReachable, ReachableViaCarrierDataNetwork, ReachableViaLocalAreaNetwork }

/// <summary>Facts about the machine, and the few switches that the app may throw on it.</summary>
public interface IDevice
{
    SystemLanguage Language { get; }

    /// <summary>The two capital letters of the locale's country; empty when it names none.</summary>
    string Country { get; }

    int MemoryMegabytes { get; }
    string Model { get; }
    string AppVersion { get; }
    NetworkReachability Reachability { get; }

    /// <summary>In units of gravity; zero without a sensor.</summary>
    Vector3 Acceleration { get; }

    /// <summary>The screen's dots per inch.</summary>
    float Dpi { get; }

    /// <summary>Of the screen, in frames per second.</summary>
    int RefreshRate { get; }

    /// <summary>The most frames to play in a second; 0 for no limit.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>Keeps the screen from going to sleep.</summary>
    bool KeepAwake { get; set; }
}

public interface IWallClock
{
    /// <summary>The local date and time.</summary>
    DateTimeOffset Now { get; }
}
