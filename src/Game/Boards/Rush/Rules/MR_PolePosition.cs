/*
 * Shows one player's standing and acts out its change: the points count up, the panel slides to
 * its new slot, and only then does the rank change. Initialize has to come first, since it sets
 * the player whose points are counted.
 */
using Quorvane;

namespace BoardGame;

/// <summary>One panel of the standings: a player's place, face and points.</summary>
public sealed class MR_PolePosition : WidgetComponent
{
    const float CountSeconds = 1, SlideSeconds = 0.5f;
    const int LeaderOrder = 10;

    public required Image monsterChar;
    public required Label polePosText;
    public required SetText pointsText;
    public int playersId;

    int shownPoints;

    /// <summary>The count has gone up.</summary>
    public Signal Counted { get; } = new();

    /// <summary>The panel has come to rest at a rank.</summary>
    public Signal<int> Placed { get; } = new();

    MonsterData Player => FRD_GameManager.Instance.players[playersId];

    public void Initialize(int player)
    {
        Node.Show();
        playersId = player;
        monsterChar.Picture = Avatars.Of(Player.monsterColor);
        ShowPoints(Player.startingTilePos);
    }

    public void InitializePosition(int pos)
    {
        polePosText.Text = $"{pos + 1}.";
        Placed.Raise(pos);
    }

    public void UpdateToPos(Vector2 anchored, int currentPos) => Run(UpdateToPosCos(anchored, currentPos));

    IEnumerable<Wait> UpdateToPosCos(Vector2 anchored, int currentPos)
    {
        yield return Wait.For(TimedStep.Over(CountSeconds, CountUp));

        var startPos = Widget.Offset;
        // Better ranks get a higher order, 10 for the first and 7 for the fourth, so a climbing
        // panel passes over those it overtakes.
        Widget.Order = LeaderOrder - currentPos;
        yield return Wait.For(TimedStep.Over(SlideSeconds, share => Widget.Offset = Vector2.Lerp(startPos, anchored, share)));
        InitializePosition(currentPos);
    }

    void CountUp(float share)
    {
        // This counts from the points before the reward, as AddRewards has already put the bonus
        // into tilePos. With a bonus of 3, share 0.2 shows 1 more; a step that rounds to the
        // number on show returns early and raises nothing.
        int points = Player.startingTilePos + (int)Round(Player.currentDiceBonus * share);
        if (points == shownPoints) return;
        ShowPoints(points);
        Counted.Raise();
    }

    void ShowPoints(int points) => pointsText.SetTextCode("rush_points", shownPoints = points);
}
