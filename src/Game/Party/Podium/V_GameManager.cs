/*
 * Runs the end of a game: on start it reports the mode and duration, plays the music, writes the
 * crown count and puts the monsters on their places. PodiumScene builds both podiums and passes
 * them in, and this component shows one and hides the other. Standings ranks the players for the
 * places here and for the scene's ribbon. The two public handlers are what the scene's buttons
 * call, and both leave through the party manager's fade.
 */
namespace Victory;

/// <summary>The end of a party or a rush: the monsters on a podium, and the ways on.</summary>
public sealed class V_GameManager : Singleton<V_GameManager>
{
    /// <summary>
    /// Places count from 0, so place 3, the fourth player, is the first to get gravity.
    /// </summary>
    const int PlacesOnSteps = 3;

    public required AudioClip musica;
    public required Label numberOfCrowns;
    public required Node FourPlayersPodium, TwoPlayersPodium;

    /// <summary>The winner's place first.</summary>
    public required IReadOnlyList<Node> FourPlayersPositions, TwoPlayersPositions;

    static FRD_GameManager Party => FRD_GameManager.Instance;

    /// <summary>The furthest along first; players who are level keep their order.</summary>
    public static IEnumerable<MonsterData> Standings(IEnumerable<MonsterData> players) =>
        players.OrderByDescending(player => (player.tilePath, player.tilePos));

    public void GoToMainMenu()
    {
        Party.PlayButtonSound();
        Party.SetFadeAnim(TransitionAction.OpenMainMenu);
    }

    public void RestartGame()
    {
        Party.PlayButtonSound();
        Party.RestartGameState();
        Party.SetFadeAnim(TransitionAction.OpenBoard);
    }

    protected override void OnStart()
    {
        // The mode makes both names, as in "end_rush" with "rush_duration". The cast drops the
        // fraction, so 75.9 is sent as 75.
        string mode = Party.selectedBoard == Maps.MiniRushBase ? "rush" : "party";
        int seconds = (int)Preferences.Current.GetFloat(FRD_GameManager.PP_PartySeasonTime, 0);
        Quorvane.EventManager.Instance.Send($"end_{mode}", $"{mode}_duration", $"{seconds}");

        AudioManager.Instance.PlayMusic(musica, 1);
        SetUpCrowns();
        SetUpPodium();
    }

    void SetUpCrowns() => numberOfCrowns.Text = $"{FRD_GameManager.CrownsWon(absent: 1)}";

    void SetUpPodium()
    {
        bool isForTwo = Party.players.Count <= 2;
        (TwoPlayersPodium.Active, FourPlayersPodium.Active) = (isForTwo, !isForTwo);
        var podiumPositions = isForTwo ? TwoPlayersPositions : FourPlayersPositions;

        // There must be a place for each player, or the index throws. The order of attaching
        // matters too, as the ceremony reads places from it.
        foreach (var (place, player) in Standings(Party.players).Index())
        {
            var monster = podiumPositions[place].Attach(player.Profile.characterPf());
            if (place == 0) monster.GetBelow<Animator>().SetTrigger("win");
            monster.Get<Body>().UseGravity = place >= PlacesOnSteps;
        }
    }
}
