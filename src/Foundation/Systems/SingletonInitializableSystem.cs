using Quorvane;

/// <summary>A system reached through <see cref="Instance"/>. The first to wake keeps that place for as long as it lives.</summary>
public abstract class SingletonInitializableSystem<T> : InitializableSystem where T : SingletonInitializableSystem<T>
{
    public static T Instance => Registry<T>.Instance;
    public static T? InstanceOrNull => Registry<T>.InstanceOrNull;

    protected override void OnWake() => Registry<T>.InstanceOrNull ??= (T)this;
}
