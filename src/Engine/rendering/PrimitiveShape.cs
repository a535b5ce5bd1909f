namespace Engine;

/// <summary>The shapes a <see cref="MeshRenderer"/> can draw, in object units before the transform's scale.</summary>
public enum PrimitiveShape
{
    /// <summary>A 1 × 1 × 1 cube centred on the origin.</summary>
    Box,
    /// <summary>A sphere of diameter 1.</summary>
    Sphere,
    /// <summary>A cylinder along y, diameter 1, from y = −1 to y = 1.</summary>
    Cylinder,
    /// <summary>A capsule along y, diameter 1, from y = −1 to y = 1 (caps included).</summary>
    Capsule,
    /// <summary>A cone along y, base diameter 1 at y = −0.5, tip at y = 0.5.</summary>
    Cone,
    /// <summary>A ring lying in the xz plane, outer diameter 1, tube diameter 0.3.</summary>
    Torus,
    /// <summary>A 10 × 10 square in the xz plane facing +y.</summary>
    Plane,
    /// <summary>A 1 × 1 square in the xy plane facing −z (towards a camera looking along +z).</summary>
    Quad,
    /// <summary>The renderer's own <see cref="MeshRenderer.Mesh"/>.</summary>
    Custom,
}
