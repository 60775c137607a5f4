/// <summary>Decides whether more than one finger counts at a time.</summary>
public sealed class Multitouch(bool _multiTouchEnabled = false) : Component
{
    protected override void OnWake() => App.Current.Input.MultiTouch = _multiTouchEnabled;
}

/// <summary>Keeps the screen on, and plays as many frames as it can show.</summary>
public sealed class NeverSleepPhone : Component
{
    protected override void OnStart()
    {
        var device = Services.Current.Device;
        device.TargetFrameRate = device.RefreshRate;
        device.KeepAwake = true;
    }
}
