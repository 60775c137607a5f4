using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Frolicade.Desktop;

/// <summary>Draws an app's frames, and prepares what a new scene will show before it is needed.</summary>
public sealed class Renderer : IDisposable
{
    static readonly Atmosphere PlainLight = new();
    static readonly TimeSpan WarmUpPerFrame = TimeSpan.FromMilliseconds(4);

    readonly GL gl;
    readonly Quality quality;
    readonly SceneRenderer scenes;
    readonly MeshStore meshes;
    readonly ShadowMap shadows;
    readonly Studio studio;
    readonly PictureStore pictures;
    readonly CanvasRenderer canvas;
    readonly DrawList list = new();
    readonly Queue<Graphic> unpainted = new();
    Target? multisampled;
    Node? preparedScene;

    public Renderer(GL gl, Quality quality)
    {
        (this.gl, this.quality) = (gl, quality);
        scenes = new(gl, hasSoftShadows: quality.HasLiveShadows, quality.TrianglesPerBatch);
        meshes = new(gl, quality.Detail);
        shadows = new(gl, quality.ShadowSize, quality.HasLiveShadows);
        studio = new(gl, scenes, meshes);
        pictures = new(gl, studio);
        canvas = new(gl, pictures);
    }

    /// <summary>Of the latest frame.</summary>
    public int Draws => scenes.Draws + canvas.Draws;

    public int Triangles => scenes.Triangles;

    /// <summary>How many meshes and pictures are being kept.</summary>
    public int KeptObjects => meshes.Count + pictures.Count;

    /// <summary>How many meshes have been built so far.</summary>
    public int MeshesBuilt => meshes.Built;

    /// <summary>True while pictures of the scene's hidden widgets remain to be painted.</summary>
    public bool IsWarmingUp => unpainted.Count > 0;

    /// <param name="framebuffer">0 for the window's.</param>
    public void Draw(App app, uint framebuffer = 0)
    {
        var screen = app.Screen;
        var window = new Viewport(framebuffer, 0, (int)screen.PixelSize.X, (int)screen.PixelSize.Y);
        pictures.BeginFrame(screen.PixelsPerUnit);
        if (preparedScene != app.Scenes.Root) BeginScene(app);
        else WarmUp();
        canvas.Prepare(app);

        (scenes.Draws, scenes.Triangles) = (0, 0);
        list.Gather(app.Scenes.World, app.Cameras.View.FittedTo(screen.Aspect));
        DrawScene(
            window with { Bottom = (int)Round(window.Height * screen.Reserve.Bottom), Height = (int)Round(screen.GamePixels.Y) }, app);
        canvas.Draw(window);
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable?[])[canvas, pictures, studio, shadows, meshes, scenes, multisampled]) owned?.Dispose();
    }

    void DrawScene(Viewport game, App app)
    {
        float time = (float)app.Clock.SinceSceneLoad;
        if (quality.Samples == 0)
        {
            scenes.Draw(list, PlainLight, meshes, shadows, game, time);
            return;
        }

        if (multisampled is null || (multisampled.Width, multisampled.Height) != (game.Width, game.Height))
        {
            multisampled?.Dispose();
            multisampled = new(gl, game.Width, game.Height, quality.Samples);
        }
        scenes.Draw(list, PlainLight, meshes, shadows, game with { Framebuffer = multisampled.Handle, Bottom = 0 }, time);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, game.Framebuffer);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BlitFramebuffer(
            0, 0, game.Width, game.Height, 0, game.Bottom, game.Width, game.Bottom + game.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Sets all of a scene's models building side by side, those on show first.</summary>
    void BeginScene(App app)
    {
        preparedScene = app.Scenes.Root;

        // What the scene before has left is let go in the background while this one is prepared, so that the process does
        // not grow by a whole scene's leavings before the collector would come round to them, nor the load wait for it.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        meshes.BeginScene();
        KeepShores(meshes, app.Scenes.World);
        studio.BeginScene();
        pictures.BeginScene();
        foreach (var model in DrawList.ModelsOf(preparedScene, hiddenToo: false)) meshes.Prepare(model);
        foreach (var model in DrawList.ModelsOf(app.Scenes.World, hiddenToo: true)) meshes.Prepare(model);

        unpainted.Clear();
        foreach (var graphic in app.Scenes.World.AllBelow<Graphic>())
        {
            if (!graphic.Node.IsLive) unpainted.Enqueue(graphic);
            else if (PictureOf(graphic)?.NeededPhoto is { } photo) studio.Prepare(photo);
        }
    }

    /// <summary>A sea reads the shape of its shores to draw its foam.</summary>
    internal static void KeepShores(MeshStore store, Node scene)
    {
        foreach (var sea in scene.AllBelow<Water>())
        {
            foreach (var land in sea.Shore) store.KeepShape(land);
        }
    }

    /// <summary>Spends a little of each frame on painting what is still hidden.</summary>
    void WarmUp()
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < WarmUpPerFrame && unpainted.TryPeek(out var graphic))
        {
            var picture = PictureOf(graphic);
            if (picture?.NeededPhoto is { } photo && !studio.Prepare(photo)) return;
            if (picture is not null) pictures.Get(picture, graphic.Widget.Extent);
            unpainted.Dequeue();
        }
    }

    static Picture? PictureOf(Graphic graphic) =>
        graphic is { IsDestroyed: false, Widget.Extent: { X: > 0, Y: > 0 } extent } ? graphic.PictureFor(extent) : null;
}
