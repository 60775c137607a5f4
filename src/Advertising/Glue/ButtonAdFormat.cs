/*
 * Keeps a button in step with one ad format. OnWake disables the button, OnStart subscribes to the
 * format, and the two handlers then switch the button and raise this component's own signals until
 * OnDestroy unsubscribes.
 */
namespace Quorvane;

/// <summary>Lets its node's button be pressed only while an ad of its format is ready to show.</summary>
public sealed class ButtonAdFormat(AdFormat _adFormat = AdFormat.Count, bool _loadOnStart = true) : Component
{
    Button _button = null!;
    AdFormatBase? followed;

    public Signal onLoaded { get; } = new();
    public Signal onShown { get; } = new();

    protected override void OnWake()
    {
        _button = Node.Get<Button>();
        _button.Widget.Interactable = false;
    }

    protected override void OnStart()
    {
        // The default, Count, lies past the last format and would overrun the array behind
        // GetAdFormatBase; here followed stays null and the button stays disabled.
        if (_adFormat is < AdFormat.BANNER or >= AdFormat.Count) return;
        followed = AdsManager.Instance.GetAdFormatBase(_adFormat);
        followed.OnLoaded.Add(OnAdLoaded);
        followed.OnShown.Add(OnAdShown);
        // Catches an ad that had loaded before the handlers were added.
        if (followed.loaded) OnAdLoaded();
        if (_loadOnStart) AdsManager.Instance.Load(_adFormat);
    }

    protected override void OnDestroy()
    {
        followed?.OnLoaded.Remove(OnAdLoaded);
        followed?.OnShown.Remove(OnAdShown);
    }

    void OnAdLoaded()
    {
        _button.Widget.Interactable = true;
        onLoaded.Raise();
    }

    void OnAdShown()
    {
        _button.Widget.Interactable = false;
        onShown.Raise();
    }
}
