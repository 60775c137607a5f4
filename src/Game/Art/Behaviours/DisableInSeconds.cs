namespace Frolicade;

/// <summary>Hides its node some time after each showing.</summary>
public sealed class DisableInSeconds : Component
{
    public float seconds = 2;

    protected override void OnEnable() => After(seconds, Disable);

    void Disable() => Node.Hide();
}
