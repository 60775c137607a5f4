/*
 * Draws one picture in passes: shadows if stale, solids and their outlines, particles, water, sky,
 * then what is seen through. Draw gathers what the passes share into shot, and FindSeen lists the
 * models in view for the solid and see-through passes. Each pass calls Use to set the common
 * uniforms, then Draw for each mesh, which skips patches out of view and tallies the work. Passes
 * rely on the OpenGL state that Draw sets at the start, so one that changes culling, winding or
 * depth writing puts it back.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Frolicade.Desktop;

/// <summary>Draws the three-dimensional part of a frame or of a photograph.</summary>
sealed unsafe partial class SceneRenderer : IDisposable
{
    // System.Numerics projects depth to 0..1, but OpenGL wants -1..1.
    static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
    /// <summary>
    /// A low disc with its rim at radius 1.2 and height 0.05, level at 0.06 from radius 0.8
    /// inwards. DrawBlobs leaves the height unscaled, so a blob of any size lies equally close to
    /// the ground.
    /// </summary>
    static readonly Model Blob = new(() =>
        new Mesh().Lathe(new(p => Rgb.Ramp(p.Y, 0xFFFFFF, 0xA0A8D0)), 32, V(1.2f, 0.05f), V(0.8f, 0.06f), V(0, 0.06f)));

    readonly GL gl;
    readonly bool hasSoftShadows;
    readonly int trianglesPerBatch;
    readonly GpuProgram depth, toy, ink, blob, particles, water, sky;
    readonly uint emptyArray, particleBuffer;
    /// <summary>
    /// Span sorting is not stable, so equal distances fall back on the order in which models were
    /// found.
    /// </summary>
    static readonly Comparison<Seen> NearestFirst =
        (a, b) => a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Order.CompareTo(b.Order);

    readonly List<Seen> seen = [];
    /// <summary>
    /// Holds a picture's data only while Draw runs; the passes must not be called outside it.
    /// </summary>
    Shot shot;
    /// <summary>
    /// Triangles since the last flush, carried over from one picture to the next.
    /// </summary>
    int unbatched;

    /// <param name="trianglesPerBatch">How many triangles are drawn before they are handed over to be filled in; 0 for the whole frame.</param>
    public SceneRenderer(GL gl, bool hasSoftShadows, int trianglesPerBatch)
    {
        (this.gl, this.hasSoftShadows, this.trianglesPerBatch) = (gl, hasSoftShadows, trianglesPerBatch);
        string defines = hasSoftShadows ? "#define SOFT_SHADOWS" : "";
        depth = new(gl, Shaders.DepthVertex, Shaders.DepthFragment);
        toy = new(gl, Shaders.ToyVertex, Shaders.ToyFragment, defines);
        ink = new(gl, Shaders.InkVertex, Shaders.FlatFragment);
        blob = new(gl, Shaders.BlobVertex, Shaders.FlatFragment);
        particles = new(gl, Shaders.ParticleVertex, Shaders.FlatFragment);
        water = new(gl, Shaders.WaterVertex, Shaders.WaterFragment, defines);
        sky = new(gl, Shaders.ScreenVertex, Shaders.SkyFragment);
        (emptyArray, particleBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
    }

    /// <summary>
    /// Both add up over calls to Draw until the owner sets them back to zero.
    /// </summary>
    public int Draws { get; set; }
    public int Triangles { get; set; }

    /// <param name="light">Stands in for an atmosphere in a scene without one, which is then drawn without a sky.</param>
    public void Draw(DrawList scene, Atmosphere light, MeshStore meshes, ShadowMap shadows, Viewport viewport, float time)
    {
        // Row vectors pass through the leftmost matrix first, so the depth is stretched after the
        // projection.
        shot = new(scene, scene.Atmosphere ?? light, meshes, shadows, scene.View.ToClip(viewport.Aspect) * ToGlDepth, time);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW); // A left-handed world winds its front faces clockwise.
        // The shadow map has to be finished before the passes below read it.
        if (shadows.BeginIfStale(scene)) DrawShadows();

        viewport.Bind(gl);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        FindSeen();
        shadows.Texture.Bind();
        DrawSolids();
        DrawParticles();

        // Water and sky come late, so that hidden pixels fail the depth test instead of being shaded.
        if (scene.Water is { } sea) DrawWater(sea);
        if (scene.Atmosphere is not null) DrawSky();
        DrawSeeThrough();
        shot = default;
    }

    public void Dispose()
    {
        foreach (var program in (GpuProgram[])[depth, toy, ink, blob, particles, water, sky]) program.Dispose();
        gl.DeleteVertexArray(emptyArray);
        gl.DeleteBuffer(particleBuffer);
        ripples?.Dispose();
        shore.Dispose();
    }

    /// <summary>
    /// Movers come before scenery and backdrop, and within each the nearest solids first, so that what they hide fails the
    /// depth test unshaded. What is seen through keeps its order, after the solids.
    /// </summary>
    void FindSeen()
    {
        seen.Clear();
        // Counts up through the enum's numeric values, so a kind outside this range would not be
        // drawn.
        for (var kind = Shadow.Moving; kind <= Shadow.None; kind++)
        {
            int first = seen.Count;
            foreach (var model in shot.Scene.Models)
            {
                if (model.Shadow != kind) continue;
                // Uploads the mesh if it is not up yet, and waits for it if it is still being
                // built.
                var mesh = shot.Meshes[model.Model];
                var toClip = model.Transform * shot.ToClip;
                if (!mesh.Bounds.MayBeSeen(toClip)) continue;
                // In a perspective view, W is the depth along the line of sight. Everything seen
                // through gets the same largest distance, so it sorts last and in its found order.
                float distance = model.Material.IsSolid
                    ? Vector4.Transform(new Vector4(mesh.Bounds.Centre, 1), toClip).W
                    : float.MaxValue;
                seen.Add(new(model, mesh, distance, seen.Count));
            }
            // Sorts only the models of this kind. With two movers found, scenery starts at 2, and
            // a tree at distance 1 still stays behind a mover at distance 5.
            CollectionsMarshal.AsSpan(seen)[first..].Sort(NearestFirst);
        }
    }

    void DrawShadows()
    {
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depths away from the sun, more on steep slopes, so that lit surfaces
        // do not shadow themselves.
        gl.PolygonOffset(2.5f, 4);
        // Replaces the eye's view, which Use has just set, with the sun's.
        Use(depth).Set("uViewProjection", shot.ToShadowMap * shot.Shadows.Inset);
        foreach (var model in shot.Scene.Models)
        {
            if (shot.Shadows.Holds(model)) Draw(depth, shot.Meshes[model.Model], model.Transform);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    void DrawSolids()
    {
        // DrawSeeThrough leaves its last alpha in this same program, so solids have to set it
        // back.
        Use(toy).Set("uAlpha", 1f);
        foreach (var (model, mesh, _, _) in seen)
        {
            if (model.Material.IsSolid) Draw(Dye(toy, model.Material), mesh, model.Transform);
        }

        // With front faces culled, ink shows only where back faces reach past the solids already
        // in the depth buffer.
        gl.CullFace(TriangleFace.Front);
        Use(ink).Set("uInkWidth", shot.Light.InkWidth);
        foreach (var (model, mesh, _, _) in seen)
        {
            if (model.Material.IsSolid && mesh.InkedIndexCount > 0)
                Draw(Dye(ink, model.Material), mesh, model.Transform, inkedOnly: true);
        }
        gl.CullFace(TriangleFace.Back);
    }

    void DrawParticles()
    {
        if (shot.Scene.Particles.Count == 0) return;
        Use(particles);
        // Particles are drawn from both sides.
        gl.Disable(EnableCap.CullFace);
        foreach (var (model, first, count) in shot.Scene.ParticleRuns)
        {
            var mesh = shot.Meshes[model];
            mesh.Bind();
            // Bound after the mesh, so that inputs 4 to 6 join 0 to 3 in the mesh's own vertex
            // array but read from this shared buffer. Each run refills the buffer before its draw.
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, particleBuffer);
            gl.BufferData<ParticleInstance>(
                BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(shot.Scene.Particles).Slice(first, count),
                BufferUsageARB.StreamDraw);
            gl.Attribute<ParticleInstance>(4, 4, VertexAttribPointerType.Float, 0, perInstance: true);
            gl.Attribute<ParticleInstance>(5, 4, VertexAttribPointerType.Float, 16, perInstance: true);
            gl.Attribute<ParticleInstance>(6, 3, VertexAttribPointerType.Float, 32, perInstance: true);
            gl.DrawElementsInstanced(
                PrimitiveType.Triangles, (uint)mesh.IndexCount, DrawElementsType.UnsignedInt, null, (uint)count);
            // A mesh of 36 indices shown 100 times counts as 3600 indices, or 1200 triangles, in
            // one draw.
            Tally(mesh.IndexCount * count);
        }
        gl.Enable(EnableCap.CullFace);
    }

    void DrawSky()
    {
        Use(sky).Set("uSkyTop", shot.Light.SkyTop).Set("uRays", shot.Light.SunRays);
        // Culling is still on, and this triangle winds the other way from the world's meshes.
        gl.FrontFace(FrontFaceDirection.Ccw);
        // The core profile refuses to draw without a vertex array, even when no buffer feeds the
        // shader.
        gl.BindVertexArray(emptyArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.FrontFace(FrontFaceDirection.CW);
        Tally(3);
    }

    void DrawSeeThrough()
    {
        gl.Enable(EnableCap.Blend);
        // See-through things are still hidden by solids, but do not hide one another.
        gl.DepthMask(false);
        if (!shot.Shadows.IsLive) DrawBlobs();

        Use(toy);
        foreach (var (model, mesh, _, _) in seen)
        {
            if (model.Material.IsSolid) continue;
            // A source factor of One takes colours as already multiplied by their alpha. Light is
            // purely added, so what lies behind it is not dimmed.
            gl.BlendFunc(BlendingFactor.One, model.Material.IsLight ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
            Draw(Dye(toy, model.Material).Set("uAlpha", Min(1, model.Material.Alpha)), mesh, model.Transform);
        }
        // Clearing the depth buffer obeys this mask too, so the next picture needs it on.
        gl.DepthMask(true);
    }

    void DrawBlobs()
    {
        // Multiplies what is there by the blob's colour: white changes nothing, darker colours dim
        // it.
        gl.BlendFunc(BlendingFactor.DstColor, BlendingFactor.Zero);
        Use(blob);
        foreach (var spot in shot.Scene.Blobs)
            Draw(blob, shot.Meshes[Blob], Matrix4x4.CreateScale(spot.W, 1, spot.W) with { Translation = spot.AsVector3() });
    }

    /// <summary>
    /// Uniforms belong to each program, so the shared ones are set again at every switch. This
    /// comes before a pass's own values, which may override them.
    /// </summary>
    GpuProgram Use(GpuProgram program)
    {
        var light = shot.Light;
        // The map is 2 * ShadowRadius wide, so the offset below comes to 2.5 texels with soft
        // shadows and 1.25 without. For a radius of 12 and a size of 3072, a texel covers 0.0078
        // units and the offset is 0.0195 or 0.0098.
        float texel = 1f / shot.Shadows.Size;
        return program.Use()
            .Set("uViewProjection", shot.ToClip).Set("uEye", shot.Scene.View.Position).Set("uTime", shot.Time)
            .Set("uSun", Unit(light.ToSun)).Set("uSunlight", light.Sunlight).Set("uShade", light.Shade)
            .Set("uHaze", light.Haze).Set("uFog", V(light.Fog.Start, light.Fog.End, light.Horizon))
            .Set("uShadowMatrix", shot.ToShadowMap).Set("uShadowTexel", texel)
            .Set("uShadowOffset", (hasSoftShadows ? 5 : 2.5f) * light.ShadowRadius * texel);
    }

    static GpuProgram Dye(GpuProgram program, Material material) => program.Set("uDye", new Vector4(material.Tint.Value, material.Glow));

    /// <summary>
    /// The program must already be in use.
    /// </summary>
    void Draw(GpuProgram program, GpuMesh mesh, in Matrix4x4 transform, bool inkedOnly = false)
    {
        // The first patch holds exactly the inked triangles, and exists even when there are none.
        var patches = mesh.Patches.AsSpan(0, inkedOnly ? 1 : mesh.Patches.Length);
        // A mirroring transform, such as a scale of -1 along X, turns the winding round; without
        // the switch below, the wrong faces would be culled.
        bool isMirrored = transform.GetDeterminant() < 0;
        program.Set("uModel", transform);
        mesh.Bind();
        if (isMirrored) gl.FrontFace(FrontFaceDirection.Ccw);

        // What is out of the picture may still cast a shadow into it.
        Tally(DrawPatches(patches, program == depth ? null : transform * shot.ToClip));
        if (isMirrored) gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <summary>Draws the patches that may be seen, or without a view all of them, in one call. Returns the number of indices.</summary>
    int DrawPatches(ReadOnlySpan<Patch> patches, Matrix4x4? toClip)
    {
        // Room for the worst case, in which no two visible patches adjoin.
        uint* counts = stackalloc uint[patches.Length];
        void** starts = stackalloc void*[patches.Length];
        // No patch starts at -1, so the first visible one always opens a run.
        int runs = 0, total = 0, end = -1;
        foreach (var (first, count, bounds) in patches)
        {
            // An empty patch is skipped before its bounds are tested, since they hold no point.
            if (count == 0 || toClip is { } view && !bounds.MayBeSeen(view)) continue;
            // Adjoining patches merge into one run. Of patches at 0, 30 and 90 with 30, 60 and 30
            // indices, all visible make one run of 120; with the middle one hidden, there are two
            // runs of 30.
            if (first != end)
            {
                // OpenGL wants the start in bytes: index 90 is byte 360.
                starts[runs] = (void*)(first * sizeof(int));
                counts[runs++] = 0;
            }
            counts[runs - 1] += (uint)count;
            (end, total) = (first + count, total + count);
        }
        gl.MultiDrawElements(PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, starts, (uint)runs);
        return total;
    }

    void Tally(int indices)
    {
        (Draws, Triangles, unbatched) = (Draws + 1, Triangles + indices / 3, unbatched + indices / 3);
        // At 12,000 a batch, three draws of 5,000 triangles flush after the third, and the count
        // restarts at 0 without the 3,000 left over.
        if (trianglesPerBatch == 0 || unbatched < trianglesPerBatch) return;
        gl.Flush();
        unbatched = 0;
    }

    readonly record struct Seen(DrawnModel Model, GpuMesh Mesh, float Distance, int Order);

    /// <summary>What the passes of one picture share.</summary>
    readonly record struct Shot(DrawList Scene, Atmosphere Light, MeshStore Meshes, ShadowMap Shadows, Matrix4x4 ToClip, float Time)
    {
        /// <summary>
        /// Looks along the sunlight from the shadow centre. The near plane lies behind that point,
        /// so casters up to two radii towards the sun are included. ToSun must not be vertical,
        /// since Y serves as the up direction.
        /// </summary>
        public Matrix4x4 ToShadowMap { get; } =
            Matrix4x4.CreateLookToLeftHanded(Light.ShadowCentre, -Light.ToSun, Vector3.UnitY) *
            Matrix4x4.CreateOrthographicLeftHanded(
                2 * Light.ShadowRadius, 2 * Light.ShadowRadius, -2 * Light.ShadowRadius, 2 * Light.ShadowRadius) *
            ToGlDepth;
    }
}
