namespace Football;

/// <summary>The result of a match: the side of whoever heads the ranking takes all, and the other side nothing.</summary>
public sealed class VictoryController2Teams : VictoryController
{
    public required TeamRow firstSpot, secondSpot;

    protected override int BonusFor(int place) => HasWon(place) ? FRD_GameManager.BestDiceBonus : 0;

    protected override void Present(MonsterData player, int place) => (HasWon(place) ? firstSpot : secondSpot).Show(player);

    bool HasWon(int place) => TeamIn(place) == TeamIn(0);

    Team TeamIn(int place) => Team.Of(FRD_GameManager.Instance.players[Ranking[place]]);
}
