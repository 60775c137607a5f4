namespace Frolicade.Engine;

/// <summary>The current app's registered component of a kind: what stands behind every static Instance.</summary>
public static class Registry<T> where T : Component
{
    /// <summary>Reads as null once the component has been destroyed.</summary>
    public static T? InstanceOrNull
    {
        get => App.Current.Shared<Slot>().Value is { IsDestroyed: false } live ? live : null;
        set => App.Current.Shared<Slot>().Value = value;
    }

    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"No {typeof(T).Name} is live.");

    sealed class Slot
    {
        public T? Value { get; set; }
    }
}
