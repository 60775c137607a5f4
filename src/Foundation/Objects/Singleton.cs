/// <summary>A component reached through <see cref="Instance"/>, which is the one that woke last.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T Instance => Registry<T>.Instance;
    public static T? InstanceOrNull => Registry<T>.InstanceOrNull;

    protected override void OnWake() => Registry<T>.InstanceOrNull = (T)this;
}
