/*
 * Turns the interface into triangles in clip space and draws them from back to front. Prepare
 * fills the list of vertices and the list of runs, each run being neighbouring triangles with one
 * texture; Draw uploads the vertices and makes one draw call for each run. Both lists stay as they
 * are until the next Prepare, so Draw must follow it to show the current state of the widgets.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Frolicade.Desktop;

/// <summary>Draws the interface as textured triangles.</summary>
sealed class CanvasRenderer : IDisposable
{
    const int PieSlices = 8;

    readonly GL gl;
    readonly PictureStore pictures;
    readonly GpuProgram program;
    /// <summary>
    /// Stands in for the texture of a graphic without a picture, so that plain colour takes the
    /// same path as pictures do.
    /// </summary>
    readonly GpuTexture white;
    readonly uint array, buffer;
    readonly WidgetList widgets = new();
    readonly List<CanvasVertex> vertices = [];
    /// <summary>
    /// End is the index just past a run's last vertex, and a run starts where the one before ended:
    /// ends of 6 and 18 mean vertices 0 to 5 and 6 to 17.
    /// </summary>
    readonly List<(GpuTexture Texture, int End)> runs = [];

    public CanvasRenderer(GL gl, PictureStore pictures)
    {
        (this.gl, this.pictures) = (gl, pictures);
        program = new(gl, Shaders.CanvasVertex, Shaders.CanvasFragment);
        white = new(gl, 1, 1, InternalFormat.Rgba8, [255, 255, 255, 255]);
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        // The two attributes follow the layout of CanvasVertex: position and uv fill the first 16
        // bytes, and the colour starts at byte 16. Change them together.
        gl.Attribute<CanvasVertex>(0, 4, VertexAttribPointerType.Float, 0);
        gl.Attribute<CanvasVertex>(1, 4, VertexAttribPointerType.Float, 16);
    }

    public int Draws => runs.Count;

    /// <summary>Lays the interface out and paints what is new. That may take photographs, so it comes before any drawing.</summary>
    public void Prepare(App app)
    {
        vertices.Clear();
        runs.Clear();
        widgets.Gather(app.Scenes.World);
        foreach (var placed in widgets.BackToFront)
        {
            for (int i = 0; i < placed.Widget.Components.Count; i++)
            {
                if (placed.Widget.Components[i] is Graphic { IsRunning: true, FillAmount: > 0 } graphic) Add(graphic, placed, app.Screen);
            }
        }
    }

    public void Draw(Viewport viewport)
    {
        viewport.Bind(gl);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // Add has already multiplied the colour by its alpha, so the source is taken whole here;
        // multiplying again would darken soft edges.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        program.Use();
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<CanvasVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);

        int start = 0;
        foreach (var (texture, end) in runs)
        {
            texture.Bind();
            gl.DrawArrays(PrimitiveType.Triangles, start, (uint)(end - start));
            start = end;
        }
    }

    public void Dispose()
    {
        program.Dispose();
        white.Dispose();
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(buffer);
    }

    void Add(Graphic graphic, in PlacedWidget placed, Screen screen)
    {
        float alpha = Clamp01(placed.Alpha * graphic.Tint.Alpha);
        // Beyond saving work, this keeps empty widgets from dividing by zero in Quad.At.
        if (alpha <= 0 || placed.Extent.X <= 0 || placed.Extent.Y <= 0) return;

        var colour = new Vector4(graphic.Tint.Rgb.Value, 1) * alpha;
        var quad = new Quad(-placed.Extent / 2, placed.Extent / 2, ToClip(placed.Matrix, screen), colour);
        var texture = white;
        if (graphic.PictureFor(placed.Extent) is { } picture)
        {
            // The painted bounds are in the picture's own units, and the stretch brings them to
            // the widget's: a picture 100 wide on a widget 200 wide has its X doubled.
            var painted = pictures.Get(picture, placed.Extent);
            var stretch = placed.Extent / picture.Size;
            (texture, quad) = (painted.Texture, quad with { Min = painted.Min * stretch, Max = painted.Max * stretch });
        }

        if (graphic.FillAmount >= 1) AddRectangle(quad, quad.Min, quad.Max);
        else AddFilled(quad, graphic.FillMode, graphic.FillAmount, placed.Extent);
        // The last run is replaced by one that ends later when the texture is the same. Only
        // neighbours are joined, since joining others would break the order from back to front.
        if (runs.Count > 0 && runs[^1].Texture == texture) runs.RemoveAt(runs.Count - 1);
        runs.Add((texture, vertices.Count));
    }

    void AddFilled(in Quad quad, FillMode mode, float amount, Vector2 extent)
    {
        // The widget's origin is its centre. With a width of 200 and an amount of 0.25, the edge
        // lies at -50 from the left and at 50 from the right. It is clamped because the quad may
        // be smaller than the widget.
        var edge = Vector2.Clamp(extent * (mode == FillMode.FromRight ? 0.5f - amount : amount - 0.5f), quad.Min, quad.Max);
        switch (mode)
        {
            case FillMode.FromLeft: AddRectangle(quad, quad.Min, quad.Max with { X = edge.X }); break;
            case FillMode.FromRight: AddRectangle(quad, quad.Min with { X = edge.X }, quad.Max); break;
            case FillMode.FromBottom: AddRectangle(quad, quad.Min, quad.Max with { Y = edge.Y }); break;
            case FillMode.Clockwise: AddPie(quad, amount); break;
        }
    }

    void AddRectangle(in Quad quad, Vector2 min, Vector2 max)
    {
        // Two triangles that share the diagonal from min to max.
        foreach (var corner in (ReadOnlySpan<Vector2>)[min, V(max.X, min.Y), max, min, max, V(min.X, max.Y)]) vertices.Add(quad.At(corner));
    }

    void AddPie(in Quad quad, float amount)
    {
        // The last slice is cut short: 0.3 gives slices ending at 0.125, 0.25 and 0.3. With eight
        // slices, every corner of the quad falls on a border between two; with fewer, a slice
        // could cut a corner off.
        for (float from = 0; from < amount; from += 1f / PieSlices)
        {
            vertices.Add(quad.At(Vector2.Zero));
            vertices.Add(quad.OnRim(from));
            vertices.Add(quad.OnRim(Min(amount, from + 1f / PieSlices)));
        }
    }

    /// <summary>A widget at its own size is set on a whole pixel, so that its picture is copied and not smeared.</summary>
    static Matrix3x2 ToClip(Matrix3x2 onCanvas, Screen screen)
    {
        var centre = screen.CanvasToPixel(onCanvas.Translation);
        // Scales of exactly 1 mean that the widget is neither resized nor turned; rounding a
        // moving or scaled one would make it jerk.
        if (onCanvas is { M11: 1, M22: 1 }) centre = Vector2.Round(centre);
        var toClip = (onCanvas with { Translation = default })
            * Matrix3x2.CreateScale(2 * screen.PixelsPerUnit * Vector2.One / screen.PixelSize);
        // Pixels count down from the top and clip space counts up, hence the turned Y. On a screen
        // of 1920 by 1080, pixel (960, 540) becomes (0, 0), and pixel (0, 0) becomes (-1, 1).
        return toClip with { Translation = (centre / screen.PixelSize * 2 - Vector2.One) * V(1, -1) };
    }

    readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv, Vector4 Colour);

    /// <summary>The rectangle of a widget's own space that its texture covers.</summary>
    readonly record struct Quad(Vector2 Min, Vector2 Max, Matrix3x2 ToClip, Vector4 Colour)
    {
        /// <summary>
        /// The texture's first row belongs at the top, so V is 0 at Max.Y and 1 at Min.Y.
        /// </summary>
        public CanvasVertex At(Vector2 point) =>
            new(Vector2.Transform(point, ToClip), V(point.X - Min.X, Max.Y - point.Y) / (Max - Min), Colour);

        /// <summary>Where a clock's hand meets the edge.</summary>
        public CanvasVertex OnRim(float turns)
        {
            var hand = OnCircle(0.25f - turns);
            // Dividing by the longer component pushes the hand out to a square, which is then
            // stretched to the quad. At 0.125 turns on a centred quad of 200 by 100, the hand
            // becomes (1, 1) and then the corner (100, 50).
            return At(hand / MathF.Max(Abs(hand.X), Abs(hand.Y)) * Vector2.Max(-Min, Max));
        }
    }
}
