/*
 * Flattens a node tree into lists that can be drawn without walking the tree. Gather empties the
 * lists and descends from the root, each node's drawn matrix being handed to its children, while
 * Take files the enabled components by kind. The lists are refilled in place, so their contents
 * hold only until the next Gather.
 */
namespace Frolicade.Engine;

/// <summary>Everything three-dimensional that a tree of nodes shows, flattened for a renderer. Reused from frame to frame.</summary>
public sealed class DrawList
{
    public View View { get; private set; }
    public Atmosphere? Atmosphere { get; private set; }
    public Water? Water { get; private set; }
    public List<DrawnModel> Models { get; } = [];
    public List<ParticleInstance> Particles { get; } = [];
    /// <summary>
    /// Each run is a slice of Particles that shares one model: if 10 are already there and an
    /// emitter adds 5, its run is (model, 10, 5).
    /// </summary>
    public List<(Model Model, int First, int Count)> ParticleRuns { get; } = [];

    /// <summary>Ground positions (xyz) and radii (w).</summary>
    public List<Vector4> Blobs { get; } = [];

    /// <summary>The models of a tree; with the hidden ones, all that it may come to show.</summary>
    public static IEnumerable<Model> ModelsOf(Node node, bool hiddenToo) => !node.Active && !hiddenToo ? [] : node.Components
        .SelectMany(component => component switch
        {
            Visual visual => [visual.Model],
            Particles emitter => [emitter.Model],
            Understudies later when hiddenToo => later.Models,
            _ => [],
        })
        .Concat(node.Children.SelectMany(child => ModelsOf(child, hiddenToo)));

    /// <summary>The tree need not be live, which is how photographs are staged.</summary>
    public void Gather(Node root, View view)
    {
        (View, Atmosphere, Water) = (view, null, null);
        Models.Clear();
        Particles.Clear();
        ParticleRuns.Clear();
        Blobs.Clear();
        Visit(root, Matrix4x4.Identity);
    }

    void Visit(Node node, in Matrix4x4 parentDrawn)
    {
        // Returning here drops the whole subtree, so children of an inactive node or a widget are
        // left out too.
        if (!node.Active || node.IsDestroyed || node is Widget) return;
        var drawn = node.DrawnUnder(parentDrawn);
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { Enabled: true, IsDestroyed: false } component) Take(component, drawn);
        }
        for (int i = 0; i < node.Children.Count; i++) Visit(node.Children[i], drawn);
    }

    void Take(Component component, in Matrix4x4 drawn)
    {
        switch (component)
        {
            // A visual with zero alpha matches no case and is skipped.
            case Visual { Material.Alpha: > 0 } visual:
                Models.Add(new(visual.Model, drawn, visual.Material, visual.Shadow));
                break;
            case BlobShadow blob when blob.Spot(drawn) is { W: > 0 } spot:
                Blobs.Add(spot);
                break;
            case Particles emitter:
                int first = Particles.Count;
                emitter.AddTo(Particles, View.Rotation);
                // An emitter that added nothing gets no run, so Count is at least 1.
                if (Particles.Count > first) ParticleRuns.Add((emitter.Model, first, Particles.Count - first));
                break;
            case Atmosphere atmosphere:
                // The last one visited wins; a node's own components come before its children's,
                // so a deeper one replaces its ancestor's.
                Atmosphere = atmosphere;
                break;
            case Water water:
                Water = water;
                break;
        }
    }
}

public readonly record struct DrawnModel(Model Model, Matrix4x4 Transform, Material Material, Shadow Shadow);
