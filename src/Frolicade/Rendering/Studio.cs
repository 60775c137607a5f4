using Silk.NET.OpenGL;
using SkiaSharp;

namespace Frolicade.Desktop;

/// <summary>Takes the photographs that pictures ask for, and keeps the prints.</summary>
sealed class Studio(GL gl, SceneRenderer renderer, MeshStore sceneMeshes) : IStudio, IDisposable
{
    /// <summary>Photographs are taken larger than they are shown, which smooths their edges.</summary>
    const int Oversampling = 2, Widest = 1600, ScenesKept = 2;

    // Cut-outs are seen close up, so they are built in full detail at any setting.
    readonly MeshStore fineMeshes = new(gl, detail: 1);
    readonly ShadowMap shadows = new(gl, size: 1024, isLive: true);
    readonly Cache<Photo, SKImage> prints = new();
    readonly Dictionary<Photo, Set> staged = [];
    readonly DrawList list = new();

    /// <summary>Starts building what a photograph shows; true once it can be taken without waiting.</summary>
    public bool Prepare(Photo photo) => prints.TryGet(photo, out _) || Stage(photo).Prepare();

    public SKImage Shoot(Photo photo, int width)
    {
        width = Math.Min(width, Widest);
        if (prints.TryGet(photo, out var print) && print.Width >= width) return print;

        var set = Stage(photo);
        staged.Remove(photo);
        int height = Math.Max(1, (int)Round(width * photo.Size.Y / photo.Size.X));
        using var target = new Target(gl, width * Oversampling, height * Oversampling);
        list.Gather(set.Subject, photo.View);
        var light = new Atmosphere { ToSun = V(-0.4f, 0.55f, -0.75f), InkWidth = photo.InkWidth, ShadowRadius = 8 };
        renderer.Draw(list, light, set.Meshes, shadows, new(target.Handle, 0, target.Width, target.Height), time: 0);
        set.Strike();
        using var negative = target.Read();
        using var pixels = negative.Resize(new SKSizeI(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        return prints.Put(photo, SKImage.FromBitmap(pixels));
    }

    public void BeginScene()
    {
        staged.Clear();
        fineMeshes.BeginScene();
        prints.Age(ScenesKept);
    }

    public void Dispose()
    {
        fineMeshes.Dispose();
        shadows.Dispose();
        prints.Dispose();
    }

    Set Stage(Photo photo)
    {
        if (staged.TryGetValue(photo, out var set)) return set;
        var subject = photo.Stage();
        var meshes = subject.FindBelow<Atmosphere>() is null ? fineMeshes : sceneMeshes;
        Renderer.KeepShores(meshes, subject);
        Model[] models = [.. DrawList.ModelsOf(subject, hiddenToo: false)];
        set = new(subject, models, meshes, meshes == sceneMeshes ? [.. models.Where(model => !meshes.Has(model))] : []);
        set.Prepare();
        return staged[photo] = set;
    }

    /// <param name="Hired">Scenery built for this photograph alone. A menu of posters would otherwise hold that of every scene.</param>
    sealed record Set(Node Subject, Model[] Models, MeshStore Meshes, Model[] Hired)
    {
        public void Strike()
        {
            foreach (var model in Hired) Meshes.Drop(model);
        }

        public bool Prepare()
        {
            bool isReady = true;
            foreach (var model in Models) isReady &= Meshes.Prepare(model);
            return isReady;
        }
    }
}
