namespace Frolicade.Engine;

// Searches skip what has been destroyed, but not what is hidden.
public partial class Node
{
    /// <summary>The node's first component of a kind, if it has one.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found && !component.IsDestroyed) return found;
        }
        return null;
    }

    /// <summary>The first component of a kind on this node or below it, depth first.</summary>
    public T? FindBelow<T>() where T : class
    {
        var found = Find<T>();
        for (int i = 0; found is null && i < children.Count; i++) found = children[i].FindBelow<T>();
        return found;
    }

    /// <summary>The nearest component of a kind on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>A component that the node must have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw Lacks(typeof(T).Name);

    /// <summary>A component that must be on this node or below it.</summary>
    public T GetBelow<T>() where T : class => FindBelow<T>() ?? throw Lacks(typeof(T).Name);

    /// <summary>The first node of that name, here or below.</summary>
    public Node Named(string wanted) => Branch().FirstOrDefault(node => node.Name == wanted) ?? throw Lacks($"node named {wanted}");

    /// <summary>The first node with that tag, here or below.</summary>
    public Node WithTag(string wanted) => Branch().FirstOrDefault(node => node.Tag == wanted) ?? throw Lacks($"node tagged {wanted}");

    public IEnumerable<T> AllBelow<T>() =>
        Branch().SelectMany(node => node.components).Where(component => !component.IsDestroyed).OfType<T>();

    /// <summary>This node and everything below it, depth first.</summary>
    public IEnumerable<Node> Branch()
    {
        var open = new Stack<Node>([this]);
        while (open.TryPop(out var node))
        {
            if (node.IsDestroyed) continue;
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--) open.Push(node.children[i]);
        }
    }

    InvalidOperationException Lacks(string what) => new($"{Path} has no {what}.");
}
