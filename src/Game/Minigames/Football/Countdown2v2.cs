namespace Football;

/// <summary>The line-up of the two teams, between the ready screen and the countdown.</summary>
public sealed class Countdown2v2 : Component
{
    public required TeamRow teamTop, teamBottom;

    public void Disable() => TutorialController.Instance.DisableMatchup2v2();

    protected override void OnWake()
    {
        foreach (var player in TutorialController.Instance.playerData) (Team.Of(player).IsTop ? teamTop : teamBottom).Show(player);
    }
}
