namespace Frolicade;

/// <summary>A tile of the minigame list, which starts its game in free play.</summary>
/// <param name="lockedImage2v4">Given for a game that needs even teams, and shown while there are three players.</param>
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
        locked = lockedImage2v4.Active = Party.players.Count is not (2 or 4);
        Node.Get<Springy>().Enabled = !locked;
    }
}
