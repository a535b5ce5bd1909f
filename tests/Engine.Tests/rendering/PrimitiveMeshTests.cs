using System.Numerics;
using Engine;

namespace Engine.Tests.rendering;

public class PrimitiveMeshTests
{
    public static TheoryData<PrimitiveShape, float, float, float> Extents => new()
    {
        // shape, half width (x), half height (y), half depth (z)
        { PrimitiveShape.Box, 0.5f, 0.5f, 0.5f },
        { PrimitiveShape.Sphere, 0.5f, 0.5f, 0.5f },
        { PrimitiveShape.Cylinder, 0.5f, 1f, 0.5f },
        { PrimitiveShape.Capsule, 0.5f, 1f, 0.5f },
        { PrimitiveShape.Cone, 0.5f, 0.5f, 0.5f },
        { PrimitiveShape.Torus, 0.5f, 0.15f, 0.5f },
        { PrimitiveShape.Plane, 5f, 0f, 5f },
        { PrimitiveShape.Quad, 0.5f, 0.5f, 0f },
    };

    [Theory]
    [MemberData(nameof(Extents))]
    public void Shapes_have_their_documented_size(PrimitiveShape shape, float hx, float hy, float hz)
    {
        var mesh = PrimitiveMeshes.Get(shape);
        var max = new Vector3(float.MinValue);
        var min = new Vector3(float.MaxValue);
        foreach (var v in mesh.Vertices) { max = Vector3.Max(max, v); min = Vector3.Min(min, v); }
        Assert.Equal(hx, max.X, 2); Assert.Equal(-hx, min.X, 2);
        Assert.Equal(hy, max.Y, 2); Assert.Equal(-hy, min.Y, 2);
        Assert.Equal(hz, max.Z, 2); Assert.Equal(-hz, min.Z, 2);
        mesh.Validate();
    }

    [Theory]
    [MemberData(nameof(Extents))]
    public void Every_triangle_faces_the_way_its_normals_point(PrimitiveShape shape, float hx, float hy, float hz)
    {
        _ = (hx, hy, hz);
        var m = PrimitiveMeshes.Get(shape);
        for (int i = 0; i < m.Indices.Length; i += 3)
        {
            int a = m.Indices[i], b = m.Indices[i + 1], c = m.Indices[i + 2];
            var face = Vector3.Cross(m.Vertices[b] - m.Vertices[a], m.Vertices[c] - m.Vertices[a]);
            Assert.True(face.LengthSquared() > 0f, $"{shape}: triangle {i / 3} is degenerate");
            var normal = m.Normals[a] + m.Normals[b] + m.Normals[c];
            Assert.True(Vector3.Dot(face, normal) > 0f, $"{shape}: triangle {i / 3} faces inwards");
        }
    }

    [Theory]
    [InlineData(PrimitiveShape.Sphere, 200)]
    [InlineData(PrimitiveShape.Cylinder, 60)]
    [InlineData(PrimitiveShape.Capsule, 150)]
    [InlineData(PrimitiveShape.Torus, 200)]
    public void Round_shapes_stay_low_poly(PrimitiveShape shape, int maxTriangles)
    {
        Assert.InRange(PrimitiveMeshes.Get(shape).TriangleCount, 1, maxTriangles);
    }

    [Fact]
    public void Validate_names_the_mesh_and_the_fault()
    {
        var e = Assert.Throws<InvalidOperationException>(() =>
            new Mesh("road", new[] { Vector3.Zero, Vector3.UnitX, Vector3.UnitZ }, new[] { 0, 2, 3 }));
        Assert.Contains("road", e.Message);
        Assert.Contains("index 3", e.Message);
    }
}
