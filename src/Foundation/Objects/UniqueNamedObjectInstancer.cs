namespace Quorvane;

/// <summary>Marks a node whose name the instancer must not create a second time.</summary>
public sealed class UniqueNamedObject : Component;

/// <summary>Creates each template that has no live namesake, then destroys its own node. Any scene may carry one.</summary>
/// <param name="uniqueNamedObjectPrefabs">In creation order. Each node is given its name and marked as unique.</param>
public sealed class UniqueNamedObjectInstancer(params (string Name, Func<Node> Create)[] uniqueNamedObjectPrefabs) : Component
{
    protected override void OnWake()
    {
        var live = Scene.All<UniqueNamedObject>().Select(marker => marker.Node.Name).ToHashSet();
        foreach (var (name, create) in uniqueNamedObjectPrefabs)
        {
            if (!live.Contains(name)) Scene.Root.Attach(create().Called(name).With(new UniqueNamedObject()));
        }
        Node.Destroy();
    }
}
