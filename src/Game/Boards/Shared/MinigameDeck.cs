namespace BoardGame;

/// <summary>Deals every minigame once in each pass, and never the same one twice running. The cards are kept with the party.</summary>
public static class MinigameDeck
{
    public static void Deal(FRD_GameManager party)
    {
        // What is left of the deck may come from a party of another size.
        for (int card = party.minigames.Count - 1; card >= party.minigamePointer; card--)
            if (!Suits(party.minigames[card], party)) party.minigames.RemoveAt(card);

        if (party.minigamePointer >= party.minigames.Count) Refill(party);
        party.lastMinigame = party.nextMinigame = party.minigames[party.minigamePointer++];
    }

    public static bool Suits(Minigame game, FRD_GameManager party) => MinigameCard.Of(game).Takes(party.players.Count);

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
