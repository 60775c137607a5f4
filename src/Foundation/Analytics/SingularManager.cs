/*
 * Sets the app version, starts the service, then looks once a second until it is initialized or
 * checkIfInitSeconds of real time have gone by.
 */
namespace Quorvane;

/// <summary>Starts the attribution service.</summary>
public sealed class SingularManager(float checkIfInitSeconds = 10) : InitializableSystem
{
    static IAttribution Attribution => Services.Current.Attribution;

    protected override void Initialize()
    {
        Attribution.SetGlobalProperty("version", Services.Current.Device.AppVersion);
        Attribution.Initialize();
        Run(CheckStatusCoroutine());
    }

    IEnumerable<Wait> CheckStatusCoroutine()
    {
        float start = Time.RealNow;
        while (!Attribution.IsInitialized)
        {
            yield return Wait.RealSeconds(1);
            // Measured from the routine's start; a service that is ready at once passes without
            // reaching this test.
            if (Time.RealNow - start < checkIfInitSeconds) continue;
            InitializationFail();
            yield break;
        }
        InitializationPass();
    }
}
