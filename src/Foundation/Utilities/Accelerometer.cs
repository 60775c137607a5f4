/// <summary>Notices shakes: acceleration that departs far from its own recent average.</summary>
public sealed class Accelerometer : Component
{
    const float accelerometerUpdateInterval = 1 / 60f, lowPassKernelWidthInSeconds = 1;
    const float lowPassFilterFactor = accelerometerUpdateInterval / lowPassKernelWidthInSeconds;

    Vector3 lowPassValue;

    /// <summary>In units of gravity.</summary>
    public float shakeDetectionThreshold { get; init; } = 2;

    /// <summary>Raised in every frame of a shake.</summary>
    public Signal OnShake { get; } = new();

    protected override void OnStart() => lowPassValue = Services.Current.Device.Acceleration;

    protected override void OnFrame()
    {
        var acceleration = Services.Current.Device.Acceleration;
        lowPassValue = Vector3.Lerp(lowPassValue, acceleration, lowPassFilterFactor);
        if (Vector3.Distance(acceleration, lowPassValue) >= shakeDetectionThreshold) OnShake.Raise();
    }
}
