/*
 * Stands in for a machine with plain values that can be set, so that a run can pose as another
 * device; setting one has no effect beyond what is read back here.
 */
namespace Frolicade.Engine;

public sealed class MemoryDevice : IDevice
{
    public SystemLanguage Language { get; set; } = SystemLanguage.English;
    public string Country { get; set; } = "US";
    public int MemoryMegabytes { get; set; } = 8192;
    public string Model { get; set; } = "Memory";
    public string AppVersion { get; set; } = "1.0.0";
    public NetworkReachability Reachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;
    public Vector3 Acceleration { get; set; }
    public float Dpi { get; set; } = 96;
    public int RefreshRate { get; set; } = 60;
    /// <summary>
    /// Reads 0 until a rate is assigned.
    /// </summary>
    public int TargetFrameRate { get; set; }
    public bool KeepAwake { get; set; }
}
