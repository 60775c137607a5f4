using Silk.NET.OpenGL;

namespace Frolicade.Desktop;

/// <param name="HasLiveShadows">Otherwise fixed shadows are drawn once, and what moves gets a blob.</param>
/// <param name="Detail">Scales the segment counts of every mesh.</param>
/// <param name="TrianglesPerBatch">
/// A software rasteriser fills in one batch of triangles on its own threads while the next is being set up on ours, so a
/// frame handed over in several batches is finished sooner than one handed over whole. 0 hands it over whole.
/// </param>
public sealed record Quality(int Samples, int ShadowSize, bool HasLiveShadows, float Detail, int TrianglesPerBatch = 0)
{
    public static readonly Quality Full = new(Samples: 4, ShadowSize: 3072, HasLiveShadows: true, Detail: 1);

    public static readonly Quality Cheap =
        new(Samples: 0, ShadowSize: 1536, HasLiveShadows: false, Detail: 0.5f, TrianglesPerBatch: 12_000);

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public static Quality For(GL gl) => SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains) ? Cheap : Full;
}
