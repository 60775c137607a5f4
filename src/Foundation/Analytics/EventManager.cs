namespace Quorvane;

/// <summary>The one door for usage events: each goes to the analytics service and to the attribution service.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    public bool sendFirebase = true, sendSingular = true;

    public void Send(string eventName, string parameterName, string parameterValue) =>
        Send(eventName, new Parameter(parameterName, parameterValue));

    public void Send(string eventName, params Parameter[] parameters)
    {
        var values = Array.ConvertAll(parameters, parameter => (EventValue)parameter);
        if (sendFirebase) FirebaseManager.Instance.LogEvent(eventName, values);
        if (!sendSingular) return;

        // The attribution service takes a map, which cannot hold one name twice.
        if (values.DistinctBy(value => value.Name).Count() == values.Length) Services.Current.Attribution.Event(eventName, values);
        else Log.Warning($"[EventManager.Send] \"{eventName}\" repeats a parameter name, so the attribution service does not get it.");
    }

    /// <summary>One named value of an event.</summary>
    public readonly struct Parameter
    {
        readonly string eventName;
        readonly object eventValue;

        public Parameter(string name, string value) => (eventName, eventValue) = (name, value);

        public Parameter(string name, double value) => (eventName, eventValue) = (name, value);

        public Parameter(string name, long value) => (eventName, eventValue) = (name, value);

        public static explicit operator EventValue(Parameter parameter) => new(parameter.eventName, parameter.eventValue);
    }
}
