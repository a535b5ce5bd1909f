namespace Engine.Raylib;

/// <summary>The one lit shader and the one Raylib material that uses it; the colour of each draw is set on the
/// material just before drawing (one shared material per shader measured faster than one per object).</summary>
internal sealed unsafe class LitMaterial
{
    public readonly Shader shader;
    public RlMaterial material;
    private readonly int _emission, _lightDir, _lightColor, _ambient, _viewPos, _viewForward, _fogColor, _fogRange;

    public LitMaterial()
    {
        shader = LoadShaderFromMemory(ShaderSources.LitVertex, ShaderSources.LitFragment);
        if (!IsShaderValid(shader)) throw new InvalidOperationException("the lit shader did not compile (see the log above)");
        shader.Locs[(int)ShaderLocationIndex.MatrixModel] = GetShaderLocation(shader, "matModel");
        shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = GetShaderLocation(shader, "matNormal");
        _emission = GetShaderLocation(shader, "emission");
        _lightDir = GetShaderLocation(shader, "lightDir");
        _lightColor = GetShaderLocation(shader, "lightColor");
        _ambient = GetShaderLocation(shader, "ambient");
        _viewPos = GetShaderLocation(shader, "viewPos");
        _viewForward = GetShaderLocation(shader, "viewForward");
        _fogColor = GetShaderLocation(shader, "fogColor");
        _fogRange = GetShaderLocation(shader, "fogRange");
        material = LoadMaterialDefault();
        material.Shader = shader;
    }

    /// <summary>Light, ambient and fog for this frame.</summary>
    public void SetScene(Vector3 lightDirection, Vector3 lightColor, Vector3 ambient, Vector3 viewPos, Vector3 viewForward, Vector3 fogColor, Vector2 fogRange)
    {
        SetShaderValue(shader, _lightDir, lightDirection, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, _lightColor, lightColor, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, _ambient, ambient, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, _viewPos, viewPos, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, _viewForward, viewForward, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, _fogColor, fogColor, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, _fogRange, fogRange, ShaderUniformDataType.Vec2);
    }

    /// <summary>Draws a mesh with a base colour and an emission colour.</summary>
    public void Draw(RlMesh mesh, Color color, Color emission, in Matrix4x4 localToWorld)
    {
        material.Maps[(int)MaterialMapIndex.Albedo].Color = color.ToRaylib();
        SetShaderValue(shader, _emission, new Vector4(emission.r, emission.g, emission.b, 0f), ShaderUniformDataType.Vec4);
        DrawMesh(mesh, material, localToWorld.ToRaylib());
    }

    /// <summary>Frees the material and its shader.</summary>
    public void Unload() => UnloadMaterial(material);
}
