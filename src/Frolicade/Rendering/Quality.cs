using Silk.NET.OpenGL;

namespace Frolicade.Desktop;

/// <param name="HasLiveShadows">Otherwise fixed shadows are drawn once, and what moves gets a blob.</param>
/// <param name="Detail">Scales the segment counts of every mesh.</param>
public sealed record Quality(int Samples, int ShadowSize, bool HasLiveShadows, float Detail)
{
    public static readonly Quality Full = new(Samples: 4, ShadowSize: 3072, HasLiveShadows: true, Detail: 1);
    public static readonly Quality Cheap = new(Samples: 0, ShadowSize: 1536, HasLiveShadows: false, Detail: 0.5f);

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public static Quality For(GL gl) => SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains) ? Cheap : Full;
}
