/*
 * Creates its scraps once on waking, each with a random place, head start, speed and spin, and
 * afterwards computes every position from the shared age alone.
 */
namespace Frolicade;

/// <summary>Confetti that flutters down over its widget for as long as it is shown.</summary>
public sealed class ConfettiShower : WidgetComponent
{
    const int Scraps = 46;
    const float Sway = 0.025f;

    (Widget Scrap, float X, float Head, float Speed, float Spin)[] scraps = [];
    float age;

    protected override void OnWake() => scraps = Many(Scraps, i =>
    {
        var rng = Rng.Scenery;
        var scrap = Node.Box("Scrap", 26, 15).Anchored(V(0, 2)).With(new Image { Tint = Party[i % Party.Length].Tint(0.1f) });
        return (scrap, rng.Range(-1, 1), rng.Range(0, 1.6f), rng.Range(0.35f, 0.65f), rng.Range(2, 6));
    });

    protected override void OnLateFrame()
    {
        const float drop = 2.1f;
        age += Time.Delta;
        foreach (var (scrap, x, head, speed, spin) in scraps)
        {
            // The C# remainder keeps its sign: a head of 1.6 starts at 1.05 + 1.6 = 2.65 and falls
            // in once, then wraps from -1.05 to 1.05.
            scrap.Anchor = V(x + Sway * Sin(age * spin / 2), drop / 2 - (age * speed - head) % drop);
            scrap.Turned(0, 0, age * spin * 40).Scaled(V(1, Cos(age * spin), 1));
        }
    }
}
