namespace BoardGame;

/// <summary>Shapes of very few triangles, for a city that needs thousands of them.</summary>
static class CityShapes
{
    extension(Mesh mesh)
    {
        /// <summary>A square-edged box standing on the origin.</summary>
        public Mesh Block(Vector3 size, Paint paint) => mesh
            .Skin(4, 2, paint, (u, row) => Mesh.Around(u + 0.125f, row < 2 ? Sqrt(0.5f) : 0, Min(row, 1)) * size).Chiselled(1);

        /// <summary>A rectangle standing on the origin and facing -z.</summary>
        public Mesh Pane(float width, float height, Paint paint) =>
            mesh.Patch([V(-width / 2, 0), V(width / 2, 0), V(width / 2, height), V(-width / 2, height)], paint, 1).Turn(0, 180);

        /// <summary>A pane with a round head.</summary>
        public Mesh ArchedPane(float width, float height, Paint paint) => mesh
            .Patch([V(-width / 2, 0), V(width / 2, 0), .. Many(7, i => V(0, height - width / 2) + OnCircle(i / 12f) * width / 2)], paint, 1)
            .Turn(0, 180);

        /// <summary>A rectangle lying flat around the origin, with the foot of its paint towards -z.</summary>
        public Mesh Flagstone(float length, float depth, Paint paint) =>
            mesh.Pane(length, depth, paint).At(0, -depth / 2, 0).Turn(90);
    }
}
