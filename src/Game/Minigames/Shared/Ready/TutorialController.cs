namespace Frolicade;

/// <summary>The ready screen. It closes when every person has pressed their button, and then the countdown begins.</summary>
public sealed class TutorialController : Singleton<TutorialController>
{
    /// <summary>By seat; each holds that seat's ready button.</summary>
    public required IReadOnlyList<Node> startPoints;

    public required Node countDown;
    public required Animator animator;
    public required IReadOnlyList<Node> itemsToSoftDisable;

    /// <summary>The teams' line-up, which a game in teams puts between this screen and the countdown.</summary>
    public Node? matchup2v2;

    int numberToNotify, numberNotified;

    public List<MonsterData> playerData => FRD_GameManager.Instance.players;

    /// <summary>Two players in a game of two sides play one against one.</summary>
    bool IsOneAgainstOne =>
        playerData.Count == 2 && MinigameCard.All.Any(card => card.Game == FRD_GameManager.Instance.nextMinigame && card.InTeams);

    /// <summary>The corner that a player plays this game from.</summary>
    public JoystickPos SeatOf(MonsterData player) => IsOneAgainstOne ? player.tempJoyPos : player.joyPos;

    public void NotifyReady()
    {
        FRD_GameManager.Instance.readyButtonClip.Play();
        if (++numberNotified != numberToNotify) return;
        foreach (var point in startPoints) point.Hide();
        animator.SetTrigger("close");
    }

    public void SoftDisable()
    {
        (matchup2v2 ?? countDown).Show();
        foreach (var item in itemsToSoftDisable) item.Hide();
    }

    public void DisableMatchup2v2()
    {
        matchup2v2?.Hide();
        countDown.Show();
    }

    protected override void OnWake()
    {
        base.OnWake();

        // Two people who sit on the same side would otherwise have nobody to play against.
        if (IsOneAgainstOne) (playerData[0].tempJoyPos, playerData[1].tempJoyPos) = (playerData[0].joyPos, playerData[0].joyPos.Opposite);

        foreach (var player in playerData)
        {
            var point = startPoints[(int)SeatOf(player)];
            point.Active = !player.isAI;
            if (player.isAI) continue;
            numberToNotify++;
            point.Attach(player.Profile.characterReadyButton()).GetBelow<TutorialButton>().pos = SeatOf(player);
        }
    }
}
