/*
 * Owns one two-dimensional texture, from its first upload through refills to its deletion. Uploads
 * and parameters act on the bound texture, so the methods lean on the binding that the
 * constructor, Refill or Bind leaves behind.
 */
using Silk.NET.OpenGL;

namespace Frolicade.Desktop;

/// <summary>A texture without mipmaps. Making one leaves it bound.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly GL gl;

    public GpuTexture(
        GL gl, int width, int height, InternalFormat format, ReadOnlySpan<byte> pixels = default, int rowLength = 0,
        PixelFormat colourOrder = PixelFormat.Rgba)
    {
        (this.gl, Handle) = (gl, gl.GenTexture());
        var layout = format switch
        {
            InternalFormat.R8 => PixelFormat.Red,
            InternalFormat.DepthComponent16 => PixelFormat.DepthComponent,
            _ => colourOrder,
        };
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        // Counted in pixels, so that part of a wider bitmap can go up without a copy; 0 means rows
        // as long as the width. The setting belongs to the context, so it is set before each
        // upload.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, rowLength);
        // An empty span gives a null pointer, for which OpenGL makes the storage and leaves it
        // unfilled.
        fixed (byte* data = pixels)
            gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, data);
        // The default minifying filter expects mipmaps, without which the texture would be
        // incomplete.
        With(GLEnum.TextureMinFilter, GLEnum.Linear).Wrapping(GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    /// <summary>Replaces all the pixels of a colour texture, and leaves it bound.</summary>
    public void Refill(int width, int height, ReadOnlySpan<byte> pixels, PixelFormat colourOrder)
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        // Writes into the existing storage, so the size must fit within the one given at creation.
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, (uint)width, (uint)height, colourOrder, PixelType.UnsignedByte, pixels);
    }

    public GpuTexture With(GLEnum name, GLEnum value)
    {
        // Changes the texture bound to the active unit, which has to be this one.
        gl.TexParameter(GLEnum.Texture2D, name, (int)value);
        return this;
    }

    public GpuTexture Wrapping(GLEnum mode) => With(GLEnum.TextureWrapS, mode).With(GLEnum.TextureWrapT, mode);

    /// <summary>Unit 0 stays the active one, so that making a texture never disturbs the others.</summary>
    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
