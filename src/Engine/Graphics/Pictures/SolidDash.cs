namespace Frolicade.Engine;

/// <summary>
/// Lays a straight, round-ended stroke of solid paint straight into premultiplied pixels: row by row, solid inside and
/// softened over its edge by how far each pixel's centre lies from the stroke. It looks as the canvas draws the same
/// line, at a fraction of the cost, which counts where a brush lays dozens of them a frame.
/// </summary>
static class SolidDash
{
    const int Solid = 256;

    /// <param name="pixels">Rows top first, each of a width of pixels.</param>
    /// <param name="from">In pixels, which span from x to x + 1.</param>
    /// <param name="colour">Opaque, packed in the pixels' order of channels.</param>
    public static void Lay(Span<uint> pixels, int width, Vector2 from, Vector2 to, float radius, uint colour)
    {
        int height = pixels.Length / width;
        float reach = radius + 0.5f;
        int top = Math.Max(0, (int)Floor(Min(from.Y, to.Y) - reach)), bottom = Math.Min(height - 1, (int)(Max(from.Y, to.Y) + reach));
        var segment = new Segment(from, to, reach);
        for (int y = top; y <= bottom; y++)
        {
            float middle = y + 0.5f;
            var (start, end) = segment.Across(middle);
            if (start > end) continue;
            int left = Math.Max(0, (int)Ceiling(start - 0.5f)), right = Math.Min(width - 1, (int)Floor(end - 0.5f));
            var row = pixels.Slice(y * width, width);

            // The soft edge from each end inwards, as far as where the paint is solid.
            for (int cover; left <= right && (cover = segment.Cover(V(left + 0.5f, middle))) < Solid; left++) Blend(ref row[left], colour, cover);
            for (int cover; right > left && (cover = segment.Cover(V(right + 0.5f, middle))) < Solid; right--) Blend(ref row[right], colour, cover);
            if (left <= right) row[left..(right + 1)].Fill(colour);
        }
    }

    /// <param name="cover">Out of 256.</param>
    static void Blend(ref uint pixel, uint colour, int cover)
    {
        if (cover <= 0) return;
        uint paint = (uint)cover, under = (uint)(Solid - cover);
        uint redBlue = ((colour & 0xFF00FF) * paint + (pixel & 0xFF00FF) * under) >> 8 & 0xFF00FF;
        uint alphaGreen = ((colour >> 8 & 0xFF00FF) * paint + (pixel >> 8 & 0xFF00FF) * under) & 0xFF00FF00;
        pixel = redBlue | alphaGreen;
    }

    /// <summary>The points within reach of a segment.</summary>
    readonly struct Segment
    {
        readonly Vector2 from, to, along;
        readonly float length, reach, perAlong, perAcross;

        public Segment(Vector2 from, Vector2 to, float reach)
        {
            (this.from, this.to, this.reach) = (from, to, reach);
            length = Vector2.Distance(from, to);
            if (length < 1e-3f) (length, along) = (0, V(1, 0));
            else along = (to - from) / length;

            // How fast the distance along the segment and across it grow with x; zero where they do not.
            perAlong = Abs(along.X) > 1e-4f ? 1 / along.X : 0;
            perAcross = Abs(along.Y) > 1e-4f ? -1 / along.Y : 0;
        }

        /// <summary>Out of 256, for a pixel's centre.</summary>
        public int Cover(Vector2 point)
        {
            var offset = point - from;
            float distance = (offset - along * Math.Clamp(Vector2.Dot(offset, along), 0, length)).Length();
            float cover = reach - distance;
            return cover <= 0 ? 0 : cover >= 1 ? Solid : (int)(cover * Solid);
        }

        /// <summary>Where a row is within reach: of either end, or of the side between them. Start past end if nowhere.</summary>
        public (float Start, float End) Across(float y)
        {
            var (start, end) = AroundEnd(from, y);
            if (length == 0) return (start, end);
            var (toStart, toEnd) = AroundEnd(to, y);
            (start, end) = (Min(start, toStart), Max(end, toEnd));

            // Between the perpendiculars through the ends, and within reach of the line through them.
            float dy = y - from.Y, sideStart = float.MinValue, sideEnd = float.MaxValue;
            if (!Narrow(perAlong, dy * along.Y, 0, length, ref sideStart, ref sideEnd)) return (start, end);
            if (!Narrow(perAcross, dy * along.X, -reach, reach, ref sideStart, ref sideEnd)) return (start, end);
            return sideStart > sideEnd ? (start, end) : (Min(start, sideStart + from.X), Max(end, sideEnd + from.X));
        }

        (float Start, float End) AroundEnd(Vector2 end, float y)
        {
            float dy = y - end.Y, squared = reach * reach - dy * dy;
            if (squared < 0) return (float.MaxValue, float.MinValue);
            float half = Sqrt(squared);
            return (end.X - half, end.X + half);
        }

        /// <summary>Narrows start..end to the x's, from the segment's start, at which low ≤ x k + c ≤ high, given 1 / k.</summary>
        /// <returns>False if there are none, as where k is zero and c out of bounds.</returns>
        static bool Narrow(float perK, float c, float low, float high, ref float start, ref float end)
        {
            if (perK == 0) return c >= low && c <= high;
            float first = (low - c) * perK, second = (high - c) * perK;
            (start, end) = (Max(start, Min(first, second)), Min(end, Max(first, second)));
            return true;
        }
    }
}
