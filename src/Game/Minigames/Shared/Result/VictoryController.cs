using Quorvane;
using Parameter = Quorvane.EventManager.Parameter;

namespace Frolicade;

/// <summary>The result screen. Handing it the ranking is the only way in which a minigame reports its outcome.</summary>
public class VictoryController : WidgetComponent
{
    public required IReadOnlyList<Node> homeButtons, retryButtons, continueButtons;

    /// <summary>One anchor for each place, the winner's first. Their layouts are the screen's first three children.</summary>
    public IReadOnlyList<Node> players2SpawnPoints = [], players3SpawnPoints = [], players4SpawnPoints = [];

    /// <summary>The scene's result screen, whichever kind it is.</summary>
    public static VictoryController Instance => Registry<VictoryController>.Instance;

    /// <summary>Player ids, winner first; empty until the game has been reported.</summary>
    public IReadOnlyList<int> Ranking { get; private set; } = [];

    static FRD_GameManager Party => FRD_GameManager.Instance;

    public void SetupMonsterWinOrder(List<int> posiciones)
    {
        Ranking = [.. posiciones];
        FirebaseAnalitics(posiciones);
        AdsManager.Instance.DestroyBanner();
        foreach (var (place, id) in posiciones.Index())
        {
            Party.players[id].currentDiceBonus = BonusFor(place);
            Present(Party.players[id], place);
        }
        ShowVictoryPanel();
    }

    public void RetryButton() => Leave(TransitionAction.LoadMinigame);

    public void LoadMainMenu()
    {
        Party.homeDesdeGame = true;
        Leave(TransitionAction.OpenMainMenu);
    }

    public void LoadBoard() => Leave(TransitionAction.OpenBoard);

    /// <summary>A rush goes on by itself, unless somebody has already asked for that.</summary>
    public void LoadNextIfMiniGameRush()
    {
        if (Party.IsRush && Party.currentScreen != TransitionAction.OpenBoard) LoadBoard();
    }

    protected override void OnWake()
    {
        Registry<VictoryController>.InstanceOrNull = this;
        Node.Hide();
        foreach (var button in homeButtons.Concat(retryButtons)) button.Active = !Party.isParty;
        foreach (var button in continueButtons) button.Active = Party.isParty;
    }

    /// <summary>3, 2, 1, 0 down the places; between two players, all or nothing.</summary>
    protected virtual int BonusFor(int place) => Ranking.Count == 2 && place > 0 ? 0 : FRD_GameManager.BestDiceBonus - place;

    protected virtual void Present(MonsterData player, int place)
    {
        Node.Children[Ranking.Count - FRD_GameManager.FewestPlayers].Show();
        var anchor = (Ranking.Count switch { 2 => players2SpawnPoints, 3 => players3SpawnPoints, _ => players4SpawnPoints })[place];
        anchor.Attach(player.Profile.happyFacePf());
        anchor.FindAbove<VictoryLeaderboardText>()?.Initialize(place + 1, player, hasBonus: Party.isParty);
    }

    void ShowVictoryPanel()
    {
        Party.minigameVicotryClip.Play();
        Node.Show();
    }

    static void Leave(TransitionAction action)
    {
        Party.PlayButtonSound();
        Party.SetFadeAnim(action);
    }

    static void FirebaseAnalitics(List<int> posiciones)
    {
        List<Parameter> report =
        [
            new("game_name_end", $"{Party.nextMinigame}"),
            new("mode_game_end", Party.ModeName),
            new("game_duration", $"{(int)Time.SinceSceneLoad}"),
        ];
        if (Party.players.Any(player => player.isAI)) report.Add(new("game_win_lose", Party.players[posiciones[0]].isAI ? "lose" : "win"));
        Quorvane.EventManager.Instance.Send("end_game", [.. report]);
    }
}
