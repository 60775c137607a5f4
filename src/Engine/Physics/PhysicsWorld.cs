namespace Frolicade.Engine;

/// <summary>
/// An app's running bodies and colliders. Triggers and queries go over flat lists, in the order things were enabled,
/// which is quick for a few hundred colliders and repeats exactly. Rules ask it through <see cref="Physics"/>.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    readonly List<Body> bodies = [];
    readonly Contacts contacts = new();
    Solver? solver;
    int lastColliderId;

    internal List<Collider> Colliders { get; } = [];

    public void Dispose() => Reset();

    /// <summary>Drops the solver with all it remembers; the next step that has a body builds a new one.</summary>
    internal void Reset()
    {
        solver?.Dispose();
        solver = null;
    }

    internal void Step()
    {
        contacts.BeginStep();
        if (bodies.Count == 0) return;

        foreach (var body in bodies) body.BeginStep();
        (solver ??= new(contacts)).Step(bodies, Colliders);
        Triggers.Find(Colliders, contacts);
        contacts.Announce();
    }

    internal void Add(Body body)
    {
        bodies.Add(body);
        RegroupColliders();
    }

    internal void Remove(Body body)
    {
        bodies.Remove(body);
        solver?.Remove(body);
        RegroupColliders();
    }

    /// <returns>The collider's new id.</returns>
    internal int Add(Collider collider)
    {
        Colliders.Add(collider);
        return ++lastColliderId;
    }

    internal void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        solver?.Remove(collider);
    }

    void RegroupColliders()
    {
        foreach (var collider in Colliders) collider.Invalidate();
    }
}
