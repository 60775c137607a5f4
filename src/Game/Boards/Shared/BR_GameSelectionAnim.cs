namespace BoardGame;

/// <summary>The roulette. Showing it starts its animation, which deals the next minigame and then loads it.</summary>
public sealed class BR_GameSelectionAnim : Component
{
    public required IReadOnlyDictionary<Minigame, Node> minigameGos;

    static BoardManager Board => Registry<BoardManager>.Instance;

    public void SkipAnim() => Node.Get<Animator>().SetTrigger("click");

    public void SelectNextMinigame()
    {
        Board.ChooseMinigame();
        Board.selectGameClip.Play();
        minigameGos[FRD_GameManager.Instance.nextMinigame].Show();
    }

    public void EndAnim() => Board.LoadChosenMinigame();

    /// <summary>A computer's walk may have left the game running fast.</summary>
    protected override void OnEnable() => Board.SetPace(1);
}
