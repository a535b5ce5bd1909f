namespace Engine.Raylib;

/// <summary>The one lit shader and the one Raylib material that uses it; the colour of each draw is set on the
/// material just before drawing (one shared material per shader measured faster than one per object).</summary>
internal sealed unsafe class LitMaterial
{
    public readonly Shader Shader;
    public RlMaterial Material;
    private readonly int _emission, _lightDir, _lightColor, _ambient, _viewPos, _viewForward, _fogColor, _fogRange;

    /// <summary>Which form of the lit shader: one rigid mesh a draw, a mesh that bends at joints, or many copies of
    /// a mesh a draw.</summary>
    public enum Variant { Rigid, Jointed, Instanced }

    private static readonly string[] VertexSources = [ShaderSources.LitVertex, ShaderSources.LitJointedVertex, ShaderSources.LitInstancedVertex];

    /// <summary>The lit shader in the form <paramref name="variant"/>.</summary>
    public LitMaterial(Variant variant = Variant.Rigid)
    {
        Shader = LoadShaderFromMemory(VertexSources[(int)variant], ShaderSources.LitFragment);
        if (!IsShaderValid(Shader)) throw new InvalidOperationException("the lit shader did not compile (see the log above)");
        if (variant == Variant.Jointed)
        {
            Shader.Locs[(int)ShaderLocationIndex.VertexBoneIds] = GetShaderLocationAttrib(Shader, "vertexBoneIds");
            Shader.Locs[(int)ShaderLocationIndex.BoneMatrices] = GetShaderLocation(Shader, "boneMatrices");
        }
        Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = GetShaderLocation(Shader, "matModel");
        Shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = GetShaderLocation(Shader, "matNormal");
        _emission = GetShaderLocation(Shader, "emission");
        _lightDir = GetShaderLocation(Shader, "lightDir");
        _lightColor = GetShaderLocation(Shader, "lightColor");
        _ambient = GetShaderLocation(Shader, "ambient");
        _viewPos = GetShaderLocation(Shader, "viewPos");
        _viewForward = GetShaderLocation(Shader, "viewForward");
        _fogColor = GetShaderLocation(Shader, "fogColor");
        _fogRange = GetShaderLocation(Shader, "fogRange");
        Material = LoadMaterialDefault();
        Material.Shader = Shader;
    }

    /// <summary>Light, ambient and fog for this frame.</summary>
    public void SetScene(Vector3 lightDirection, Vector3 lightColor, Vector3 ambient, Vector3 viewPos, Vector3 viewForward, Vector3 fogColor, Vector2 fogRange)
    {
        SetShaderValue(Shader, _lightDir, lightDirection, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _lightColor, lightColor, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _ambient, ambient, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _viewPos, viewPos, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _viewForward, viewForward, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _fogColor, fogColor, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _fogRange, fogRange, ShaderUniformDataType.Vec2);
    }

    /// <summary>Draws a mesh with a base colour and an emission colour.</summary>
    public void Draw(RlMesh mesh, Color color, Color emission, in Matrix4x4 localToWorld)
    {
        Material.Maps[(int)MaterialMapIndex.Albedo].Color = color.ToRaylib();
        SetShaderValue(Shader, _emission, new Vector4(emission.R, emission.G, emission.B, 0f), ShaderUniformDataType.Vec4);
        DrawMesh(mesh, Material, localToWorld.ToRaylib());
    }

    /// <summary>Frees the material and its shader.</summary>
    public void Unload() => UnloadMaterial(Material);
}
