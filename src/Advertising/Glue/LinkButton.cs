namespace Quorvane;

/// <summary>Makes its node's button open an outside page, with no ad to greet the return.</summary>
public sealed class LinkButton(string url) : Component
{
    public void OnClick()
    {
        AdsManager.Instance.SetAppPausedInternally();
        Services.Current.Links.Open(url);
    }

    protected override void OnWake() => Node.Get<Button>().Clicked.Add(OnClick);
}
