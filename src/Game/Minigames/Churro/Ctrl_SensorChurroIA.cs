using ChurroGame;

/// <summary>Lies in the bar's path ahead of a seat, and tells a computer there that it is time to jump.</summary>
public sealed class Ctrl_SensorChurroIA : Component
{
    /// <summary>The number of the seat.</summary>
    public required int idSensor;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Ctrl_Churro.BarTag) Churro_GameManager.Instance.SensorActivado(this);
    }
}
