namespace EatingGame;

/// <summary>A seat's eat button, with the player's forks beside it. Each press locks it for a moment.</summary>
public sealed class EG_ButtonController : PlayerButton<EG_PlayerController>
{
    const float LockSeconds = 0.5f;

    /// <summary>Its children are the forks, in the order they are won.</summary>
    public Node _forksParent = null!;

    public override void SetUpGameButton(EG_PlayerController egPlayer)
    {
        base.SetUpGameButton(egPlayer);
        foreach (var fork in _forksParent.Children) fork.GetBelow<Image>().Tint = egPlayer.Data.Profile.forkColorEatingGame;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Hub.UpdateUI, UpdateForks);
    }

    protected override void OnPress() => Eat();

    void Eat()
    {
        Disable();
        After(LockSeconds, Activate);
        Hub.Eat.Raise(bindedPlayer);
    }

    void UpdateForks(EG_PlayerController player)
    {
        if (player != bindedPlayer) return;
        foreach (var (i, fork) in _forksParent.Children.Index()) fork.Active = i < player.ForksScore;
        _forksParent.Parent!.Get<Animator>().SetTrigger("points");
    }
}
