using Silk.NET.OpenGL;

namespace Frolicade.Desktop;

/// <summary>The scene's depth as the sun sees it.</summary>
/// <remarks>Unless it is live it holds only fixed shadows, and is drawn again only when they change.</remarks>
sealed class ShadowMap : IDisposable
{
    /// <summary>An untouched border keeps everything outside the map in sunlight.</summary>
    const int Border = 4;

    readonly GL gl;
    readonly uint framebuffer;
    int drawnCasters;

    public ShadowMap(GL gl, int size, bool isLive)
    {
        (this.gl, Size, IsLive) = (gl, size, isLive);
        Texture = new GpuTexture(gl, size, size, InternalFormat.DepthComponent16)
            .With(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, Texture.Handle, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
        Target.EnsureComplete(gl);
    }

    public int Size { get; }
    public bool IsLive { get; }
    public GpuTexture Texture { get; }

    /// <summary>From the map's whole square to the part inside the border.</summary>
    public Matrix4x4 Inset => Matrix4x4.CreateScale(Size / (Size - 2f * Border), Size / (Size - 2f * Border), 1);

    public bool Holds(in DrawnModel model) =>
        model.Material.IsSolid && (model.Shadow == Shadow.Fixed || IsLive && model.Shadow == Shadow.Moving);

    /// <summary>Clears and binds the map, unless it already shows these casters.</summary>
    public bool BeginIfStale(DrawList scene)
    {
        int casters = scene.Atmosphere?.GetHashCode() ?? 1;
        foreach (var model in scene.Models)
        {
            if (Holds(model)) casters = HashCode.Combine(casters, model.Model, model.Transform.Translation);
        }
        if (!IsLive && casters == drawnCasters) return false;

        drawnCasters = casters;
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Viewport(Border, Border, (uint)(Size - 2 * Border), (uint)(Size - 2 * Border));
        return true;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        Texture.Dispose();
    }
}
