namespace Frolicade.Engine;

/// <summary>
/// The recipe for a mesh, which is made only when it is about to be drawn, and on any thread. The renderer knows a
/// model by its identity, so keep it in a static field or a <see cref="Memo{TKey, TValue}"/> to have it built once.
/// </summary>
public sealed class Model(Func<Mesh> recipe)
{
    public Mesh Build(float detail)
    {
        Mesh.Detail = detail;
        return recipe();
    }
}
