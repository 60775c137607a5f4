namespace Frolicade;

/// <summary>When a monster blinks and where it glances. Each keeps its own time, so a row of them never moves as one.</summary>
sealed class Fidgets
{
    const float BlinkLength = 0.12f, WidestGlance = 22, GlanceRate = 7;

    float untilBlink, untilGlance, wantedGlance;

    public bool IsBlinking => untilBlink < 0;

    /// <summary>Degrees to its right.</summary>
    public float Glance { get; private set; }

    public void Begin() => (untilBlink, untilGlance) = (Rng.Scenery.Range(0.5f, 4), Rng.Scenery.Range(1, 4));

    public void Advance(float seconds)
    {
        if (untilBlink < -BlinkLength) untilBlink = Rng.Scenery.Range(1.5f, 4.5f);
        if (untilGlance < 0) LookElsewhere();
        untilBlink -= seconds;
        untilGlance -= seconds;
        Glance = Mix(Glance, wantedGlance, Damp(GlanceRate, seconds));
    }

    void LookElsewhere() => (wantedGlance, untilGlance) = wantedGlance == 0
        ? (Rng.Scenery.Range(-WidestGlance, WidestGlance), Rng.Scenery.Range(0.7f, 1.4f))
        : (0, Rng.Scenery.Range(1.5f, 4));
}
