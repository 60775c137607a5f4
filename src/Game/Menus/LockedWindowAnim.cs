/// <summary>The window that says how many crowns something takes. It shuts by itself.</summary>
public sealed class LockedWindowAnim : Component
{
    const float Seconds = 2.8f;
    const int OverItsNeighbours = 5;

    /// <summary>The hidden window, and the plate within it, which its owner may shift.</summary>
    public static (Widget Window, Widget Plate) Build(Widget owner, int crowns)
    {
        var window = owner.Box("Lock window").Ordered(OverItsNeighbours).Hidden();
        var plate = window.Slab(340, 176, Purple, 40);
        plate.Price(crowns, 60).At(0, 40);
        plate.Sentence("locked_hint", 27, 300, 68, White).At(0, -42);

        var clip = new Clip("Show", Seconds).Scale(window, (0, 0), (0.14f, 1.08f), (0.24f, 1), (Seconds - 0.15f, 1), (Seconds, 0));
        window.Add(new Animator(clip.AtEnd(window.Add(new LockedWindowAnim()).Disable)));
        return (window, plate);
    }

    public void Disable() => Node.Hide();
}
