namespace Frolicade.Engine;

/// <summary>
/// A thing in a scene: a place in a tree that carries components. A new node is inert, so a scene or a template can be
/// built whole; it comes alive, in the order it was declared, when it is added to a live parent.
/// </summary>
public partial class Node(string name = "")
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool isActive = true, isSceneRoot;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";
    public bool IsDestroyed { get; private set; }

    /// <summary>True while the node is in a running scene and neither it nor an ancestor is hidden or destroyed.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The node's own switch. Hiding a node disables everything below it and ends their routines.</summary>
    public bool Active
    {
        get => isActive;
        set
        {
            isActive = value;
            RefreshLife();
        }
    }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Makes a node the last child, keeping its local placement.</summary>
    public T Attach<T>(T child) where T : Node
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.MarkMoved();
        if (IsDestroyed) child.Destroy();
        child.RefreshLife();
        return child;
    }

    /// <summary>Adds a new, empty child.</summary>
    public Node Child(string childName) => Attach(new Node(childName));

    /// <summary>Adds a component. On a live node it wakes inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.RefreshLife();
        return component;
    }

    /// <summary>Hides the node for good at once, and takes it out of the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        MarkDestroyed();
        RefreshLife();
        App.Current.Scheduler.Bury(this);
    }

    internal static Node SceneRoot(string name) => new(name) { isSceneRoot = true, IsLive = true };

    internal void Remove(Component component) => components.Remove(component);

    internal void FinishDestruction()
    {
        NotifyDestruction();
        Parent?.children.Remove(this);
        Parent = null;
    }

    void NotifyDestruction()
    {
        for (int i = 0; i < components.Count; i++) components[i].FinishDestruction();
        for (int i = 0; i < children.Count; i++) children[i].NotifyDestruction();
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children) child.MarkDestroyed();
    }

    // The flags of the whole branch settle before any hook runs, so a waking component sees its neighbours as they are.
    void RefreshLife()
    {
        if (SettleLife()) NotifyComponents();
    }

    bool SettleLife()
    {
        bool isLive = isActive && !IsDestroyed && (Parent?.IsLive ?? isSceneRoot);
        if (isLive == IsLive) return false;
        IsLive = isLive;
        foreach (var child in children) child.SettleLife();
        return true;
    }

    void NotifyComponents()
    {
        for (int i = 0; i < components.Count; i++) components[i].RefreshLife();
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.NotifyComponents();
            if (i >= children.Count || children[i] != child) i--; // A hook moved it to another parent.
        }
    }
}
