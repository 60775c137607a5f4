/// <summary>A change of screen or scene.</summary>
public enum TransitionAction
{
    LoadFinalVictoryScene,
    LoadMinigame,
    OpenCharSelector,
    OpenGameSelector,
    OpenBoard,
    OpenGameModeSelector,
    OpenMainMenu,
    OpenPaintGame,
}

/// <summary>Covers the screen, tells the hub when it is covered, and uncovers it.</summary>
public sealed class TransitionAnimation(Animator _animator, float _inDuration, float _outDuration) : Component
{
    Routine? _transitionRoutine;

    /// <summary>A fade that is still running is dropped, and so is its action if it has not reached its middle.</summary>
    public void Transition(TransitionAction action)
    {
        Node.Show();
        _transitionRoutine?.Stop();
        _transitionRoutine = Run(Play(action));
    }

    IEnumerable<Wait> Play(TransitionAction action)
    {
        _animator.SetTrigger("on");
        yield return Wait.Seconds(_inDuration);
        EventManager.Instance.FadeAction.Raise(action);
        yield return Wait.Seconds(_outDuration);
        Node.Hide();
    }
}
