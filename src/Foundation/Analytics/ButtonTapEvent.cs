namespace Quorvane;

/// <summary>Sends an event whenever the button on its node is pressed.</summary>
public sealed class ButtonTapEvent(string eventName, params (string paramName, string paramValue)[] parameters) : Component
{
    public ButtonTapEvent(string buttonName = "", string screenName = "")
        : this("button_tap", ("button_name", buttonName), ("button_screen_name", screenName)) { }

    protected override void OnStart() => Node.Get<Button>().Clicked.Add(LogEvent);

    void LogEvent() =>
        EventManager.Instance.Send(eventName, [.. parameters.Select(pair => new EventManager.Parameter(pair.paramName, pair.paramValue))]);
}
