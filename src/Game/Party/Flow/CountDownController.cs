/*
 * Sounds each number, raises the hub's StartGame signal at "go", and hides the countdown once its
 * clip ends.
 */
namespace Frolicade;

/// <summary>What the countdown's animation calls.</summary>
public sealed class CountDownController : Component
{
    public void CountDownClip() => FRD_GameManager.Instance.countDownClip.Play();

    public void StartGame() => EventManager.Instance.StartGame.Raise();

    public void Disable()
    {
        Node.Parent?.Hide();
        Node.Hide();
    }
}
