/*
 * Converts the configured parameters to the event manager's type once at start, then sends them
 * under the configured name on each click of the node's Button.
 */
namespace Quorvane;

/// <summary>Sends an event whenever the button on its node is pressed.</summary>
public sealed class ButtonTapEvent : Component
{
    EventManager.Parameter[] _parameters = [];

    public string eventName { get; init; } = "button_tap";
    public FirebaseParameter[] parameters { get; init; } = [new("button_name", ""), new("button_screen_name", "")];

    protected override void OnStart()
    {
        // Runs before the handler is added, so no click sends the empty initial array.
        CopyParameters();
        Node.Get<Button>().Clicked.Add(LogEvent);
    }

    void CopyParameters() => _parameters = [.. parameters.Select(pair => new EventManager.Parameter(pair.paramName, pair.paramValue))];

    void LogEvent() => EventManager.Instance.Send(eventName, _parameters);

    public readonly record struct FirebaseParameter(string paramName, string paramValue);
}
