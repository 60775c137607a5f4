/// <summary>Keeps its node alive across scene loads.</summary>
public sealed class PersistentObject : Component
{
    protected override void OnStart() => App.Current.Scenes.Persist(Node);
}
