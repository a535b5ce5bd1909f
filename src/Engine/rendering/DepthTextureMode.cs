namespace Engine;

/// <summary>Extra buffers a camera renders for effects that sample them.</summary>
[Flags]
public enum DepthTextureMode
{
    /// <summary>No extra buffers.</summary>
    None = 0,
    /// <summary>A depth buffer effects may sample.</summary>
    Depth = 1,
    /// <summary>Depth and normals.</summary>
    DepthNormals = 2,
}
