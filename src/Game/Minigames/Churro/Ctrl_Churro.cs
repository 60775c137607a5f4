/// <summary>The bar. Once it is set going it turns a quarter faster every five seconds, for ever.</summary>
/// <param name="blade">The body that does the hitting, which follows the bar in physics steps.</param>
public sealed class Ctrl_Churro(Node blade) : Component
{
    public const string BarTag = "churro";

    const float RampSeconds = 5, RampFactor = 1.25f;

    /// <summary>A sweep takes the short way round, so a longer turn in one step could leave out a seat.</summary>
    const float LongestSweep = 90;

    /// <summary>Far beyond any jump. It keeps the speed a number, however long the result screen is left open.</summary>
    const float TopSpeed = 1e6f;

    /// <summary>Degrees a second.</summary>
    public float velMov;

    float unswept, sinceSpeedUp;

    /// <summary>Where it points, in degrees clockwise from +z.</summary>
    public float Bearing { get; set; }

    public Signal SpedUp { get; } = new();

    /// <summary>How long it takes from here to a bearing, at its present speed.</summary>
    public float SecondsTo(float bearing) => velMov > 0 ? (bearing - Bearing + 720) % 360 / velMov : float.PositiveInfinity;

    // The bar turns in physics steps, in which it meets the monsters, so that the same jump clears it at any frame rate.
    protected override void OnStep()
    {
        if (velMov <= 0) return;
        float turn = velMov * Time.Step;
        Bearing = (Bearing + turn) % 360;
        unswept += turn;

        // Of several whole turns that are owed, one is enough to meet everybody.
        if (unswept > 720) unswept = 360 + unswept % 360;
        unswept -= Min(unswept, LongestSweep);
        blade.Turned(0, Bearing - unswept);

        if ((sinceSpeedUp += Time.Step) < RampSeconds - Time.Step / 2) return;
        (sinceSpeedUp, velMov) = (0, Min(velMov * RampFactor, TopSpeed));
        SpedUp.Raise();
    }

    /// <summary>The bar is drawn where it has got to by the time of the frame, between two steps.</summary>
    protected override void OnLateFrame() => Node.Turned(0, Bearing + velMov * Time.Step * App.Current.Clock.StepShare);
}
