namespace BoardGame;

/// <summary>The heart over a pawn that is about to be pulled away. It darkens the screen once it has been seen.</summary>
public sealed class CS_HeartTileAnim : Component
{
    public float secondsTillFade = 0.5f;

    protected override void OnEnable() => After(secondsTillFade, EnableFade);

    static void EnableFade() => CS_GameManager.Instance.ShowFade();
}
