namespace BoardGame;

/// <summary>Deals every minigame once in each pass, and never the same one twice running. The cards are kept with the party.</summary>
public static class MinigameDeck
{
    public static void Deal(FRD_GameManager party)
    {
        // What is left of the deck may come from a party of another size.
        int football = party.minigames.IndexOf(Minigame.FootballGame);
        if (football >= party.minigamePointer && !Suits(Minigame.FootballGame, party)) party.minigames.RemoveAt(football);

        if (party.minigamePointer >= party.minigames.Count) Refill(party);
        party.lastMinigame = party.nextMinigame = party.minigames[party.minigamePointer++];
    }

    /// <summary>Three cannot make two teams.</summary>
    public static bool Suits(Minigame game, FRD_GameManager party) => game != Minigame.FootballGame || party.players.Count != 3;

    static void Refill(FRD_GameManager party)
    {
        var deck = party.minigames;
        deck.Clear();
        deck.AddRange(MinigameCard.All.Select(card => card.Game).Where(game => Suits(game, party)));
        party.minigamePointer = 0;
        do EnumUtil.Shuffle(deck);
        while (deck[0] == party.lastMinigame);
    }
}
