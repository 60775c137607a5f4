using Frolicade;
using Frolicade.Playtest;

// As in the game: cards that share a value or a scene are named, and nothing is played with them.
const int CardsClash = 1;
if (MinigameCard.Clash(MinigameCard.All) is { } clash)
{
    Console.Error.WriteLine(clash);
    return CardsClash;
}

return Refuse.Run(AllVerbs.Create(), args);
