namespace Frolicade;

/// <summary>One player. Its index in <see cref="FRD_GameManager.players"/> is the player's id.</summary>
public sealed class MonsterData(MonsterColor monsterColorIn, JoystickPos inJoyPos, bool isAiIn)
{
    /// <summary>The tile and the bonus at the start of the board's cycle, which are the ones that are stored.</summary>
    public int startingTilePos, startingDiceBonus;

    /// <summary>Won in the last minigame: added to the next throw, or counted as points in a rush.</summary>
    public int currentDiceBonus;

    /// <summary>The player's tile; in a rush, the player's points.</summary>
    public int tilePos;

    /// <summary>Which of the castle's paths the tile is on.</summary>
    public int tilePath;

    public readonly MonsterColor monsterColor = monsterColorIn;
    public readonly bool isAI = isAiIn;
    public bool skipNextTurn;
    public readonly JoystickPos joyPos = inJoyPos;

    /// <summary>The corner that the player takes in a football match for two.</summary>
    public JoystickPos tempJoyPos;

    public MonsterProfile Profile => FRD_GameManager.Instance.characterData[(int)monsterColor];

    public void ResetMonsterTo0() => startingTilePos = startingDiceBonus = currentDiceBonus = tilePos = tilePath = 0;
}
