using Silk.NET.OpenGL;

namespace Frolicade.Desktop;

/// <summary>
/// Builds models on worker threads and uploads each when it is first asked for. Once up, a mesh lives on the GPU alone,
/// unless its shape is wanted again, as a shore's is.
/// </summary>
sealed class MeshStore(GL gl, float detail) : IDisposable
{
    /// <summary>Enough for a board to outlast the minigame between two of its cycles.</summary>
    const int ScenesKept = 2;

    /// <summary>Building makes many times the finished meshes in garbage; past this much the heap is packed when all are built.</summary>
    const long MostLeftUnpacked = 32 << 20;

    static int building;
    static long packedAt;

    readonly Cache<Model, Entry> entries = new();
    readonly HashSet<Model> shapesKept = [];

    public int Count => entries.Count;
    public int Built { get; private set; }

    public GpuMesh this[Model model]
    {
        get
        {
            var entry = Find(model);
            return entry.Uploaded ?? entry.Upload(gl, keepsShape: shapesKept.Contains(model));
        }
    }

    /// <summary>Starts building a model; true once it is built.</summary>
    public bool Prepare(Model model) => Find(model).IsBuilt;

    public bool Has(Model model) => entries.TryGet(model, out _);

    public void Drop(Model model) => entries.Drop(model);

    /// <summary>Keeps the built mesh of a model that is to be read after it has gone up.</summary>
    public void KeepShape(Model model) => shapesKept.Add(model);

    /// <summary>The mesh as built, made again if it was let go.</summary>
    public PackedMesh Shape(Model model) => Find(model).Shape ?? new PackedMesh(model.Build(detail));

    public void BeginScene()
    {
        entries.Age(ScenesKept);
        shapesKept.Clear();
    }

    public void Dispose() => entries.Dispose();

    Entry Find(Model model)
    {
        if (entries.TryGet(model, out var entry)) return entry;
        Built++;
        return entries.Put(model, new(model, detail));
    }

    /// <summary>
    /// What a scene's models leave behind is mostly let go at once, but the collector keeps the room it took; packing the
    /// heap when the last of them is built gives that back before the scene's buffers, textures and shaders are made.
    /// </summary>
    static PackedMesh Build(Model model, float detail)
    {
        Interlocked.Increment(ref building);
        try
        {
            return new PackedMesh(model.Build(detail));
        }
        finally
        {
            long made = GC.GetTotalAllocatedBytes();
            if (Interlocked.Decrement(ref building) == 0 && made - Interlocked.Read(ref packedAt) > MostLeftUnpacked)
            {
                Interlocked.Exchange(ref packedAt, made);
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            }
        }
    }

    sealed class Entry(Model model, float detail) : IDisposable
    {
        Task<PackedMesh>? building = Task.Run(() => Build(model, detail));

        public bool IsBuilt => building is not { IsCompleted: false };
        public GpuMesh? Uploaded { get; private set; }

        /// <summary>Null once the mesh has gone up, unless it was kept.</summary>
        public PackedMesh? Shape => building?.GetAwaiter().GetResult();

        public GpuMesh Upload(GL gl, bool keepsShape)
        {
            Uploaded = new(gl, building!.GetAwaiter().GetResult());
            if (!keepsShape) building = null;
            return Uploaded;
        }

        public void Dispose() => Uploaded?.Dispose();
    }
}
