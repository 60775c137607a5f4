using Frolicade.Desktop;
using SkiaSharp;

namespace Frolicade.Playtest;

/// <summary>The real renderer, drawing off screen.</summary>
public sealed class Easel : IDisposable
{
    readonly Window window = Window.OpenHidden();
    readonly Target target;

    /// <param name="quality">Null for the setting that the game would choose.</param>
    public Easel(int width, int height, Quality? quality)
    {
        Renderer = new(window.Gl, quality ?? Quality.For(window.Gl));
        target = new(window.Gl, width, height);
    }

    public Renderer Renderer { get; }
    public Vector2 Size => V(target.Width, target.Height);

    /// <summary>Returns when the frame is really drawn.</summary>
    public void Draw(App app)
    {
        Renderer.Draw(app, target.Handle);
        window.Gl.Finish();
    }

    public void Save(string file)
    {
        using var pixels = target.Read();
        using var opaque = pixels.Copy(SKColorType.Rgb888x);
        using var png = opaque.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    public void Dispose()
    {
        target.Dispose();
        Renderer.Dispose();
        window.Dispose();
    }
}
