namespace Frolicade;

/// <summary>A tile of the minigame list, which starts its game in free play.</summary>
/// <param name="lockedImage2v4">Given for a game played in teams, and shown while the players cannot make two even sides.</param>
public sealed class OpenGameButton(Minigame minigame, Node? lockedImage2v4) : Component
{
    bool locked;

    static FRD_GameManager Party => FRD_GameManager.Instance;

    public void OpenMiniGame()
    {
        if (locked) return;
        Party.PlayButtonSound();
        Party.OpenMiniGame(minigame);
    }

    protected override void OnEnable()
    {
        if (lockedImage2v4 is null) return;
        locked = lockedImage2v4.Active = !MinigameCard.Of(minigame).Takes(Party.players.Count);
        Node.Get<Springy>().Enabled = !locked;
    }
}
