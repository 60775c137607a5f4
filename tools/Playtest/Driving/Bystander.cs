namespace Frolicade.Playtest;

/// <summary>Until disposed, does the least that keeps a party going: taps ready, roll and continue, and nothing else.</summary>
public sealed class Bystander : IDisposable
{
    const float LookEvery = 0.5f;

    static readonly string[] Chores = ["Ready", "Roll", "Continue"];

    readonly Playthrough game;
    TutorialController? closedReadyScreen;
    float nextLook;

    public Bystander(Playthrough game)
    {
        this.game = game;
        game.BeforeFrame += Look;
    }

    public void Dispose() => game.BeforeFrame -= Look;

    void Look()
    {
        if (Time.RealNow < nextLook || game.IsFading) return;
        nextLook = Time.RealNow + LookEvery;
        foreach (var control in game.Controls().Where(control => Chores.Contains(control.Name))) game.Tap(control.CanvasPosition);

        // The game always has a person in it; among computers alone there is no ready button to tap.
        if (game.Party.players.Any(player => !player.isAI)) return;
        if (TutorialController.InstanceOrNull is not { } screen || screen == closedReadyScreen) return;
        closedReadyScreen = screen;
        screen.animator.SetTrigger("close");
    }
}
