namespace Engine.Raylib;

/// <summary>The GLSL of our own shaders. Lighting is per vertex (much cheaper under software GL). Fog goes by depth
/// along the view axis: depth is linear over a triangle, so interpolating it per vertex is exact even on a huge
/// ground plane, and the fragment only clamps and mixes.</summary>
internal static class ShaderSources
{
    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        #ifdef JOINTED
        in vec4 vertexBoneIds;
        uniform mat4 boneMatrices[16];
        #endif
        #ifdef INSTANCED
        // past the mesh's own attributes, so the mesh keeps its layout for the other shaders
        layout(location = 10) in mat4 instanceModel;
        layout(location = 14) in vec4 instanceColor;
        layout(location = 15) in vec4 instanceEmission;
        #endif
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec4 emission;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform vec3 viewPos;
        uniform vec3 viewForward;
        out vec4 litColor;
        out float viewDepth;
        void main()
        {
        #ifdef JOINTED
            // each vertex goes where its joint is now
            mat4 joint = boneMatrices[int(vertexBoneIds.x)];
            vec4 local = joint * vec4(vertexPosition, 1.0);
            vec3 normal = mat3(joint) * vertexNormal;
        #else
            vec4 local = vec4(vertexPosition, 1.0);
            vec3 normal = vertexNormal;
        #endif
        #ifdef INSTANCED
            // each copy carries its own place and colours; mvp is the view and projection alone. The normal goes
            // through the model's cofactors, the inverse transpose up to a scale the normalize takes away
            vec4 world = instanceModel * local;
            vec3 c0 = instanceModel[0].xyz, c1 = instanceModel[1].xyz, c2 = instanceModel[2].xyz;
            vec3 across = cross(c1, c2);
            mat3 normalMatrix = mat3(across, cross(c2, c0), cross(c0, c1)) * sign(dot(c0, across));
            vec4 tint = instanceColor;
            vec3 glow = instanceEmission.rgb;
            vec4 placed = world;
        #else
            vec4 world = matModel * local;
            mat3 normalMatrix = mat3(matNormal);
            vec4 tint = colDiffuse;
            vec3 glow = emission.rgb;
            vec4 placed = local;
        #endif
            vec3 n = normalize(normalMatrix * normal);
            // wrapped diffuse: the shadow side is shaded softly instead of going flat
            float wrap = clamp((dot(n, -lightDir) + 0.45) / 1.45, 0.0, 1.0);
            vec4 base = tint * vertexColor;
            litColor = vec4(base.rgb * (ambient + lightColor * wrap) + glow, base.a);
            viewDepth = dot(world.xyz - viewPos, viewForward);
            gl_Position = mvp * placed;
        }
        """;

    /// <summary>The lit vertex shader for meshes that bend at joints: each vertex placed by its joint's matrix.</summary>
    public static readonly string LitJointedVertex = Variant("JOINTED");

    /// <summary>The lit vertex shader for many copies of one mesh in a call, each with its own model matrix, colour and
    /// emission.</summary>
    public static readonly string LitInstancedVertex = Variant("INSTANCED");

    private static string Variant(string define) => LitVertex.Replace("#version 330\n", "#version 330\n#define " + define + "\n");

    public const string LitFragment = """
        #version 330
        in vec4 litColor;
        in float viewDepth;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        out vec4 finalColor;
        void main()
        {
            float f = clamp((viewDepth - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            finalColor = vec4(mix(litColor.rgb, fogColor, f), litColor.a);
        }
        """;

    // the hull is pushed out from the object's centre rather than along the normals, so hard edges do not split
    public const string OutlineVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 matModel;
        uniform mat4 matView;
        uniform mat4 matProjection;
        uniform vec3 center;
        uniform float width;
        void main()
        {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            vec3 away = world.xyz - center;
            float len = length(away);
            if (len > 0.0001) world.xyz += away / len * width;
            gl_Position = matProjection * matView * world;
        }
        """;

    public const string OutlineFragment = """
        #version 330
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main() { finalColor = colDiffuse; }
        """;

    // radial fill of an interface image: keeps the fragments whose angle from the origin is within the fill
    public const string RadialFillFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform float fillAmount;
        uniform float startAngle;
        uniform float clockwise;
        out vec4 finalColor;
        void main()
        {
            vec2 d = fragTexCoord - vec2(0.5);
            // angle on screen measured clockwise from straight up (texture v grows downwards)
            float a = atan(d.x, -d.y) - startAngle;
            float t = fract(a / 6.2831853 + 1.0);
            if (clockwise < 0.5) t = 1.0 - t;
            if (t > fillAmount) discard;
            finalColor = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
        }
        """;

    // a glyph of the distance-field atlas: 128/255 on the edge, Spread atlas pixels inside at 1. The edge is
    // softened over one screen pixel (fwidth); the outline is the same shape grown by outlineWidth, under the fill
    public const string GlyphFragment = "#version 330\n" + GlyphBody;

    // a world label drawn over the finished 3D image: hidden where the 3D pass's depth (on unit 1, smaller than the
    // screen when the view is scaled) is nearer; an unfiltered fetch, much cheaper than a filtered read under software GL
    public const string SceneTestedGlyphFragment = "#version 330\n#define SCENE_DEPTH\n" + GlyphBody;

    private const string GlyphBody = """
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec4 outlineColor;
        uniform float outlineWidth;
        uniform float spread;
        out vec4 finalColor;
        #ifdef SCENE_DEPTH
        uniform sampler2D sceneDepth;
        uniform vec2 screenToScene;
        #endif
        void main()
        {
            float inside = (texture(texture0, fragTexCoord).r * 255.0 - 128.0) / 127.0 * spread;
            float soft = max(fwidth(inside), 0.0001);
            float fill = clamp(inside / soft + 0.5, 0.0, 1.0);
            float ring = clamp((inside + outlineWidth) / soft + 0.5, 0.0, 1.0);
            vec4 ink = fragColor * colDiffuse;
            // the outline fades with the text
            float ringA = outlineColor.a * ring * (1.0 - fill);
            float cover = fill + ringA;
            if (cover * ink.a <= 0.002) discard;
        #ifdef SCENE_DEPTH
            // after the derivatives above, which need the whole quad
            if (gl_FragCoord.z > texelFetch(sceneDepth, ivec2(gl_FragCoord.xy * screenToScene), 0).r) discard;
        #endif
            finalColor = vec4((ink.rgb * fill + outlineColor.rgb * ringA) / cover, cover * ink.a);
        }
        """;

    // FXAA over the finished 3D image: find the edge direction from the brightness (green, as FXAA's cheap mode
    // takes it) of the four diagonal neighbours and blend along it. The five brightness reads are unfiltered
    // texel fetches (much cheaper than filtered reads under software GL); flat areas, most of the sky and the
    // ground, leave after them
    public const string FxaaFragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 texel;
        out vec4 finalColor;
        void main()
        {
            vec2 uv = fragTexCoord;
            ivec2 last = textureSize(texture0, 0) - 1;
            ivec2 p = clamp(ivec2(uv / texel), ivec2(0), last);
            vec3 centre = texelFetch(texture0, p, 0).rgb;
            float nw = texelFetch(texture0, clamp(p + ivec2(-1, -1), ivec2(0), last), 0).g;
            float ne = texelFetch(texture0, clamp(p + ivec2(1, -1), ivec2(0), last), 0).g;
            float sw = texelFetch(texture0, clamp(p + ivec2(-1, 1), ivec2(0), last), 0).g;
            float se = texelFetch(texture0, clamp(p + ivec2(1, 1), ivec2(0), last), 0).g;
            float m = centre.g;
            float lo = min(m, min(min(nw, ne), min(sw, se)));
            float hi = max(m, max(max(nw, ne), max(sw, se)));
            // the pass runs at the image's own size, so a flat pixel keeps its own colour
            if (hi - lo < max(0.0312, hi * 0.125)) { finalColor = vec4(centre, 1.0); return; }
            vec2 dir = vec2((sw + se) - (nw + ne), (nw + sw) - (ne + se));
            float reduce = max((nw + ne + sw + se) * 0.03125, 1.0 / 128.0);
            float scale = 1.0 / (min(abs(dir.x), abs(dir.y)) + reduce);
            dir = clamp(dir * scale, vec2(-8.0), vec2(8.0)) * texel;
            vec3 a = 0.5 * (texture(texture0, uv - dir / 6.0).rgb + texture(texture0, uv + dir / 6.0).rgb);
            vec3 b = 0.5 * a + 0.25 * (texture(texture0, uv - dir * 0.5).rgb + texture(texture0, uv + dir * 0.5).rgb);
            finalColor = vec4((b.g < lo || b.g > hi) ? a : b, 1.0);
        }
        """;
}
