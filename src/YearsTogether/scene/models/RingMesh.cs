namespace YearsTogether;

/// <summary>Thin rings lying in the xz plane, by radius and tube radius, built once each (24 × 4: a thin tube
/// needs no more sides, and 12 × 3 when it is a few pixels wide): the primitive torus is too fat for rims and edgings.</summary>
internal static class RingMesh
{
    private static readonly Dictionary<(float, float), Mesh> Built = new();

    public static Mesh Get(float radius, float tube)
    {
        if (Built.TryGetValue((radius, tube), out var mesh)) return mesh;
        mesh = new MeshLathe().Band(MeshLathe.Arc(tube, tube, 0f, 4, 0f, -2f * MathF.PI, radius), 24).ToMesh("Ring");
        mesh.Far = new MeshLathe().Band(MeshLathe.Arc(tube, tube, 0f, 3, 0f, -2f * MathF.PI, radius), 12).ToMesh("RingFar");
        return Built[(radius, tube)] = mesh;
    }
}
