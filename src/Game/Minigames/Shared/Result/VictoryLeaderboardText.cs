using Quorvane;

namespace Frolicade;

/// <summary>The place, the name and the bonus of one player on the result screen.</summary>
public sealed class VictoryLeaderboardText(Label posT, SetText colorT, Label bonusT, Node bonusBadge) : Component
{
    public void Initialize(int pos, MonsterData playerData, bool hasBonus)
    {
        posT.Text = $"{pos}-";
        colorT.SetTextCode(playerData.Profile.NameCode);
        bonusT.Text = $"+{playerData.currentDiceBonus}";
        bonusBadge.Active = hasBonus;

        // With no bonus under them, the place and the name stand in the middle of the step rather than over an empty face.
        if (!hasBonus)
        {
            foreach (var line in (Node[])[posT.Node, colorT.Node]) ((Widget)line).Anchored(Anchors.Centre, line.LocalPosition.X);
        }
    }
}
