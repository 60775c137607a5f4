using Silk.NET.OpenGL;

namespace Frolicade.Desktop;

/// <summary>Builds models on worker threads and uploads each when it is first asked for.</summary>
sealed class MeshStore(GL gl, float detail) : IDisposable
{
    /// <summary>Enough for a board to outlast the minigame between two of its cycles.</summary>
    const int ScenesKept = 2;

    readonly Cache<Model, Entry> entries = new();

    public int Count => entries.Count;
    public int Built { get; private set; }

    public GpuMesh this[Model model]
    {
        get
        {
            var entry = Find(model);
            return entry.Uploaded ??= new(gl, entry.Building.GetAwaiter().GetResult());
        }
    }

    /// <summary>Starts building a model; true once it is built.</summary>
    public bool Prepare(Model model) => Find(model).Building.IsCompleted;

    public bool Has(Model model) => entries.TryGet(model, out _);

    public void Drop(Model model) => entries.Drop(model);

    public void BeginScene() => entries.Age(ScenesKept);

    public void Dispose() => entries.Dispose();

    Entry Find(Model model)
    {
        if (entries.TryGet(model, out var entry)) return entry;
        Built++;
        return entries.Put(model, new(model, detail));
    }

    sealed class Entry(Model model, float detail) : IDisposable
    {
        public Task<PackedMesh> Building { get; } = Task.Run(() => new PackedMesh(model.Build(detail)));
        public GpuMesh? Uploaded { get; set; }

        public void Dispose() => Uploaded?.Dispose();
    }
}
