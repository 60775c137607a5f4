/*
 * Copies a packed mesh into OpenGL buffers once and keeps beside them only the bounds, patches and
 * index counts that drawing needs. The constructor records both buffers and the vertex layout in a
 * vertex array, so that Bind alone makes the mesh ready to draw. The Attribute extension describes
 * one shader input, for these vertices or for per-instance data from another buffer.
 */
using Silk.NET.OpenGL;

namespace Frolicade.Desktop;

sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint array, vertices, indices;

    public GpuMesh(GL gl, PackedMesh source)
    {
        this.gl = gl;
        (Bounds, Patches, InkedIndexCount, IndexCount) = (source.Bounds, source.Patches, source.InkedIndexCount, source.Indices.Length);
        (array, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Bound before the rest, because the vertex array records the index buffer and the inputs
        // set while it is bound.
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, source.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, source.Indices, BufferUsageARB.StaticDraw);
        // Offsets follow PackedVertex: 12 bytes of position, then three packed uints at 12, 16 and
        // 20. Normals are signed, so 127 arrives as 1 and -127 as -1.
        gl.Attribute<PackedVertex>(0, 3, VertexAttribPointerType.Float, 0);
        gl.Attribute<PackedVertex>(1, 4, VertexAttribPointerType.Byte, 12);
        gl.Attribute<PackedVertex>(2, 4, VertexAttribPointerType.UnsignedByte, 16);
        gl.Attribute<PackedVertex>(3, 4, VertexAttribPointerType.UnsignedByte, 20);
    }

    public Bounds Bounds { get; }
    public Patch[] Patches { get; }
    public int InkedIndexCount { get; }
    public int IndexCount { get; }

    public void Bind() => gl.BindVertexArray(array);

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertices, indices]);
    }
}

static unsafe class GlAttributes
{
    /// <summary>Feeds a shader input from the bound array buffer; bytes arrive as fractions.</summary>
    public static void Attribute<TVertex>(
        this GL gl, uint location, int count, VertexAttribPointerType type, int offset, bool perInstance = false)
        where TVertex : unmanaged
    {
        gl.EnableVertexAttribArray(location);
        // This captures the buffer bound at the moment; binding another one later leaves the input
        // as it is.
        gl.VertexAttribPointer(location, count, type, type != VertexAttribPointerType.Float, (uint)sizeof(TVertex), (void*)offset);
        gl.VertexAttribDivisor(location, perInstance ? 1u : 0);
    }
}
