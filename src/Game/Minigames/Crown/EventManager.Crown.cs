using King;

public sealed partial class EventManager
{
    /// <summary>Who has the crown: at first the loose crown itself, then each new king.</summary>
    public Signal<Node> newKing { get; } = new();

    /// <summary>The king has reached the winning score.</summary>
    public Signal GameOver_King { get; } = new();

    public Signal<KG_PlayerController> VictoriousPlayer { get; } = new();
}
