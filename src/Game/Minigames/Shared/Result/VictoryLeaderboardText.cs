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
    }
}
