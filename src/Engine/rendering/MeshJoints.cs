namespace Engine;

/// <summary>How a mesh bends at the joints of the renderer that draws it (see <see cref="MeshRenderer.Joints"/>): the
/// joint that carries each vertex, each joint's pose in the mesh's space when the mesh was made, inverted, and the
/// sizes the renderer culls and picks detail by.</summary>
public sealed class MeshJoints
{
    /// <summary>Most joints one mesh may bend at.</summary>
    public const int MaxJoints = 16;

    /// <summary>Per vertex, the index of the joint that carries it.</summary>
    public byte[] Of;
    /// <summary>Per joint, the inverse of its pose in the mesh's space when the mesh was made.</summary>
    public Matrix4x4[] InverseBinds;
    /// <summary>How far any vertex lies from the joint that carries it, in the mesh's units.</summary>
    public float Reach;
    /// <summary>The radius of a middling part: the mesh needs its full detail while parts of that size would.</summary>
    public float DetailRadius;
}
