namespace YearsTogether;

/// <summary>The shared low-poly meshes the figures and props are made of. They are leaner than the engine's
/// primitives because a level shows dozens of figures and the renderer pays per vertex.</summary>
internal static class FigureMeshes
{
    private static Mesh _ball, _smoothBall, _limb, _dot, _ring, _skirt, _gown, _heartLeft, _heartRight, _floorRing, _floorDisc, _bead;

    /// <summary>A sphere of diameter 1 (6 × 10): heads, hair, hands, car bodies.</summary>
    public static Mesh Ball => _ball ??= WithFar(new MeshLathe().Band(MeshLathe.Arc(0.5f, 0.5f, 0f, 6, MathF.PI / 2, -MathF.PI / 2), 10).ToMesh("Ball"),
        new MeshLathe().Band(MeshLathe.Arc(0.5f, 0.5f, 0f, 3, MathF.PI / 2, -MathF.PI / 2), 5).ToMesh("BallFar"));

    /// <summary>A rounder sphere of diameter 1 (8 × 16) for big shapes such as the car's body.</summary>
    public static Mesh SmoothBall => _smoothBall ??= new MeshLathe().Band(MeshLathe.Arc(0.5f, 0.5f, 0f, 8, MathF.PI / 2, -MathF.PI / 2), 16).ToMesh("SmoothBall");

    /// <summary>A capsule along y of diameter 1 from y = −1 to 1, like the engine's, with 8 sides: arms and legs.</summary>
    public static Mesh Limb => _limb ??= WithFar(new MeshLathe().Band(
        [.. MeshLathe.Arc(0.5f, 0.5f, 0.5f, 2, MathF.PI / 2, 0f), .. MeshLathe.Arc(0.5f, 0.5f, -0.5f, 2, 0f, -MathF.PI / 2)], 8).ToMesh("Limb"),
        new MeshLathe().Band([.. MeshLathe.Arc(0.5f, 0.5f, 0.5f, 1, MathF.PI / 2, 0f), .. MeshLathe.Arc(0.5f, 0.5f, -0.5f, 1, 0f, -MathF.PI / 2)], 4).ToMesh("LimbFar"));

    /// <summary>A tiny sphere of diameter 1 (4 × 6) for eyes, buttons and the like.</summary>
    public static Mesh Dot => _dot ??= new MeshLathe().Band(MeshLathe.Arc(0.5f, 0.5f, 0f, 4, MathF.PI / 2, -MathF.PI / 2), 6).ToMesh("Dot");

    /// <summary>A ring lying in the xz plane like the engine's torus (outer diameter 1), 8 × 6: wedding rings.</summary>
    public static Mesh Ring => _ring ??= new MeshLathe().Band(MeshLathe.Arc(0.15f, 0.15f, 0f, 6, 0f, -2f * MathF.PI, 0.35f), 8).ToMesh("Ring");

    /// <summary>A knee-length skirt: a flared open tube from diameter 0.72 at y = 0.5 to 1 at y = −0.5, with a hem.</summary>
    public static Mesh Skirt => _skirt ??= Flare("Skirt", 0.36f, 0.5f);

    /// <summary>A floor-length gown: from diameter 0.45 at y = 0.5 to 1 at y = −0.5, with a hem.</summary>
    public static Mesh Gown => _gown ??= Flare("Gown", 0.22f, 0.5f);

    /// <summary>The left half of a heart with a jagged break down its middle, 1 unit tall, 0.3 thick.</summary>
    public static Mesh HeartLeft => _heartLeft ??= HeartMesh.Half(-1);

    /// <summary>The right half, whose break fits the left half's.</summary>
    public static Mesh HeartRight => _heartRight ??= HeartMesh.Half(1);

    /// <summary>The tiny sphere (4 × 6) with an eight-sided coarse cut: gems and bulbs, which are specks seen from
    /// across the house.</summary>
    public static Mesh Bead => _bead ??= WithFar(new MeshLathe().Band(MeshLathe.Arc(0.5f, 0.5f, 0f, 4, MathF.PI / 2, -MathF.PI / 2), 6).ToMesh("Bead"),
        new MeshLathe().Band(MeshLathe.Arc(0.5f, 0.5f, 0f, 2, MathF.PI / 2, -MathF.PI / 2), 4).ToMesh("BeadFar"));

    /// <summary>The engine's torus (outer diameter 1) with only its upper half, 12 × 4: a ring lying on a floor,
    /// whose underside is never seen.</summary>
    public static Mesh FloorRing => _floorRing ??= WithFar(
        new MeshLathe().Band(MeshLathe.Arc(0.15f, 0.15f, 0f, 4, MathF.PI, 0f, 0.35f), 12).ToMesh("FloorRing"),
        new MeshLathe().Band(MeshLathe.Arc(0.15f, 0.15f, 0f, 2, MathF.PI, 0f, 0.35f), 6).ToMesh("FloorRingFar"));

    /// <summary>The top of the engine's cylinder alone (diameter 1 at y = 1), 12 around: a flat disc lying on a floor.</summary>
    public static Mesh FloorDisc => _floorDisc ??= WithFar(new MeshLathe().Disc(0.5f, 1f, false, 12).ToMesh("FloorDisc"),
        new MeshLathe().Disc(0.5f, 1f, false, 6).ToMesh("FloorDiscFar"));

    // the coarse cut drawn when the shape is a few pixels wide
    private static Mesh WithFar(Mesh mesh, Mesh far)
    {
        mesh.Far = far;
        return mesh;
    }

    private static Mesh Flare(string name, float top, float bottom)
    {
        Span<Vector2> side = [new(top, 0.5f), new((top + bottom) * 0.5f + 0.02f, 0f), new(bottom, -0.5f)];
        return new MeshLathe().Band(side, 12).Disc(bottom, -0.5f, true, 12).ToMesh(name);
    }
}
