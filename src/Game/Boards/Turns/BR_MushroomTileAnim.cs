namespace BoardGame;

/// <summary>The mushroom that springs up under a pawn when it is shown, and throws it into the sky.</summary>
public sealed class BR_MushroomTileAnim(Node mushTopZone) : Component
{
    const float FlightSeconds = 1.5f;

    public Node attachedPlayer = null!;

    /// <summary>The pawn has flown out of sight, and is hidden.</summary>
    public bool animEnded;

    public float speed = 90;

    bool stopLink;

    public void StopLink()
    {
        stopLink = true;
        Run(PlayerFlyAwayAnimCo());
    }

    protected override void OnEnable() => DiceBoard.Current.shroomBoingClip.Play();

    protected override void OnFrame()
    {
        if (!stopLink) attachedPlayer.Position = mushTopZone.Position;
    }

    protected override void OnDisable() => stopLink = animEnded = false;

    IEnumerable<Wait> PlayerFlyAwayAnimCo()
    {
        for (float flown = 0; flown < FlightSeconds; flown += Time.Delta)
        {
            attachedPlayer.Position += V(0, speed * Time.Delta, 0);
            yield return Wait.Frame;
        }
        animEnded = true;
        attachedPlayer.Hide();
    }
}
