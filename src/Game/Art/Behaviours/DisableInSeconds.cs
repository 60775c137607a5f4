namespace Frolicade;

/// <summary>Hides its node some time after each showing.</summary>
public sealed class DisableInSeconds : Component
{
    public float seconds = 2;

    protected override void OnEnable() => After(seconds, Disable);

    // A delayed call outlives a hiding, and would cut the next showing short.
    protected override void OnDisable() => Cancel(Disable);

    void Disable() => Node.Hide();
}
