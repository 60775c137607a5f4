namespace Quorvane;

/// <summary>Makes its node's button start the review flow, with no ad to greet the return.</summary>
public sealed class RateButton : Component
{
    public void ClickRate()
    {
        AdsManager.Instance.SetAppPausedInternally();
        RateNativo.Instance.Rate();
    }

    protected override void OnWake() => Node.Get<Button>().Clicked.Add(ClickRate);
}
