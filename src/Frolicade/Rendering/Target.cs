using Silk.NET.OpenGL;
using SkiaSharp;

namespace Frolicade.Desktop;

/// <summary>An off-screen framebuffer with colour and depth.</summary>
public sealed unsafe class Target : IDisposable
{
    readonly GL gl;
    readonly uint colour, depth;

    public Target(GL gl, int width, int height, int samples = 0)
    {
        (this.gl, Width, Height, Handle) = (gl, width, height, gl.GenFramebuffer());
        gl.BindFramebuffer(GLEnum.Framebuffer, Handle);
        colour = Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples);
        depth = Attach(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8, samples);
        EnsureComplete(gl);
    }

    /// <summary>A driver may refuse a framebuffer's make-up, and would then draw nothing into it.</summary>
    internal static void EnsureComplete(GL gl)
    {
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete) throw NoDisplayException.CannotDraw($"A framebuffer is {status}.");
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public SKBitmap Read()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        gl.BindFramebuffer(GLEnum.Framebuffer, Handle);
        for (int y = 0; y < Height; y++) // GL's rows run bottom to top.
            gl.ReadPixels(0, y, (uint)Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetAddress(0, Height - 1 - y));
        return bitmap;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffers([colour, depth]);
    }

    uint Attach(GLEnum slot, GLEnum format, int samples)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, slot, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}

/// <summary>A rectangle of a framebuffer, from its bottom left corner.</summary>
readonly record struct Viewport(uint Framebuffer, int Bottom, int Width, int Height)
{
    public float Aspect => (float)Width / Height;

    public void Bind(GL gl)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.Viewport(0, Bottom, (uint)Width, (uint)Height);
    }
}
