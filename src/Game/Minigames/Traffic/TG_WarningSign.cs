/// <summary>The sign that announces a car.</summary>
/// <param name="directionsObject">Its hidden arrows, by the side that the car comes from.</param>
public sealed class TG_WarningSign(IReadOnlyList<Node> directionsObject) : Component
{
    public void Initialize(int i) => directionsObject[i].Show();
}
