namespace Frolicade;

// From the seats of the character selection to the players of a game.
public sealed partial class MainMenuController
{
    /// <summary>Computers play only the monsters that everybody has from the start.</summary>
    const int MonstersForComputers = 8;

    /// <summary>Their order becomes the order of the people among the players.</summary>
    public IReadOnlyList<CharacterSelectorSpot> charSelectSpots = [];

    public IEnumerable<CharacterSelectorSpot> TakenSeats => charSelectSpots.Where(seat => seat.IsTaken);

    /// <summary>The play button. Somebody alone needs computers, and four people leave no room for any.</summary>
    public void ContinueToPartyOrGameMenu()
    {
        Party.PlayButtonSound();
        int numberOfPlayers = TakenSeats.Count();
        if (numberOfPlayers is 1 or FRD_GameManager.MostPlayers) OpenLaunchNextScreen(addBots: numberOfPlayers == 1);
        else if (numberOfPlayers > 0) OpenBotsScreen();
    }

    public void OpenBotsScreen()
    {
        Party.PlayButtonSound();
        addBotsScreens.Show();
    }

    public void CloseBotsScreen() => addBotsScreens.Hide();

    public void ButtonAddBots()
    {
        Party.PlayButtonSound();
        OpenLaunchNextScreen(addBots: true);
    }

    public void ButtonDontAddBots()
    {
        Party.PlayButtonSound();
        OpenLaunchNextScreen(addBots: false);
    }

    void OpenLaunchNextScreen(bool addBots)
    {
        Party.PlayButtonSound();
        Party.players.Clear();
        Party.players.AddRange(TakenSeats.Select(seat => new MonsterData(seat.monsterColor, seat.pos, isAiIn: false)));
        if (addBots) FillFreeSeats(Party.players);

        if (Party.isParty) OpenParty();
        else EsperarSelecGames();
    }

    static void FillFreeSeats(List<MonsterData> players)
    {
        var pool = Many(MonstersForComputers, colour => (MonsterColor)colour).Except(players.Select(person => person.monsterColor)).ToList();
        foreach (var colour in pool) Log.Info($"{(int)colour}");
        foreach (var seat in EnumUtil.GetValues<JoystickPos>().Except(players.Select(person => person.joyPos)).ToList())
        {
            var colour = Rng.Rules.Pick(pool);
            pool.Remove(colour);
            players.Add(new(colour, seat, isAiIn: true));
        }
    }

    static void EsperarSelecGames() => Party.SetFadeAnim(TransitionAction.OpenGameSelector);

    static void OpenParty()
    {
        Party.BeginParty();
        Quorvane.EventManager.Instance.Send($"start_{Party.ModeName}", $"start_{Party.ModeName}_game", "PLAY");
        Party.SetFadeAnim(TransitionAction.OpenBoard);
    }
}
