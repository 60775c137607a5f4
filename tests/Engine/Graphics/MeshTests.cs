namespace Frolicade.Tests;

public sealed class MeshTests
{
    static readonly Vector2[] LShape = [V(0, 0), V(2, 0), V(2, 1), V(1, 1), V(1, 2), V(0, 2)];

    // A hole, a stray index or a face wound the wrong way all spoil the volume of a solid that stands off the origin.
    [Fact]
    public void Solids_stay_closed_and_face_outwards_through_every_kind_of_copy()
    {
        var mesh = new Mesh().Ball(1, Palette.Red, 120).At(5, 4, 3);
        float ball = Volume(mesh);
        Assert.Equal(4 * PI / 3, ball, 0.02f);

        mesh.Extrude(LShape, depth: 2, bevel: 0, Palette.Red).At(3, 1, 2).Mirror().Ring(3).Chiselled();
        Assert.Equal(ball + 6 * 2 * 3, Volume(mesh), 0.01f);

        var merged = new Mesh().Add(mesh).Add(mesh, V(1, 2, 3), yaw: 40, scale: 2);
        Assert.Equal(9 * Volume(mesh), Volume(merged), 0.1f);
    }

    static float Volume(Mesh mesh) => mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
        .Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1], face[2])) / 6);
}
